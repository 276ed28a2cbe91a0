using Velmora.Game;

namespace Velmora.Tools;

/// <summary>A data folder in memory. Hand the same one to a second session to restart the game.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, string> Contents { get; } = [];

    /// <summary>Makes every write stop halfway, as on a full disk.</summary>
    public bool IsFull { get; set; }

    public bool Exists(string path) => Contents.ContainsKey(path);

    public string Read(string path) => Contents.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);

    public void Write(string path, string text)
    {
        Contents[path] = IsFull ? text[..(text.Length / 2)] : text;
        if (IsFull)
        {
            throw new IOException("No space left on device");
        }
    }

    public void Move(string from, string to)
    {
        Contents[to] = Read(from);
        Contents.Remove(from);
    }
}
