using System.Text;

namespace Velmora.Game;

/// <summary>Files on the real disk.</summary>
public sealed class DiskFileStore : IFileStore
{
    /// <summary>The most that is read of a file. A real profile is a few kilobytes, so whatever is larger is no save of ours.</summary>
    public const int LongestFile = 16 << 20;

    /// <summary>Whatever stands at the path, a folder too, so that it can be set aside rather than be written over.</summary>
    public bool Exists(string path) => Path.Exists(path) || File.Exists(path);

    /// <exception cref="IOException">It is no regular file, or it is larger than <see cref="LongestFile"/>.</exception>
    public string Read(string path)
    {
        var real = new FileInfo(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path);
        if (!real.Exists)
        {
            throw new IOException($"{path} is not a file");
        }

        // Only a regular file has a size. A device or a pipe shows none, and reading one might never end, or never begin.
        if (real.Length == 0)
        {
            return "";
        }

        if (real.Length > LongestFile)
        {
            throw new IOException($"{path} is larger than any save");
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        var bytes = new byte[real.Length + 1];
        var count = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (count > real.Length)
        {
            throw new IOException($"{path} grew while it was read");
        }

        using var text = new StreamReader(new MemoryStream(bytes, 0, count), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }

    public void Write(string path, string text)
    {
        new FileInfo(path).Directory?.Create();
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    /// <summary>A folder in a file's place is moved as a whole, so that it can be set aside.</summary>
    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }
    }

    public void Delete(string path) => File.Delete(path);
}
