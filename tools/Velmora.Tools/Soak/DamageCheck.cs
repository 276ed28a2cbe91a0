using System.Text.Json.Nodes;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>
/// Notes the data folder at every step of every write. Afterwards, at moments drawn from those, it damages one save and
/// starts the game from the logo: the game must reach the main menu, leave every other save as an undamaged start
/// leaves it, keep the damaged text aside, still offer to continue a run that the profile had, and offer none that had ended.
/// </summary>
public sealed class DamageCheck
{
    private const float FrameTime = 1 / 30f;

    /// <summary>A key of the right form that is not the game's, as a file from another build would be enciphered with.</summary>
    private const string OtherKey = "Zx3kP9qLm2Rt7WbN5cYh8JdF4gSa6EuV";

    private static readonly string[] Damages = ["empty", "garbled", "cut", "not a record", "other key", "no keys", "every other key"];

    /// <summary>Those that no record can be read from; the others may still be a record whose missing keys take their defaults.</summary>
    private static readonly string[] Unreadable = ["empty", "garbled", "cut", "not a record", "other key"];

    private readonly RunPlan plan;
    private readonly List<SaveStop> stops = [];

    /// <summary>Begins to watch a session's files.</summary>
    public DamageCheck(Session session, RunPlan plan)
    {
        this.plan = plan;
        var files = (MemoryFileStore)session.Files;
        files.Changed += step => stops.Add(new SaveStop(Clock.Now, Scene.Name, step, files.Contents.ToDictionary()));
    }

    public int Restarts { get; private set; }

    /// <summary>How often each file was damaged.</summary>
    public SortedDictionary<string, int> Damaged { get; } = [];

    /// <summary>Call it once the watched session has been disposed.</summary>
    public List<string> FindFaults(int count)
    {
        var dice = new Random((plan.Seed * 10 + (int)plan.Class) * 100 + (int)(plan.FeatureLevel * 10));
        var faults = new List<string>();
        for (var trial = 0; trial < count && stops.Count > 0; trial++)
        {
            var stop = stops[dice.Next(stops.Count)];
            var saves = stop.Files.Keys.Where(path => path.EndsWith(".sav")).Order().ToList();
            var path = saves[dice.Next(saves.Count)];
            var damage = Damages[dice.Next(Damages.Length)];
            Restarts++;
            Damaged[Path.GetFileName(path)] = Damaged.GetValueOrDefault(Path.GetFileName(path)) + 1;
            string? fault;
            try
            {
                fault = Check(stop, path, damage);
            }
            catch (Exception error)
            {
                fault = error.ToString();
            }

            if (fault is not null)
            {
                faults.Add($"{Path.GetFileName(path)} made {damage} at {stop.Time:F1} s in {stop.Scene} after \"{stop.Step}\": {fault}");
            }
        }

        return faults;
    }

    private static bool IsSave(string path) => path.Contains("/Save/") && !path.EndsWith(".tmp");

    private string Damage(string text, string damage)
    {
        if (damage is "no keys" or "every other key")
        {
            var key = plan.Launch.SaveKey;
            var json = FileHelper.RijndaelDecrypt(text, key);
            var kept = new JsonObject();
            if (damage == "every other key" && JsonNode.Parse(json) is JsonObject whole)
            {
                foreach (var (_, (name, value)) in whole.Index().Where(member => member.Index % 2 == 0))
                {
                    kept[name] = value?.DeepClone();
                }
            }

            return FileHelper.RijndaelEncrypt(kept.ToJsonString(), key);
        }

        return damage switch
        {
            "empty" => "",
            "garbled" => new string([.. text.Reverse()]),
            "cut" => text[..(text.Length / 2)],
            "other key" => FileHelper.RijndaelEncrypt(FileHelper.RijndaelDecrypt(text, plan.Launch.SaveKey), OtherKey),
            _ => FileHelper.RijndaelEncrypt("[12]", plan.Launch.SaveKey),
        };
    }

    private string? Check(SaveStop stop, string path, string damage)
    {
        var (sound, hadRun) = Launch(stop.Files.ToDictionary(), out _);
        var damagedText = Damage(stop.Files[path], damage);
        var files = stop.Files.ToDictionary();
        files[path] = damagedText;
        var (after, hasRun) = Launch(files, out var error);
        if (error is not null)
        {
            return error;
        }

        var changed = after.Where(file => IsSave(file.Key) && !file.Key.StartsWith(path) && sound.GetValueOrDefault(file.Key) != file.Value)
            .Select(file => Path.GetFileName(file.Key))
            .Concat(sound.Keys.Where(name => IsSave(name) && !name.StartsWith(path) && !after.ContainsKey(name)).Select(Path.GetFileName));
        if (changed.FirstOrDefault() is { } other)
        {
            return $"{other} did not survive";
        }

        // A save that was stopped after its list was stored puts its new text in place at the start, over the damage.
        var list = stop.Files.FirstOrDefault(file => file.Key.EndsWith("/Save/pending.list")).Value?.Split('\n') ?? [];
        var waiting = list.FirstOrDefault(name => name == Path.GetFileName(path) + ".tmp" || name == Path.GetFileName(path) + ".next.tmp");
        var isReplaced = waiting is not null && stop.Files.TryGetValue($"{Path.GetDirectoryName(path)}/{waiting}", out var newer) && after.GetValueOrDefault(path) == newer;
        var isKept = isReplaced
            || after.GetValueOrDefault(path) == damagedText
            || after.Any(file => file.Key.StartsWith(path + ".unreadable") && file.Value == damagedText);
        if (!isKept && Unreadable.Contains(damage))
        {
            return "the damaged file was not kept aside";
        }

        return Path.GetFileName(path) != "user.sav" ? null
            : hadRun is not null && hasRun is null ? "the run that could be continued was not offered"
            : hadRun is null && hasRun is { HasSaved: true } ? "a run that had ended was offered"
            : null;
    }

    /// <summary>Starts the game on these files and takes it to the main menu.</summary>
    /// <returns>The files as the start leaves them, and the run that the main menu would continue.</returns>
    private (Dictionary<string, string> Files, PlayerInfoModel? Run) Launch(Dictionary<string, string> contents, out string? error)
    {
        var files = new MemoryFileStore { Contents = contents };
        using var session = new Session(new SessionOptions { Files = files, Launch = plan.Launch, FrameTime = FrameTime, StartsAtLogo = true });
        session.RunUntil(
            () =>
            {
                if (Scene.Name == SceneHelper.SCENE_SelectLanguage && Scene.Find(nameof(Language.English)) is Button { CanClick: true } english)
                {
                    session.Click(english, settle: 0);
                }

                return Scene.Name == SceneHelper.SCENE_MainMenu;
            },
            limit: 30,
            awaited: "the main menu");
        session.Run(0.5f);
        error = session.Errors.FirstOrDefault();
        return (files.Contents.ToDictionary(), session.Game.UserInfo.HasRunningGame ? UserData.LoadPlayer() : null);
    }
}
