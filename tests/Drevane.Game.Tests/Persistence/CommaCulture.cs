using System.Globalization;

namespace Drevane.Game.Tests.Persistence;

/// <summary>Runs the test thread under a locale that writes numbers with a decimal comma, until disposed.</summary>
public sealed class CommaCulture : IDisposable
{
    private readonly CultureInfo _saved = CultureInfo.CurrentCulture;

    public CommaCulture() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

    public void Dispose() => CultureInfo.CurrentCulture = _saved;
}
