using System.Collections.Concurrent;

namespace Velmora.Game;

/// <summary>
/// Saves files that only make sense together, all or none. Each new text is first written beside its file. Then a list of
/// those waiting files is stored, and from that moment the save counts: if the game stops now, its next start puts them in place.
/// A text that could not be written is kept, read in place of its file and tried again with the next save, so that
/// nothing the player has done is undone for want of a disk, and once more when the game ends.
/// </summary>
public sealed class SaveBatch : IDisposable
{
    /// <summary>Every batch that holds texts back, with the flow it belongs to, for the end of the game to try again.</summary>
    private static readonly ConcurrentDictionary<SaveBatch, ExecutionContext> Behind = new();

    /// <summary>The second file a new text can wait in, for when the stored list still names the first.</summary>
    private const string NextSuffix = ".next" + FileHelper.TemporarySuffix;

    private readonly Dictionary<string, string> unsaved = [];

    /// <summary>For each file that the stored list names, the file its new text waits in.</summary>
    private readonly Dictionary<string, string> listed = [];

    private Dictionary<string, string>? texts;

    /// <summary>Whether some text could not be written yet.</summary>
    public static bool IsBehind => Current.unsaved.Count > 0;

    private static SaveBatch Current => Runtime.Get<SaveBatch>();

    private static string ListPath => UserData.dirpath + "/pending.list";

    /// <summary>Every save that the save folder may hold.</summary>
    private static IEnumerable<string> SavePaths =>
    [
        UserData.userfilepath, UserData.playerfilepath, UserData.stagefilepath, UserData.ConfigFilePath,
        UserData.CollectionFilePath, UserData.Webfilepath, UserData.recordfilepath, UserData.ExplorationFilePath,
        TowerUserData.FilePath, LocalRecordService.FilePath,
    ];

    /// <summary>
    /// Tries once more to write every text that could not be written yet, as the game ends, however it ends. It may be
    /// called from any thread, with or without a runtime: each game's texts are tried on the flow they were held on.
    /// </summary>
    /// <returns>Whether nothing is held back any more.</returns>
    public static bool TryHeldAgain()
    {
        var isWritten = true;
        foreach (var (batch, context) in Behind)
        {
            ExecutionContext.Run(context, _ => isWritten &= batch.Retry(), null);
        }

        return isWritten;
    }

    /// <summary>The game's runtime ends: what is held back is tried once more, on the flow it was held on, and then let go.</summary>
    public void Dispose()
    {
        if (Behind.TryGetValue(this, out var context))
        {
            ExecutionContext.Run(context, _ => Retry(), null);
            Behind.TryRemove(this, out _);
        }
    }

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
    /// Completes a batch that was cut short. A file that cannot be replaced keeps its old text; the new one waits beside it,
    /// named in the list, so that a later save or the next start still puts it in place, and it is read in place of its file
    /// until then. A waiting file that cannot be read is never put in place, and a list that cannot be used is set aside.
    /// </summary>
    /// <returns>False if the list could be neither used nor set aside, or not be brought up to date.</returns>
    public static bool Finish()
    {
        lock (Current)
        {
            var isFinished = FinishHeld();
            Current.Remember();
            return isFinished;
        }
    }

    /// <summary>The text that the file is to have, where it is not on the disk yet.</summary>
    internal static string? FindHeld(string path)
    {
        if (Current.texts?.GetValueOrDefault(path) is { } text)
        {
            return text;
        }

        lock (Current)
        {
            return Current.unsaved.GetValueOrDefault(path);
        }
    }

    private static bool FinishHeld()
    {
        var (files, listed) = (Device.Files, Current.listed);
        listed.Clear();
        if (!files.Exists(ListPath))
        {
            return true;
        }

        if (ReadList() is not { } named)
        {
            FileHelper.SetAside(ListPath, "The list of the last save cannot be used");
            return !files.Exists(ListPath);
        }

        foreach (var (path, waiting) in named)
        {
            if (!files.Exists(waiting))
            {
                continue;
            }

            if (ReadWaiting(waiting) is not { } text)
            {
                Log.Warning(LogText.Plain($"{waiting} cannot be read, so {path} keeps its old text"));
            }
            else if (!FileHelper.Attempt($"write {path}", store => store.Move(waiting, path)))
            {
                Current.unsaved.TryAdd(path, text);
                listed[path] = waiting;
            }
        }

        return listed.Count == 0
            ? FileHelper.Attempt("remove the list of the last save", store => store.Delete(ListPath))
            : StoreList(new Dictionary<string, string>(listed));
    }

    /// <summary>Takes the text into the open batch, if there is one.</summary>
    internal static bool TryHold(string path, string text)
    {
        if (Current.texts is not { } batch || !IsSave(path))
        {
            return false;
        }

        batch[path] = text;
        return true;
    }

    /// <summary>
    /// Writes one file, a save with whatever earlier saves could not write. A file beside the saves belongs to no batch, so
    /// a list of the last one that cannot be used does not hold it up.
    /// </summary>
    internal static bool Save(string path, string text) => IsSave(path)
        ? Store(new Dictionary<string, string> { [path] = text })
        : Told(FileHelper.Attempt($"write {path}", files =>
        {
            Rewrite(files, path + FileHelper.TemporarySuffix, text);
            files.Move(path + FileHelper.TemporarySuffix, path);
        }));

    private static bool IsSave(string path) => SavePaths.Contains(path);

    /// <summary>The files that the stored list names, by the save each is meant for; null if the list is none of ours.</summary>
    private static Dictionary<string, string>? ReadList()
    {
        string text;
        try
        {
            text = Device.Files.Read(ListPath);
        }
        catch (Exception error) when (FileHelper.IsFileError(error))
        {
            Log.Warning(LogText.Plain($"Could not read {ListPath}: {error.Message}"));
            return null;
        }

        var named = new Dictionary<string, string>();
        foreach (var line in text.Split('\n'))
        {
            if (Entry(line) is not { } entry)
            {
                return null;
            }

            named[entry.Path] = entry.Waiting;
        }

        return named;
    }

    /// <summary>The save that a line of the list is meant for, and the file it waits in.</summary>
    private static (string Path, string Waiting)? Entry(string line)
    {
        foreach (var path in SavePaths)
        {
            var name = Path.GetFileName(path);

            // A list of an older build names the save itself, which then waits in the first file.
            if (line == name || line == name + FileHelper.TemporarySuffix)
            {
                return (path, path + FileHelper.TemporarySuffix);
            }

            if (line == name + NextSuffix)
            {
                return (path, path + NextSuffix);
            }
        }

        return null;
    }

    private static string? ReadWaiting(string waiting)
    {
        try
        {
            var text = Device.Files.Read(waiting);
            return FileHelper.IsRecordText(text) ? text : null;
        }
        catch (Exception error) when (FileHelper.IsFileError(error))
        {
            return null;
        }
    }

    private static bool Store(Dictionary<string, string> own, bool tell = true)
    {
        lock (Current)
        {
            var isStored = StoreHeld(own, tell);
            Current.Remember();
            return isStored;
        }
    }

    private static bool StoreHeld(Dictionary<string, string> own, bool tell)
    {
        var unsaved = Current.unsaved;
        Finish();
        var earlier = new Dictionary<string, string>(unsaved);
        var batch = new Dictionary<string, string>(own);
        foreach (var (path, text) in earlier)
        {
            batch.TryAdd(path, text);
        }

        unsaved.Clear();
        var held = Write(batch) ? [] : batch;

        // A text of an earlier save that cannot be written holds up no save of other files. It stays held for the next.
        if (held.Count > own.Count && own.Count > 0 && !own.Keys.Any(earlier.ContainsKey) && Write(own))
        {
            held = earlier;
        }

        foreach (var (path, text) in held)
        {
            unsaved[path] = text;
        }

        if (unsaved.Count == 0)
        {
            CleanUp();
        }

        if (tell)
        {
            Told(unsaved.Count == 0);
        }

        return own.Keys.All(path => !unsaved.ContainsKey(path));
    }

    // False when nothing of it is stored. A file of a stored batch that could not be put in place is held by Finish.
    private static bool Write(Dictionary<string, string> batch)
    {
        if (batch.Count == 1 && Current.listed.Count == 0)
        {
            var (path, text) = batch.Single();
            if (WriteBeside(path, text) is not { } waiting)
            {
                return false;
            }

            if (FileHelper.Attempt($"write {path}", files => files.Move(waiting, path)))
            {
                return true;
            }

            // It waits beside its file as a batch's would, so that the next start still finds it.
            StoreList(new Dictionary<string, string> { [path] = waiting });
            return false;
        }

        var beside = new Dictionary<string, string>();
        foreach (var (path, text) in batch)
        {
            if (WriteBeside(path, text) is not { } waiting)
            {
                return false;
            }

            beside[path] = waiting;
        }

        // What waits from an earlier batch and is not in this one stays named.
        foreach (var (path, waiting) in Current.listed)
        {
            beside.TryAdd(path, waiting);
        }

        var isStored = StoreList(beside);
        Finish();
        return isStored;
    }

    /// <summary>
    /// Writes the text to a file of its own beside the save, never to one that the stored list names: a stop in the
    /// middle of that write would leave the list naming half a text.
    /// </summary>
    /// <returns>The file it waits in; null if it could not be written.</returns>
    private static string? WriteBeside(string path, string text)
    {
        var waiting = Current.listed.GetValueOrDefault(path) == path + FileHelper.TemporarySuffix
            ? path + NextSuffix
            : path + FileHelper.TemporarySuffix;
        return FileHelper.Attempt($"write {path}", files => Rewrite(files, waiting, text)) ? waiting : null;
    }

    /// <summary>Stores the list of the files that wait, by the save each is meant for.</summary>
    private static bool StoreList(Dictionary<string, string> waiting)
    {
        // Whatever stands where the list is written and cannot be removed, such as a folder, is set aside, or no batch
        // could be stored again.
        var temporary = ListPath + FileHelper.TemporarySuffix;
        if (Device.Files.Exists(temporary) && !FileHelper.Attempt($"remove {temporary}", files => files.Delete(temporary)))
        {
            FileHelper.SetAside(temporary, $"{temporary} cannot be removed");
        }

        var isStored = FileHelper.Attempt("store the list of a save", files =>
        {
            Rewrite(files, temporary, string.Join('\n', waiting.Values.Select(Path.GetFileName)));
            files.Move(temporary, ListPath);
        });
        if (isStored)
        {
            Current.listed.Clear();
            foreach (var (path, file) in waiting)
            {
                Current.listed[path] = file;
            }
        }

        return isStored;
    }

    /// <summary>
    /// A file that nothing names is made anew, so that one left without any rights, or a pipe that would hold the write up
    /// until someone read it, stands in no one's way.
    /// </summary>
    private static void Rewrite(IFileStore files, string path, string text)
    {
        if (files.Exists(path))
        {
            files.Delete(path);
        }

        files.Write(path, text);
    }

    // What a write that broke off left beside its file. Only while no list is pending: until then it may still be needed.
    private static void CleanUp()
    {
        if (Device.Files.Exists(ListPath))
        {
            return;
        }

        var leftOver = SavePaths.SelectMany(path => new[] { path + FileHelper.TemporarySuffix, path + NextSuffix })
            .Append(ListPath + FileHelper.TemporarySuffix);
        foreach (var path in leftOver)
        {
            if (Device.Files.Exists(path))
            {
                FileHelper.Attempt($"remove {path}", files => files.Delete(path));
            }
        }
    }

    /// <summary>Writes what this batch holds back, once, telling no one: the game is ending.</summary>
    private bool Retry()
    {
        lock (this)
        {
            if (unsaved.Count > 0)
            {
                Store([], tell: false);
            }

            return unsaved.Count == 0;
        }
    }

    /// <summary>Keeps this batch among those to try again at the end while it holds texts back.</summary>
    private void Remember()
    {
        if (unsaved.Count == 0)
        {
            Behind.TryRemove(this, out _);
        }
        else if (ExecutionContext.Capture() is { } context)
        {
            Behind[this] = context;
        }
    }

    private static bool Told(bool isSaved)
    {
        SaveNotice.Heard(isSaved && !IsBehind);
        return isSaved;
    }
}
