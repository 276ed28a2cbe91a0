namespace Velmora.Desktop;

/// <summary>
/// Keeps a second game off the data folder while this one runs, since the last of two to save would undo the other's play.
/// It is a lock of the system's on a file, not the file itself, so the system lets go of it when the process ends, a crash included.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "Velmora.lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>What a second launch on the folder says before it ends.</summary>
    public static string Refusal(string folder) => $"Velmora is already running with its saves in {folder}.";

    /// <summary>What a launch says when the lock cannot be taken at all, as when a folder or a locked file stands in its place.</summary>
    public static string Unusable(string folder) => $"--data-dir takes a folder that can be written, and {Path.Combine(folder, FileName)} cannot be.";

    /// <summary>
    /// The lock, or null if another game holds it. The lock file is taken without following a link: a link in its place could
    /// lead anywhere, and a file would be made, or held, there.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The lock cannot be written, or a link stands in its place; <see cref="Unusable"/> tells so.</exception>
    /// <exception cref="IOException">The same, for a path that does not lead to the lock.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        RefuseLink(path);
        try
        {
            // Made anew, a file is never made through a link, even one that came a moment ago.
            return new DataFolderLock(Open(path, FileMode.CreateNew));
        }
        catch (IOException) when (Path.Exists(path) || IsLink(path))
        {
        }

        try
        {
            var file = Open(path, FileMode.Open);
            if (IsLink(path))
            {
                file.Dispose();
                RefuseLink(path);
            }

            return new DataFolderLock(file);
        }
        // Another game's hold is told as a plain IOException; its kinds, such as a file or folder not found, are something else.
        catch (IOException error) when (error.GetType() == typeof(IOException))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();

    private static FileStream Open(string path, FileMode mode) => new(path, mode, FileAccess.ReadWrite, FileShare.None);

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    private static void RefuseLink(string path)
    {
        if (IsLink(path))
        {
            throw new UnauthorizedAccessException($"{path} is a link, and the lock is never taken through one.");
        }
    }
}
