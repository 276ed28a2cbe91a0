namespace Velmora.Game;

/// <summary>Where the game's text files are kept. Failures are raised as the file system raises them.</summary>
public interface IFileStore
{
    bool Exists(string path);

    string Read(string path);

    /// <summary>Makes the file and its folder, or replaces it, and returns once the text is safely stored.</summary>
    void Write(string path, string text);

    /// <summary>Renames a file in one step, replacing whatever has the new name.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
