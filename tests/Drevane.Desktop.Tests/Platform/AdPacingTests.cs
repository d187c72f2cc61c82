/*
 * Drives AdManager with a hand-set clock and a fake ad service, so the pause between ads is
 * checked without waiting. The manager reads the time through a lambda over the local now, so each
 * assignment to it moves the clock for the next ShowInterstitial call. FakeService answers Load
 * before it returns and keeps the ads it hands out, so a test can count how often one was shown
 * and close it by hand.
 */
using Drevane.Desktop.Platform;

namespace Drevane.Desktop.Tests.Platform;

public sealed class AdPacingTests
{
    private sealed class FakeAd : IInterstitial
    {
        public int Shown;

        public bool CanShow => true;

        public void Show() => Shown++;

        public void Destroy()
        {
        }

        public void Close() => Closed?.Invoke();

        public event Action? Closed;

        public event Action? Failed
        {
            add { }
            remove { }
        }
    }

    private sealed class FakeService : IAdService
    {
        /// <summary>
        /// When false, Load still calls back, but with null, and Loaded stays empty.
        /// </summary>
        public bool Deliver = true;
        public List<FakeAd> Loaded { get; } = [];

        public void Load(string adUnit, Action<IInterstitial?> loaded)
        {
            var ad = Deliver ? new FakeAd() : null;
            if (ad is not null)
            {
                Loaded.Add(ad);
            }
            loaded(ad);
        }
    }

    [Fact]
    public void An_ad_shows_at_a_round_start_only_once_the_pause_since_the_last_has_passed()
    {
        var service = new FakeService();
        float now = 0;
        var ads = new AdManager(service, () => now, "unit");

        now = 10;
        ads.ShowInterstitial();
        Assert.Equal(0, service.Loaded[0].Shown);
        now = 31;
        ads.ShowInterstitial();
        Assert.Equal(1, service.Loaded[0].Shown);

        // A closed ad is replaced at once; the next may show two minutes after the last.
        service.Loaded[0].Close();
        Assert.Equal(2, service.Loaded.Count);
        // The last ad showed at 31, so 91 and 150 are 60 and 119 seconds later and too early; 151
        // is exactly 120, which already counts as passed.
        now = 91;
        ads.ShowInterstitial();
        now = 150;
        ads.ShowInterstitial();
        Assert.Equal(0, service.Loaded[1].Shown);
        now = 151;
        ads.ShowInterstitial();
        Assert.Equal(1, service.Loaded[1].Shown);
    }

    [Fact]
    public void Without_an_ad_ready_nothing_shows_and_the_clock_of_the_last_ad_stays()
    {
        var service = new FakeService { Deliver = false };
        float now = 0;
        var ads = new AdManager(service, () => now, "unit");
        // Taken before the clock jumps to 500, so the comparison below would catch a failed
        // attempt that restarted the pause.
        var last = ads.LastAdShowed;
        now = 500;
        ads.ShowInterstitial();
        Assert.False(ads.HasAd);
        Assert.Equal(last, ads.LastAdShowed);

        // The game ships with no ad service: nothing is ever loaded or shown.
        var shipped = new AdManager(new NoAds(), () => now, "");
        shipped.ShowInterstitial();
        Assert.False(shipped.HasAd);
    }
}
