namespace Velmora.Game;

/// <summary>
/// Saves files that only make sense together, all or none. Each new text is first written beside its file. Then a list of
/// their names is stored, and from that moment the save counts: if the game stops now, its next start puts them in place.
/// </summary>
public sealed class SaveBatch
{
    private Dictionary<string, string>? texts;

    private static SaveBatch Current => Runtime.Get<SaveBatch>();

    private static string ListPath => UserData.dirpath + "/pending.list";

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

        return Store(batch);
    }

    /// <summary>Completes a batch that was cut short. Nothing may be written before that has succeeded.</summary>
    public static bool Finish() => !Device.Files.Exists(ListPath) || FileHelper.Attempt("complete the last save", files =>
    {
        foreach (var name in files.Read(ListPath).Split('\n'))
        {
            var path = $"{UserData.dirpath}/{Path.GetFileName(name)}";
            if (files.Exists(path + FileHelper.TemporarySuffix))
            {
                files.Move(path + FileHelper.TemporarySuffix, path);
            }
        }

        files.Delete(ListPath);
    });

    /// <summary>Takes the text into the open batch, if there is one.</summary>
    internal static bool TryHold(string path, string text)
    {
        if (Current.texts is not { } batch || path != $"{UserData.dirpath}/{Path.GetFileName(path)}")
        {
            return false;
        }

        batch[path] = text;
        return true;
    }

    internal static string? FindHeld(string path) => Current.texts?.GetValueOrDefault(path);

    private static bool Store(Dictionary<string, string> batch)
    {
        if (batch.Count <= 1)
        {
            return batch.All(file => FileHelper.CreateFile(file.Key, file.Value));
        }

        var isStored = Finish()
            && batch.All(file => FileHelper.WriteBeside(file.Key, file.Value))
            && FileHelper.CreateFile(ListPath, string.Join('\n', batch.Keys.Select(Path.GetFileName)));
        Finish();
        return isStored;
    }
}
