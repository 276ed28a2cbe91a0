namespace Velmora.Game;

/// <summary>A data folder in memory. Hand the same one to a second session to restart the game.</summary>
public sealed class MemoryFileStore : IFileStore
{
    /// <summary>Tells of every step that a crash could follow, the middle of a write included.</summary>
    public event Action<string>? Changed;

    public Dictionary<string, string> Contents { get; init; } = [];

    /// <summary>Makes every write stop halfway, as on a full disk.</summary>
    public bool IsFull { get; set; }

    public bool Exists(string path) => Contents.ContainsKey(path);

    public string Read(string path) => Contents.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);

    public void Write(string path, string text)
    {
        Contents[path] = text[..(text.Length / 2)];
        Changed?.Invoke($"write half of {Path.GetFileName(path)}");
        if (IsFull)
        {
            throw new IOException("No space left on device");
        }

        Contents[path] = text;
    }

    public void Move(string from, string to)
    {
        Contents[to] = Read(from);
        Contents.Remove(from);
        Changed?.Invoke($"replace {Path.GetFileName(to)}");
    }

    public void Delete(string path)
    {
        Contents.Remove(path);
        Changed?.Invoke($"delete {Path.GetFileName(path)}");
    }
}
