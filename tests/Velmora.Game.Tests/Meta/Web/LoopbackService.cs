using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Game.Tests;

/// <summary>A real HTTP listener that notes its requests and gives each the same reply. With no reply given, it never answers.</summary>
internal sealed class LoopbackService : IDisposable
{
    /// <summary>Only ends a test that would otherwise hang. The game's own time-outs go by its frames.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>The game's longest request is a record with its runes, well under this.</summary>
    private const int LongestBody = 1 << 16;

    private readonly HttpListener listener;
    private readonly Uri? redirect;

    /// <param name="redirect">Sent as the reply's Location, so that a status of 3xx sends the caller there; a path sends it back here.</param>
    /// <param name="host">Another address of the loopback, such as 127.0.0.2, stands in for another host.</param>
    public LoopbackService(string? reply, HttpStatusCode status = HttpStatusCode.OK, Uri? redirect = null, string host = "127.0.0.1")
    {
        (listener, this.redirect) = (Listen(IPAddress.Parse(host)), redirect);
        Address = new Uri(listener.Prefixes.Single());
        _ = Task.Run(() => Serve(reply, status));
    }

    public Uri Address { get; }

    public ConcurrentQueue<(string Line, string Body)> Requests { get; } = [];

    /// <summary>Runs frames in which no time passes, so that no request times out however slow the machine is.</summary>
    public static void HoldTimeUntil(Session session, Func<bool> isDone)
    {
        var watch = Stopwatch.StartNew();
        while (!isDone())
        {
            Assert.True(watch.Elapsed < Patience, "Nothing came over the loopback.");
            Thread.Sleep(5);
            session.Runtime.Step(0);
        }
    }

    public void Dispose() => listener.Close();

    /// <summary>The body, or null for one longer than any that the game sends.</summary>
    private static async Task<string?> ReadBounded(Stream body)
    {
        var buffer = new byte[LongestBody + 1];
        var length = 0;
        for (int read; length < buffer.Length && (read = await body.ReadAsync(buffer.AsMemory(length))) > 0;)
        {
            length += read;
        }

        return length > LongestBody ? null : Encoding.UTF8.GetString(buffer, 0, length);
    }

    /// <summary>A port that was free a moment ago may have been taken since; then another is tried.</summary>
    private static HttpListener Listen(IPAddress host, int triesLeft = 10)
    {
        var listener = new HttpListener();
        using (var probe = new TcpListener(host, 0))
        {
            probe.Start();
            listener.Prefixes.Add($"http://{probe.LocalEndpoint}/");
        }

        try
        {
            listener.Start();
            return listener;
        }
        catch (HttpListenerException) when (triesLeft > 0)
        {
            return Listen(host, triesLeft - 1);
        }
    }

    private async Task Serve(string? reply, HttpStatusCode status)
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var request = context.Request;
            var body = await ReadBounded(request.InputStream);
            Requests.Enqueue(($"{request.HttpMethod} {request.RawUrl} {request.ContentType}", body ?? ""));
            if (body is null)
            {
                context.Response.StatusCode = (int)HttpStatusCode.RequestEntityTooLarge;
                context.Response.Close();
            }
            else if (reply is not null)
            {
                context.Response.StatusCode = (int)status;
                if (redirect is not null)
                {
                    context.Response.RedirectLocation = redirect.IsAbsoluteUri ? redirect.AbsoluteUri : redirect.OriginalString;
                }

                context.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
            }
        }
    }
}
