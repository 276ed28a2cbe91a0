/*
 * Reports each limit that the stages break as a sentence, so an empty result is a pass. FindFaults
 * joins three sources: the areas of each stage, the order of stages at each game level from 0 to
 * GameLvMax, and the tutorial's tips. The order check replaces PlayerInfo on the shared
 * GameManager, so code that runs later in the same session finds another player there.
 */
using Velmora.Game;
using static Velmora.Tools.Limits;

namespace Velmora.Tools;

/// <summary>The limits that the stages must keep, so that a run at any game level goes on to a win.</summary>
internal sealed class StageCheck : ICheck
{
    private const int LongestWave = 30;

    public string Name => "Stages";

    public static IEnumerable<string> FaultsOf(StageStorage stage) =>
    [
        .. Broken(
            stage.StageName,
            (stage.Areas is [.., CommonBossAreaManager or ToxicLairRafflesiaAreaManager or LearnAreaManager], "has a last area that ends"),
            (stage is { XCut: 0, YCut: 0 }, "cuts the board of its boss")),
        .. stage.Areas.Index()
            .SelectMany(area => FaultsOf($"{stage.StageName} area {area.Index}", area.Item, stage.GameLevelMin)),
    ];

    public IEnumerable<string> FindFaults()
    {
        // The collection expression below runs its lazy queries to the end before the session is
        // disposed. A bare query returned from here would run only afterwards.
        using var session = new Session();
        return
        [
            .. session.Game.Stages.SelectMany(FaultsOf),
            .. Enumerable.Range(0, GameManager.GameLvMax + 1).SelectMany(LadderFaults),
            .. RepeatedTips(LearnAreaManager.AllTips, TipTexts.Table),
        ];
    }

    /// <summary>The tutorial knows a tip that has been read by its text alone.</summary>
    public static IEnumerable<string> RepeatedTips(IEnumerable<TipText> tips, TextTable<TipText> table) =>
        from language in Enum.GetValues<Language>()
        from same in tips.Distinct().GroupBy(tip => table.Get(tip, language))
        where same.Count() > 1
        select $"the tutorial's {string.Join(" and ", same)} read the same in {language}";

    /// <summary>
    /// For a stage that starts at game level 2, bosses first met at 1 and 5 pass, while 3 and 5
    /// fail because none is ready at 2. An empty boss list passes the quality limit but fails that
    /// one.
    /// </summary>
    private static IEnumerable<string> FaultsOf(string name, SingleAreaStorage area, int firstLevel) => area switch
    {
        CommonRandomAreaManager wave => Broken(
            name,
            (wave.Enemies is [] || IsCumulative(wave.Enemies), "needs enemy rates that rise to 100"),
            (wave.Condition is CommonRandomAreaManager.FinishCondition.AreaKills or CommonRandomAreaManager.FinishCondition.AreaRounds,
                "ends by a count that jumps when a run is continued"),
            (wave.EnemyLimit == CommonRandomAreaManager.NoLimit || wave.RoundLimit <= LongestWave,
                "limits its enemies, and so needs a small round limit")),
        CommonBossAreaManager boss => Broken(
            name,
            (boss.Boss.TrueForAll(enemy => enemy.Enemyquality == EnemyQuality.Boss), "lists a foe that is no boss"),
            (boss.Boss.Exists(enemy => enemy.FirstGameLevel <= firstLevel), "has no boss for its first game level")),
        _ => [],
    };

    private static IEnumerable<string> LadderFaults(int gameLevel)
    {
        var game = GameManager.Instance;
        // CheckGameWin takes no level, so the level is set on the player first. SelectMany drains
        // one level's query before asking for the next, which keeps the lazy filters below on
        // their own level.
        game.PlayerInfo = new PlayerInfoModel { CurrentGameLevel = gameLevel };
        // Both mismatches are reported: a win although a stage follows, and no win although
        // GetNextStage gives None.
        return game.Stages
            .Where(stage => stage.StageName != StageText.LearnLand && stage.GameLevelMin <= gameLevel)
            .Where(stage => stage.Areas[^1].CheckGameWin() != (game.GetNextStage(stage.StageName, gameLevel) == StageText.None))
            .Select(stage => $"{stage.StageName} must win the run at game level {gameLevel} exactly when no stage follows it");
    }
}
