using System.Text;

namespace Velmora.Game;

/// <summary>Files on the real disk.</summary>
public sealed class DiskFileStore : IFileStore
{
    public bool Exists(string path) => File.Exists(path);

    public string Read(string path) => File.ReadAllText(path);

    public void Write(string path, string text)
    {
        new FileInfo(path).Directory?.Create();
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
