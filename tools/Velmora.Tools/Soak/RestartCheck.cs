/*
 * Checks that a game stopped in the middle of saving comes back whole. The constructor subscribes
 * to the watched session's file store and copies its contents at each step into stops. FindFaults
 * groups those copies by time into frames, works out the progress before and after each frame, and
 * starts a new session on each copy through FindFault. Restart then demands that the main menu
 * shows one of those two states, and that the bot can play on from it to a turn.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Notes the data folder at every step of every write, and afterwards starts the game from the logo on each.</summary>
public sealed class RestartCheck
{
    private const float FrameTime = 1 / 30f;

    private readonly RunPlan plan;
    private readonly List<SaveStop> stops = [];

    /// <summary>Begins to watch a session's files.</summary>
    public RestartCheck(Session session, RunPlan plan)
    {
        this.plan = plan;
        var files = (MemoryFileStore)session.Files;
        files.Changed += Note;
        // The files as they stood before any write come first, so that the first frame has a state
        // to be compared with; FindFaults skips this entry when it groups.
        stops.Add(new SaveStop(0, Scene.Name, "start", files.Contents.ToDictionary()));

        // The dictionary is copied because the store's contents go on changing as the watched
        // session plays.
        void Note(string step) => stops.Add(new SaveStop(Clock.Now, Scene.Name, step, files.Contents.ToDictionary()));
    }

    public int Restarts { get; private set; }

    /// <summary>Call it once the watched session has been disposed.</summary>
    /// <param name="skipsRepeats">Of the frames that write the same files in the same scene, tries the first only.</param>
    public List<string> FindFaults(bool skipsRepeats = false)
    {
        var faults = new List<string>();
        var kinds = new HashSet<string>();
        var before = stops[0];
        // GroupBy keeps the order of the steps, so the last of a group is the folder once that
        // frame's writes were done.
        foreach (var frame in stops.Skip(1).GroupBy(stop => stop.Time))
        {
            var after = frame.Last();
            // The Add stands first so that the kind is noted whatever the flag says. A skipped
            // frame still moves before along.
            if (kinds.Add(after.Scene + string.Concat(frame.Select(stop => stop.Step))) || !skipsRepeats)
            {
                // A frame of three steps gives three restarts, each of which must show the
                // progress before the first step or after the third. The two starts made here to
                // learn those states are not counted in Restarts.
                Progress[] sound = [ProgressOf(before), ProgressOf(after)];
                faults.AddRange(frame.Select(stop => FindFault(stop, sound)).OfType<string>());
            }

            before = after;
        }

        return faults;
    }

    private static string TextOf(string path) => FileHelper.IsFileExists(path) ? FileHelper.GetDataStrOrigin(path) : "";

    /// <summary>
    /// Without a run only the coins are compared, so run files that are left over make no
    /// difference.
    /// </summary>
    private static Progress ReadProgress(UserInfoModel user) => user.HasRunningGame
        ? new(user.Coin, TextOf(UserData.playerfilepath), TextOf(UserData.stagefilepath), TextOf(TowerUserData.FilePath))
        : new(user.Coin);

    private Session Launch(SaveStop stop)
    {
        var files = new MemoryFileStore { Contents = stop.Files.ToDictionary() };
        return new Session(new SessionOptions { Files = files, Launch = plan.Launch, FrameTime = FrameTime, StartsAtLogo = true });
    }

    /// <summary>
    /// The session must stay open while its progress is read, as UserData and FileHelper are static
    /// and are not told which session is meant.
    /// </summary>
    private Progress ProgressOf(SaveStop stop)
    {
        using var session = Launch(stop);
        return ReadProgress(UserData.GetUser());
    }

    private string? FindFault(SaveStop stop, Progress[] sound)
    {
        Restarts++;
        using var session = Launch(stop);
        string? fault;
        try
        {
            // Logged errors are looked at only if Restart found nothing, so its more exact message
            // comes first.
            fault = Restart(session, sound) ?? session.Errors.FirstOrDefault();
        }
        catch (Exception error)
        {
            fault = error.ToString();
        }

        return fault is null ? null : $"Stopped at {stop.Time:F1} s in {stop.Scene} after \"{stop.Step}\": {fault}";
    }

    private string? Restart(Session session, Progress[] sound)
    {
        session.WaitForScene(SceneHelper.SCENE_MainMenu);
        var progress = ReadProgress(session.Game.UserInfo);
        if (!sound.Contains(progress))
        {
            return "the coins and the run are neither as before this save nor as after it";
        }

        var saved = progress.Hero is null ? null : UserData.LoadPlayer();
        // Loading and writing out again must give the same text, so a value that is lost or
        // altered on the way in shows up here.
        if (saved is not null && FileHelper.SerializeObject(saved) != FileHelper.GetDataStr(progress.Hero!))
        {
            return "the saved run was changed as it was read back";
        }

        var bot = new Bot(plan.Class, plan.Level, plan.Seed);
        var hasTurn = false;
        bot.TakingTurn += _ => hasTurn = true;
        session.RunUntil(
            () =>
            {
                bot.Act();
                return hasTurn;
            },
            awaited: "a turn");

        var hero = session.Game.PlayerInfo;
        // The kill counts tell whether the bot went on with the saved run: with 2 bosses and 31
        // kills saved, a hero at 0 and 0 is reported. If they agree, the path of a file that was
        // set aside as unreadable is itself the fault.
        return progress.Hero is not null && (saved?.BossKill, saved?.TotalKill) != (hero.BossKill, hero.TotalKill)
            ? "the saved run was not continued"
            : ((MemoryFileStore)session.Files).Contents.Keys.FirstOrDefault(path => path.Contains(".unreadable"));
    }

    /// <summary>The town coins, and the files of the run that can be continued, if any.</summary>
    private sealed record Progress(int Coins, string? Hero = null, string? Battle = null, string? Tower = null);
}
