using System.Collections.Concurrent;
using System.Text;

namespace Velmora.Desktop;

/// <summary>
/// Keeps the log's lines in <c>Logs/velmora.log</c> of the data folder, for a player to send when something went wrong.
/// The last launch's file stays beside it as <c>velmora.1.log</c>. Lines are written on a thread of their own, so a frame
/// never waits for the disk, and a folder that cannot be written only costs the log.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FolderName = "Logs";
    public const string FileName = "velmora.log";
    public const string LastFileName = "velmora.1.log";

    /// <summary>Enough for hours of play; an error in every frame would otherwise fill the disk.</summary>
    public const long DefaultCap = 2 * 1024 * 1024;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly BlockingCollection<string> lines = [];
    private readonly Stream? stream;
    private readonly Thread? writer;
    private readonly long cap;
    private long written;
    private int pending;
    private volatile bool isClosed;
    private bool isFull;

    private LogFile(string path, Stream? stream, long cap)
    {
        (Path, this.stream, this.cap) = (path, stream, cap);
        if (stream is not null)
        {
            writer = new Thread(Write) { IsBackground = true, Name = "Log file" };
            writer.Start();
        }
    }

    /// <summary>Where the lines go, whether or not it could be opened.</summary>
    public string Path { get; }

    /// <summary>Whether lines reach the file.</summary>
    public bool IsOpen => stream is not null;

    /// <summary>The sentence that ends a full file; nothing after it is kept.</summary>
    public static string FullLine(long cap) => $"The log has reached {cap / (1024 * 1024.0):0.#} MB, and leaves out the rest of this launch.";

    /// <summary>Starts a new file in the data folder, and keeps the last one as <see cref="LastFileName"/>.</summary>
    /// <param name="whyNot">Told once if the log cannot be written; the game goes on without it.</param>
    public static LogFile Open(string dataFolder, Action<string> whyNot, long cap = DefaultCap)
    {
        var folder = System.IO.Path.Combine(dataFolder, FolderName);
        var path = System.IO.Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
            {
                File.Move(path, System.IO.Path.Combine(folder, LastFileName), overwrite: true);
            }

            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.Read };
            return new LogFile(path, new FileStream(path, options), cap);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            whyNot($"The log cannot be kept in {path}: {LogText.Plain(error.Message)}");
            return new LogFile(path, null, cap);
        }
    }

    /// <summary>Queues a line of the log. It may hold line breaks, as an error's stack does.</summary>
    public void Write(string line)
    {
        if (stream is null || isClosed)
        {
            return;
        }

        Interlocked.Increment(ref pending);
        try
        {
            lines.Add(line);
        }
        catch (InvalidOperationException)
        {
            // Closed meanwhile, as the game ends; what the process still says at its very end goes to standard error alone.
            Interlocked.Decrement(ref pending);
        }
    }

    /// <summary>Waits until every line queued so far is on the disk, or until the time is up.</summary>
    public bool Flush(TimeSpan patience)
    {
        var deadline = DateTime.UtcNow + patience;
        while (Volatile.Read(ref pending) > 0 && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
        }

        return Volatile.Read(ref pending) == 0;
    }

    /// <summary>Writes what is queued and closes the file. Lines written later, from any thread, are dropped.</summary>
    public void Dispose()
    {
        isClosed = true;
        lines.CompleteAdding();
        writer?.Join(TimeSpan.FromSeconds(5));
        stream?.Dispose();
    }

    private void Write()
    {
        foreach (var line in lines.GetConsumingEnumerable())
        {
            Put(line);
            if (lines.Count == 0)
            {
                Settle();
            }

            // Counted down only once the line is on the disk, if it was the last.
            Interlocked.Decrement(ref pending);
        }
    }

    private void Put(string line)
    {
        if (isFull)
        {
            return;
        }

        var bytes = Utf8.GetBytes(line + "\n");
        if (written + bytes.Length > cap)
        {
            isFull = true;
            bytes = Utf8.GetBytes(FullLine(cap) + "\n");
        }

        try
        {
            stream!.Write(bytes);
            written += bytes.Length;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // A full disk or a drive taken away: the game goes on, and the log stops here.
            isFull = true;
        }
    }

    private void Settle()
    {
        try
        {
            stream!.Flush();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            isFull = true;
        }
    }
}
