using System.Text;

namespace Velmora.Game;

/// <summary>Real requests. They run off the game's thread, and never fail: no reply in time, or a bad status, gives null.</summary>
public static class Http
{
    private static readonly HttpClient Client = new() { MaxResponseContentBufferSize = 4 << 20 };

    public static Task<string?> Post(Uri service, string path, string body, TimeSpan timeout)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { ContentType = new("text/json") } };
        return Task.Run(() => Send(HttpMethod.Post, service, path, content, timeout));
    }

    public static Task<string?> Get(Uri service, string path, TimeSpan timeout) =>
        Task.Run(() => Send(HttpMethod.Get, service, path, null, timeout));

    private static async Task<string?> Send(HttpMethod method, Uri service, string path, HttpContent? content, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, service.AbsoluteUri.TrimEnd('/') + path) { Content = content };
            using var response = await Client.SendAsync(request, deadline.Token);
            return response.IsSuccessStatusCode
                ? Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline.Token))
                : null;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException or NotSupportedException)
        {
            return null;
        }
    }
}
