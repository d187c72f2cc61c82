namespace Drevane.Desktop.Platform;

/// <summary>Which addresses the game will hand to the system's browser: web pages and nothing else.</summary>
public static class Links
{
    public static bool TryGetWebAddress(string? address, out Uri uri)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var parsed) && (parsed.Scheme == Uri.UriSchemeHttps || parsed.Scheme == Uri.UriSchemeHttp))
        {
            uri = parsed;
            return true;
        }
        uri = null!;
        return false;
    }

    public static bool IsSet(string? address) => TryGetWebAddress(address, out _);
}
