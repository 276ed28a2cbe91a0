using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Game.Tests;

/// <summary>A real HTTP listener that takes one request. With no reply given, it never answers.</summary>
internal sealed class LoopbackService : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackService(string? reply, HttpStatusCode status = HttpStatusCode.OK)
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = new Uri($"http://{probe.LocalEndpoint}/");
        }

        listener.Prefixes.Add(Address.AbsoluteUri);
        listener.Start();
        Request = Task.Run(() => Serve(reply, status));
    }

    public Uri Address { get; }
    public Task<(string Line, string Body)> Request { get; }

    public void Dispose() => listener.Close();

    private async Task<(string, string)> Serve(string? reply, HttpStatusCode status)
    {
        var context = await listener.GetContextAsync();
        var request = context.Request;
        var heard =
            ($"{request.HttpMethod} {request.RawUrl} {request.ContentType}", await new StreamReader(request.InputStream).ReadToEndAsync());
        if (reply is not null)
        {
            context.Response.StatusCode = (int)status;
            context.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
        }

        return heard;
    }
}
