using System.Text;

namespace Velmora.Game;

/// <summary>Real requests. They run off the game's thread, never throw, and last until the caller gives up.</summary>
public static class Http
{
    private static readonly HttpClient Client = new() { MaxResponseContentBufferSize = 4 << 20, Timeout = Timeout.InfiniteTimeSpan };

    public static Task<WebReply> Post(Uri service, string path, string body, CancellationToken giveUp)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { ContentType = new("text/json") } };
        return Task.Run(() => Send(HttpMethod.Post, service, path, content, giveUp));
    }

    public static Task<WebReply> Get(Uri service, string path, CancellationToken giveUp) =>
        Task.Run(() => Send(HttpMethod.Get, service, path, null, giveUp));

    private static async Task<WebReply> Send(HttpMethod method, Uri service, string path, HttpContent? content, CancellationToken giveUp)
    {
        try
        {
            using var request = new HttpRequestMessage(method, service.AbsoluteUri.TrimEnd('/') + path) { Content = content };
            using var response = await Client.SendAsync(request, giveUp);
            response.EnsureSuccessStatusCode();
            return new WebReply(true, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(giveUp)));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException or NotSupportedException)
        {
            return new WebReply(false, error.Message);
        }
    }
}
