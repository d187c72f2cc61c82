namespace Drevane.Desktop.Platform;

/// <summary>
/// Keeps one interstitial loaded and paces them: one may show when a round starts, and only when
/// enough real time has passed since the last.
/// </summary>
public sealed class AdManager
{
    private readonly IAdService _service;
    private readonly Func<float> _clock;
    private readonly string _adUnit;
    private readonly Lock _gate = new();
    private IInterstitial? _interstitial;

    public AdManager(IAdService service, Func<float> clock, string adUnit, float timeBetweenAds = 120, float firstAdHeadStart = 90)
    {
        _service = service;
        _clock = clock;
        _adUnit = adUnit;
        TimeBetweenAds = timeBetweenAds;
        LoadInterstitial();
        LastAdShowed = clock() - firstAdHeadStart;
    }

    public float TimeBetweenAds { get; }

    public float LastAdShowed { get; private set; }

    public bool HasAd
    {
        get
        {
            lock (_gate)
            {
                return _interstitial is not null;
            }
        }
    }

    public void LoadInterstitial()
    {
        lock (_gate)
        {
            _interstitial?.Destroy();
            _interstitial = null;
        }
        _service.Load(_adUnit, ad =>
        {
            if (ad is null)
            {
                return;
            }
            lock (_gate)
            {
                _interstitial = ad;
            }
            ad.Closed += LoadInterstitial;
            ad.Failed += LoadInterstitial;
        });
    }

    /// <summary>Shows the loaded ad if one is ready and the pause since the last has passed.</summary>
    public void ShowInterstitial()
    {
        IInterstitial? ad;
        lock (_gate)
        {
            ad = _interstitial;
        }
        var now = _clock();
        if (ad is not null && ad.CanShow && now >= LastAdShowed + TimeBetweenAds)
        {
            ad.Show();
            LastAdShowed = now;
        }
    }
}
