using Velmora.Game;

namespace Velmora.Tools;

/// <summary>One whole run, from the main menu to the result and out of it again, watched for stalls and faults.</summary>
public sealed class SoakRun : IDisposable
{
    private const float FrameTime = 1 / 45f;

    /// <summary>Seconds without a walked link or a new scene.</summary>
    private const float StallTime = 150;

    /// <summary>A run this long is going round in circles.</summary>
    private const int MostTurns = 2000;

    /// <summary>Of a stage, for which a sturdy hero is made whole. A won stage takes some 150 to 200.</summary>
    private const int SturdyTurns = 500;

    /// <summary>Blocks may still be sliding into place when the turn begins.</summary>
    private const float SettleTime = 1;

    /// <summary>Frames between two looks for open dialogs; none is gone sooner.</summary>
    private const int DialogLookEvery = 5;

    private readonly RunPlan plan;
    private readonly Bot bot;
    private readonly Monkey? monkey;
    private readonly HashSet<string> met = [];
    private readonly HashSet<string> dialogs = [];
    private readonly HashSet<EnemyBaseBlock> bosses = [];
    private readonly List<string> casts = [];
    private readonly Dictionary<TakeScrollModel, int> usesLeft = [];
    private BattleManager? battle;
    private (string Scene, bool IsWalking) lastSeen;
    private StageText stage;
    private int? level;
    private bool? isWin;
    private float seconds;
    private float lastProgress;
    private int turns;
    private int frames;
    private int stageBegun;

    public SoakRun(RunPlan plan, IFileStore? files = null)
    {
        this.plan = plan;
        Session = new Session(new SessionOptions { Seed = plan.Seed, Launch = plan.Launch, FrameTime = FrameTime, Files = files });
        bot = new Bot(plan.Class, plan.Level, plan.Seed);
        bot.TakingTurn += Inspect;
        monkey = plan.WithMonkey ? new Monkey(~plan.Seed) : null;
    }

    public Session Session { get; }

    /// <summary>Raised as the bot begins a turn.</summary>
    public event Action<BattleManager> TakingTurn
    {
        add => bot.TakingTurn += value;
        remove => bot.TakingTurn -= value;
    }

    public static RunReport Play(RunPlan plan)
    {
        using var run = new SoakRun(plan);
        return run.Play();
    }

    public RunReport Play()
    {
        try
        {
            if (plan.IsVeteran && !plan.IsClimbing)
            {
                VeteranProfile.Fill(Session.Game.UserInfo, new Dice(plan.Seed));
            }

            if (!plan.IsClimbing)
            {
                Session.Game.UserInfo.SetGameLevel(plan.Class, plan.Level);
                UserData.SaveUserInfo(Session.Game.UserInfo);
            }

            if (plan.Stage is not null)
            {
                StageStart.Prepare(plan, new Dice(plan.Seed));
            }

            Session.Open(SceneHelper.SCENE_MainMenu);
            while (isWin is null || Scene.Name == SceneHelper.SCENE_BattleScene)
            {
                Step();
                if (Session.Errors is [var error, ..])
                {
                    return Report(RunOutcome.Error, error);
                }

                if (seconds - lastProgress > StallTime || turns > MostTurns)
                {
                    return Report(RunOutcome.Stall, DescribeStall());
                }
            }

            return Report(isWin.Value ? RunOutcome.Win : RunOutcome.Loss, "");
        }
        catch (Exception error)
        {
            return Report(RunOutcome.Error, $"{error}\n{DescribeBoard()}");
        }
    }

    public void Dispose() => Session.Dispose();

    private void Step()
    {
        monkey?.Act();
        bot.Act();
        Session.Step();
        seconds += FrameTime;
        if (Session.Game is { UserInfo.Coin: < 0 } or { PlayerInfo.Coin: < 0 })
        {
            Log.Error($"A purse is below zero in {Scene.Name}.");
        }

        if (++frames % DialogLookEvery == 0)
        {
            NoteDialogs(Scene.Root);
        }

        if (Scene.Name != lastSeen.Scene)
        {
            battle = Scene.Find<BattleManager>();
        }

        // Some blows strike for a share of the greatest hit points, which no store of them outlasts: once the sturdy hero is
        // down to half of his, he is made whole. He still plays as a wounded hero does, and only such blows landing together fell
        // him. A stage that the bot has not won in so many turns it never wins, and there he is left to fall as he would.
        if (plan is { IsSturdy: true, Stage: not null } && battle.Exists() && turns - stageBegun < SturdyTurns
            && Session.Game.PlayerInfo is { IsDead: false } hero && hero.CurrentHp < hero.HpMax / 2)
        {
            hero.CurrentHp = hero.HpMax;
        }

        var seen = (Scene.Name, IsWalking: battle?.CurrentStep == BattleManager.Step.LinkActive);
        if (seen != lastSeen)
        {
            (lastSeen, lastProgress) = (seen, seconds);
            turns += seen.IsWalking ? 1 : 0;
        }

        if (battle?.CurrentStep == BattleManager.Step.Result)
        {
            isWin = Scene.Root.Children.OfType<BattleResultManager>().FirstOrDefault()?.IsWin ?? isWin;
        }
    }

    /// <summary>
    /// Walks the tree rather than lists it, since it looks so often. Dialogs open over the board, never on one of its blocks,
    /// which hold most of the nodes of a battle.
    /// </summary>
    private void NoteDialogs(Node node)
    {
        // The difficulty notice sits on the result dialog, and is answered with it.
        if (node is Dialog or DifficultUpScript { IsActiveInTree: true })
        {
            dialogs.Add(node.GetType().Name);
        }
        else if (node is BaseBlock)
        {
            return;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            NoteDialogs(children[i]);
        }
    }

    private void Inspect(BattleManager current)
    {
        if (Session.Game.PlayerInfo.Stage != stage)
        {
            (stage, stageBegun) = (Session.Game.PlayerInfo.Stage, turns);
        }

        level = Session.Game.PlayerInfo.CurrentGameLevel;
        CountCasts();
        met.UnionWith(current.Blocks.Select(block => block.GetType().Name));
        bosses.UnionWith(current.Blocks.OfType<EnemyBaseBlock>().Where(enemy => enemy.Enemyquality == EnemyQuality.Boss));
        if (BoardCheck.FindFaults(current).Any())
        {
            Session.Run(SettleTime);
            if (current.CanPause() && BoardCheck.FindFaults(current).ToList() is [_, ..] faults)
            {
                Log.Error($"Broken board: {string.Join("; ", faults)}\n{DescribeBoard()}");
            }
        }
    }

    private void CountCasts()
    {
        foreach (var copy in Session.Game.PlayerInfo.ScrollList)
        {
            casts.AddRange(Enumerable.Repeat(copy.ScrollID, usesLeft.GetValueOrDefault(copy, copy.UserNum) - copy.UserNum));
            usesLeft[copy] = copy.UserNum;
        }
    }

    private string DescribeStall() =>
        $"{(turns > MostTurns ? "No end" : "No progress")} in {Scene.Name}; buttons: "
        + $"{string.Join(", ", Session.ReachableButtons().Select(button => button.ToString()))}\n{DescribeBoard()}";

    private string DescribeBoard() => battle.Exists()
        ? $"Step {battle.CurrentStep} of round {battle.TotalRound}, with "
            + string.Join(", ", battle.Blocks.Where(block => !BlockHelper.IsNature(block))
                .Select(block => $"{block.Name} {block.BattlePos}"))
        : "";

    private RunReport Report(RunOutcome outcome, string detail)
    {
        var played = plan.IsClimbing && level is { } aimed ? plan with { Level = aimed } : plan;
        return new(played, outcome, detail, stage, turns, seconds, met)
        {
            Casts = casts,
            Dialogs = dialogs,
            Slain = bosses.Where(boss => boss.Dead).Select(boss => boss.GetType().Name).ToHashSet(),
        };
    }
}
