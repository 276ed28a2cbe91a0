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

    /// <summary>The lock, or null if another game holds it.</summary>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (error is not (DirectoryNotFoundException or PathTooLongException))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
