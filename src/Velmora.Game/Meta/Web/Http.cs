using System.Net;
using System.Text;

namespace Velmora.Game;

/// <summary>Real requests. They run off the game's thread, never throw, and last until the caller gives up.</summary>
public static class Http
{
    /// <summary>More than any service of ours needs, and few enough that a loop of redirects soon ends.</summary>
    private const int MostRedirects = 5;

    // Redirects are followed here, where their target can be checked first.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = 4 << 20,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static Task<WebReply> Post(Uri service, string path, string body, CancellationToken giveUp) =>
        Task.Run(() => Send(HttpMethod.Post, service, path, Encoding.UTF8.GetBytes(body), giveUp));

    public static Task<WebReply> Get(Uri service, string path, CancellationToken giveUp) =>
        Task.Run(() => Send(HttpMethod.Get, service, path, null, giveUp));

    /// <summary>
    /// A redirect is followed only within the service's own scheme, host and port: what a request carries, the player's
    /// identity among it, goes nowhere else, and no answer is taken from anywhere else.
    /// </summary>
    private static async Task<WebReply> Send(HttpMethod method, Uri service, string path, byte[]? body, CancellationToken giveUp)
    {
        try
        {
            var address = new Uri(service.AbsoluteUri.TrimEnd('/') + path);
            for (var redirects = 0; ; redirects++)
            {
                using var request = new HttpRequestMessage(method, address);
                if (body is not null)
                {
                    request.Content = new ByteArrayContent(body) { Headers = { ContentType = new("text/json") } };
                }

                using var response = await Client.SendAsync(request, giveUp);
                if (!IsRedirect(response.StatusCode))
                {
                    response.EnsureSuccessStatusCode();
                    return new WebReply(true, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(giveUp)));
                }

                var target = response.Headers.Location is { } location ? new Uri(address, location) : null;
                if (target is null || redirects == MostRedirects || !IsSameOrigin(target, service))
                {
                    return new WebReply(false, "The service sent the request elsewhere.");
                }

                // As browsers do: only 307 and 308 repeat a POST; the others fetch the new place.
                if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                {
                    (method, body) = (HttpMethod.Get, null);
                }

                address = target;
            }
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException or NotSupportedException)
        {
            return new WebReply(false, error.Message);
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    private static bool IsSameOrigin(Uri target, Uri service) =>
        Uri.Compare(target, service, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;
}
