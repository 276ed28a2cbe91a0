/*
 * Runs inside the game and, for each class in turn, loads a boss stage, lets a bot play up to the
 * boss, watches the still board, and then fights on for a limited time. The script yields
 * conditions to wait for, while AfterFrame records every frame together with the flag that tells
 * whether it belongs to a fight. The rest adds to two totals shared by the three fights. At the
 * end all of it is printed as one BossReport, which the process that launched the game reads from
 * the output.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Times every frame while the bot fights a boss with each class in real time, and watches each board at rest.</summary>
internal sealed class BossProbe(DesktopWindow window) : Probe(window)
{
    private const float FightTime = 25;
    private const float SettleTime = 3;
    private const float RestTime = 2;
    private const int SlowestListed = 8;

    /// <summary>Enough to last the fight with any deck.</summary>
    private const int HeroHealth = 900;

    private static readonly (PlayerClass Class, StageText Stage)[] Fights =
    [
        (PlayerClass.Brakk, StageText.CurseCave),
        (PlayerClass.Hunter, StageText.AbandonMine),
        (PlayerClass.Warlock, StageText.ToxicLair),
    ];

    // Made large enough at once, so that the board at rest is not charged for it.
    private readonly List<FrameRecord> frames = new(1 << 15);
    /// <summary>
    /// Read by AfterFrame for each frame, so the script must switch it exactly where a fight
    /// begins, pauses and ends.
    /// </summary>
    private bool isFighting;
    private int drawCalls;
    private long idleBytes;

    public override void AfterFrame()
    {
        // Recorded before the base method runs, so that nothing it changes can alter the scene or
        // the flag noted for this frame.
        frames.Add(new(Window.FrameTime.TotalMilliseconds, Scene.Name, Seconds, isFighting));
        base.AfterFrame();
    }

    protected override IEnumerable<Func<bool>> Script()
    {
        foreach (var wait in Fights.SelectMany(fight => Fight(fight.Class, fight.Stage)))
        {
            yield return wait;
        }

        // Sorted from quickest to slowest below, because BossReport.Percentile picks by position:
        // of 200 frames, the 99th percentile is at index 197.
        var fought = frames.FindAll(frame => frame.IsFight);
        Print(new BossReport([.. fought.Select(frame => frame.Milliseconds).Order()], drawCalls, idleBytes,
            [.. frames.Skip(1).OrderByDescending(frame => frame.Milliseconds).Take(SlowestListed)]));
    }

    /// <summary>A full deck of runes from all over the class's pools, so that many effects are seen for the first time.</summary>
    private static void Arm(PlayerInfoModel hero)
    {
        hero.HpMax = HeroHealth;
        hero.CurrentHp = HeroHealth;
        hero.NormalBlocks = Deck(BlockQuality.Normal);
        hero.RareBlocks = Deck(BlockQuality.Rare);
        hero.EpicBlocks = Deck(BlockQuality.Epic);

        // Spreads the picks evenly over the pool: 5 slots and 20 runes take the indices 0, 4, 8,
        // 12 and 16. With more slots than runes some repeat, and with no slots the deck is empty.
        List<PlayerOwnedBlock> Deck(BlockQuality quality)
        {
            var (pool, slots) = (Game.LoadBlocks(quality, hero.Playerclass), hero.SlotsOf(quality));
            return [.. Enumerable.Range(0, slots).Select(slot => Own(pool[slot * pool.Count / slots]))];
        }

        PlayerOwnedBlock Own(string id) => new() { BlockID = id, BlockPrefab = BlockHelper.GetBlockPrefabByID(id, hero.Playerclass)! };
    }

    /// <summary>
    /// Cuts the stage down to its last area, and loads the battle only after the stage, the new
    /// hero and the deck are in place.
    /// </summary>
    private static void GoToBoss(PlayerClass playerClass, StageText name)
    {
        var stage = Game.Stages.Single(stage => stage.StageName == name);
        Game.Stages = [new StageStorage { StageName = name, Level = stage.Level, Areas = [stage.Areas[^1]] }];
        Game.UserInfo.HasLearned = true;
        Game.PlayerInfo = UserData.SetNewPlayer(Game.UserInfo, playerClass);
        Game.PlayerInfo.Stage = name;
        Arm(Game.PlayerInfo);
        SceneHelper.SceneLoad(SceneHelper.SCENE_LoadBattle);
    }

    private IEnumerable<Func<bool>> Fight(PlayerClass playerClass, StageText stage)
    {
        // No bot is in charge while the scene settles, until the battle has loaded.
        Player = null;
        yield return Pause(SettleTime);
        GoToBoss(playerClass, stage);
        yield return () => Scene.Name == SceneHelper.SCENE_BattleScene;
        var battle = Scene.Find<BattleManager>()!;
        // A fixed seed gives the bot the same start in every session, which keeps builds
        // comparable.
        var bot = Player = new Bot(playerClass, gameLevel: 0, seed: 1);
        yield return battle.CanPause;

        // The boss's entrance is part of the fight.
        isFighting = true;
        yield return () => battle.CanPause()
            && battle.Blocks.Exists(block => block is EnemyBaseBlock { Enemyquality: EnemyQuality.Boss });
        (Player, isFighting) = (null, false);
        // Lets the board come to rest after the bot is taken off, so that leftover motion is not
        // counted as idle cost.
        yield return Pause(SettleTime);
        yield return Rest();

        (Player, isFighting) = (bot, true);
        var isTimeUp = Pause(FightTime);
        // The fight ends after 25 seconds or with the battle's result, whichever comes first.
        yield return () => isTimeUp() || battle.CurrentStep == BattleManager.Step.Result;
        isFighting = false;
        SceneHelper.SceneLoad(SceneHelper.SCENE_MainMenu);
    }

    /// <summary>
    /// The returned condition measures as a side effect each time it is asked.
    /// </summary>
    private Func<bool> Rest()
    {
        var isOver = Pause(RestTime);
        long? before = null;
        return () =>
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            // The first call has no earlier reading and adds 0. After that, readings of 1000, 1000
            // and 1240 add 0 and 240.
            idleBytes += allocated - before ?? 0;
            (before, drawCalls) = (allocated, Math.Max(drawCalls, Window.DrawCalls));
            return isOver();
        };
    }
}
