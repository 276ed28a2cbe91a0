namespace Velmora.Desktop;

/// <summary>
/// Keeps the rendered sounds in a folder of its own, a file to each, so that they are rendered once and read from the disk
/// as they play rather than held in memory; the folder is named for the music, which was kept there first. A file is written
/// under another name and moved into place, so a half-written one never counts.
/// </summary>
internal sealed class SampleFolder(string folder) : ISampleStore
{
    public const string Extension = ".pcm";

    private const string UnfinishedExtension = ".part";

    /// <summary>Its place in the data folder.</summary>
    public static string In(string dataFolder) => Path.Combine(dataFolder, "Cache", "Music");

    public Stream? Open(string key)
    {
        try
        {
            // Unbuffered: the voices' rings are the buffers, and the reads then allocate nothing.
            return new FileStream(PathOf(key), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Keep(string key, Action<Stream> write)
    {
        Directory.CreateDirectory(folder);
        var unfinished = PathOf(key) + UnfinishedExtension;
        try
        {
            using (var file = new FileStream(unfinished, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1 << 16))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(unfinished, PathOf(key), overwrite: true);
        }
        catch (Exception)
        {
            Forget(unfinished);
            throw;
        }
    }

    public void Tidy(IReadOnlyCollection<string> keys)
    {
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder))
            {
                if (!keys.Any(key => path == PathOf(key)))
                {
                    Forget(path);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    private string PathOf(string key) => Path.Combine(folder, key + Extension);
}
