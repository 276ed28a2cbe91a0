namespace Velmora.Game;

/// <summary>
/// Saves files that only make sense together, all or none. Each new text is first written beside its file. Then a list of
/// their names is stored, and from that moment the save counts: if the game stops now, its next start puts them in place.
/// A text that could not be written is kept, read in place of its file and tried again with the next save, so that
/// nothing the player has done is undone for want of a disk.
/// </summary>
public sealed class SaveBatch
{
    private readonly Dictionary<string, string> unsaved = [];
    private Dictionary<string, string>? texts;

    /// <summary>Whether some text could not be written yet.</summary>
    public static bool IsBehind => Current.unsaved.Count > 0;

    private static SaveBatch Current => Runtime.Get<SaveBatch>();

    private static string ListPath => UserData.dirpath + "/pending.list";

    /// <summary>Every file that the save folder may hold, for the clean-up of what a broken write left.</summary>
    private static IEnumerable<string> KnownPaths =>
    [
        UserData.userfilepath, UserData.playerfilepath, UserData.stagefilepath, UserData.ConfigFilePath,
        UserData.CollectionFilePath, UserData.Webfilepath, UserData.recordfilepath, UserData.ExplorationFilePath,
        TowerUserData.FilePath, LocalRecordService.FilePath, ListPath,
    ];

    /// <summary>Holds back what <paramref name="save"/> writes to the save folder, and stores it as one. Batches may nest.</summary>
    /// <returns>False if it could not be stored; the old files are then all still there.</returns>
    public static bool Run(Action save)
    {
        if (Current.texts is not null)
        {
            save();
            return true;
        }

        var batch = Current.texts = [];
        try
        {
            save();
        }
        finally
        {
            Current.texts = null;
        }

        return batch.Count == 0 || Store(batch);
    }

    /// <summary>
    /// Completes a batch that was cut short. Nothing may be written before that has succeeded. A file that cannot be
    /// replaced keeps its old text; the new one is then held until a later save can write it.
    /// </summary>
    public static bool Finish() => !Device.Files.Exists(ListPath) || FileHelper.Attempt("complete the last save", files =>
    {
        foreach (var name in files.Read(ListPath).Split('\n'))
        {
            var path = $"{UserData.dirpath}/{Path.GetFileName(name)}";
            var beside = path + FileHelper.TemporarySuffix;
            if (files.Exists(beside) && !FileHelper.Attempt($"write {path}", store => store.Move(beside, path)))
            {
                Current.unsaved.TryAdd(path, files.Read(beside));
            }
        }

        files.Delete(ListPath);
    });

    /// <summary>Takes the text into the open batch, if there is one.</summary>
    internal static bool TryHold(string path, string text)
    {
        if (Current.texts is not { } batch || !IsInFolder(path))
        {
            return false;
        }

        batch[path] = text;
        return true;
    }

    /// <summary>The text that the file is to have, where it is not on the disk yet.</summary>
    internal static string? FindHeld(string path) => Current.texts?.GetValueOrDefault(path) ?? Current.unsaved.GetValueOrDefault(path);

    /// <summary>Writes one file, with whatever earlier saves could not write.</summary>
    internal static bool Save(string path, string text) => IsInFolder(path)
        ? Store(new Dictionary<string, string> { [path] = text })
        : Told(Finish() && FileHelper.WriteBeside(path, text) && FileHelper.Attempt($"write {path}", files => files.Move(path + FileHelper.TemporarySuffix, path)));

    private static bool IsInFolder(string path) => path == $"{UserData.dirpath}/{Path.GetFileName(path)}";

    private static bool Store(Dictionary<string, string> own)
    {
        var unsaved = Current.unsaved;
        var isReady = Finish();
        var batch = new Dictionary<string, string>(own);
        foreach (var (path, text) in unsaved)
        {
            batch.TryAdd(path, text);
        }

        unsaved.Clear();
        if (!isReady || !Write(batch))
        {
            foreach (var (path, text) in batch)
            {
                unsaved[path] = text;
            }
        }
        else if (unsaved.Count == 0)
        {
            CleanUp();
        }

        Told(unsaved.Count == 0);
        return own.Keys.All(path => !unsaved.ContainsKey(path));
    }

    // False when nothing of it is stored. A file of a stored batch that could not be put in place is held by Finish.
    private static bool Write(Dictionary<string, string> batch)
    {
        if (batch.Count == 1)
        {
            var (path, text) = batch.Single();
            return FileHelper.WriteBeside(path, text)
                && FileHelper.Attempt($"write {path}", files => files.Move(path + FileHelper.TemporarySuffix, path));
        }

        var isStored = batch.All(file => FileHelper.WriteBeside(file.Key, file.Value))
            && FileHelper.WriteBeside(ListPath, string.Join('\n', batch.Keys.Select(Path.GetFileName)))
            && FileHelper.Attempt("store the list of a save", files => files.Move(ListPath + FileHelper.TemporarySuffix, ListPath));
        Finish();
        return isStored;
    }

    // What a write that broke off left beside its file. Only while no list is pending: until then it may still be needed.
    private static void CleanUp()
    {
        if (Device.Files.Exists(ListPath))
        {
            return;
        }

        foreach (var path in KnownPaths.Select(path => path + FileHelper.TemporarySuffix))
        {
            if (Device.Files.Exists(path))
            {
                FileHelper.Attempt($"remove {path}", files => files.Delete(path));
            }
        }
    }

    private static bool Told(bool isSaved)
    {
        SaveNotice.Heard(isSaved && !IsBehind);
        return isSaved;
    }
}
