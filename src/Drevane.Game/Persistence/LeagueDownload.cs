using System.Text;

namespace Drevane.Game.Persistence;

/// <summary>Fetches a league text from the web: http or https only, within a time and a size limit.</summary>
internal static class LeagueDownload
{
    public static bool IsWebAddress(Uri uri) => uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;

    /// <summary>The body of a successful answer as text; false on any failure, error status or limit.</summary>
    public static bool TryGet(Uri uri, TimeSpan timeout, long maxBytes, out string text)
    {
        text = "";
        if (!uri.IsAbsoluteUri || !IsWebAddress(uri))
        {
            return false;
        }
        // One limit for the whole exchange: a server that answers its headers and then stalls is cut off too.
        using var limit = new CancellationTokenSource(timeout);
        using var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            if (!response.IsSuccessStatusCode || response.Content.Headers.ContentLength > maxBytes)
            {
                return false;
            }
            using var body = response.Content.ReadAsStream(limit.Token);
            using var copy = new MemoryStream();
            var buffer = new byte[1 << 16];
            int read;
            while ((read = body.ReadAsync(buffer, limit.Token).AsTask().GetAwaiter().GetResult()) > 0)
            {
                if (copy.Length + read > maxBytes)
                {
                    return false;
                }
                copy.Write(buffer, 0, read);
            }
            copy.Position = 0;
            using var reader = new StreamReader(copy, new UTF8Encoding(false), detectEncodingFromByteOrderMarks: true);
            text = reader.ReadToEnd();
            return true;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            return false;
        }
    }
}
