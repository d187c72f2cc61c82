namespace Drevane.Desktop.Platform;

/// <summary>
/// An interstitial ad service. The game ships with none: <see cref="NoAds"/> loads nothing and
/// shows nothing, so <see cref="AdManager"/> never shows an ad.
/// </summary>
public interface IAdService
{
    /// <summary>Starts loading one ad for the unit; the result arrives through the callback, on any thread.</summary>
    void Load(string adUnit, Action<IInterstitial?> loaded);
}

public interface IInterstitial
{
    bool CanShow { get; }

    void Show();

    void Destroy();

    event Action? Closed;

    event Action? Failed;
}

public sealed class NoAds : IAdService
{
    public void Load(string adUnit, Action<IInterstitial?> loaded) => loaded(null);
}

/// <summary>An analytics platform. None ships: the game sends nothing anywhere.</summary>
public interface IAnalytics
{
    void CheckDependencies(Action<bool, string> done);
}

public sealed class NoAnalytics : IAnalytics
{
    public void CheckDependencies(Action<bool, string> done) => done(false, "no analytics platform");
}
