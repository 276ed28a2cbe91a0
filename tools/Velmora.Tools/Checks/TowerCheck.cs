/*
 * Follows the tower's stages from the first to the last and reports each broken limit as a
 * sentence. FindFaults walks the chain that TowerStageHelper gives and hands each stage to
 * FaultsOf, which checks the map's size and its last row, then each fixed and random slot with its
 * container. The last stage has an extra limit, so the walk must know that it is there before it
 * checks the stage.
 */
using Velmora.Game;
using static Velmora.Tools.Limits;

namespace Velmora.Tools;

/// <summary>The limits that the tower's stages must keep, so that every map can be drawn, climbed and won.</summary>
internal sealed class TowerCheck : ICheck
{
    public string Name => "Tower";

    public static IEnumerable<string> FaultsOf(TowerStageStorage stage, bool isLast)
    {
        // Rows count from 0: a stage with AreaNum 12 has its last row at 11.
        var tops = stage.FixSlots.Where(model => model.DisplayRows.Contains(stage.AreaNum - 1)).ToList();
        var topSlots = tops.ConvertAll(model => model.LoadSlot());
        // A slot surely fills the last row only if that is its single display row and it shows at
        // least once. One such slot is enough, but every fixed slot that can appear there must
        // finish the stage, and one that fails to load counts as not finishing. Distinct merges
        // equal faults from models listed more than once.
        return Broken(
            stage.StageID,
            (stage.AreaNum >= 2 && stage.AreaMaxSlot >= 2, "needs at least 2 rows and 2 columns"),
            (stage.StartPathRange.Fewest >= 1, "may have no start point"),
            (stage.RandomSlots.Length > 0, "has no random slots"),
            (tops.Exists(model => model is { DisplayRows.Length: 1, ShowNum.Fewest: >= 1 })
                && topSlots.TrueForAll(slot => slot?.CheckTowerStageFinish() is true), "may have no finishing slot in its last row"),
            (!isLast || topSlots.TrueForAll(slot => slot is TowerBossBattleSlot { GameWinLevelMax: >= GameManager.GameLvMax }),
                "is the last, but its boss does not end the run at every game level"))
            .Concat(stage.FixSlots.Concat(stage.RandomSlots).SelectMany(model => FaultsOf(stage, model)).Distinct());
    }

    public IEnumerable<string> FindFaults()
    {
        using var session = new Session();
        List<string> faults = [];
        var id = TowerStageHelper.GetFirstStage();
        // The chain is a ring: with stages A, B and C, the one after C is A, which marks C as the
        // last. The flag is set inside the body, so C is still checked before the loop ends.
        for (var isLast = false; !isLast; id = TowerStageHelper.GetNextStage(id))
        {
            isLast = TowerStageHelper.GetNextStage(id) == TowerStageHelper.GetFirstStage();
            var stage = TowerStageHelper.GetStage(id);
            // A missing or misfiled stage gives this one fault in place of its own checks.
            faults.AddRange(stage?.StageID == id ? FaultsOf(stage, isLast) : [$"{id} is missing, or has another id"]);
        }

        if (new StageTitleCard("", "", Color.White).Find("fog") is null)
        {
            faults.Add("the title card has no child \"fog\"");
        }

        return faults;
    }

    /// <summary>
    /// Without both a container and a slot, the model gets a single fault and the other limits are
    /// skipped. TowerRafflesiaSeedSlot is tested first, which exempts it from the rule on enemy
    /// rates.
    /// </summary>
    private static IEnumerable<string> FaultsOf(TowerStageStorage stage, SlotModel model) =>
        model.LoadContainer() is not { } container || model.LoadSlot() is not { } slot
            ? [$"{model.SlotName} or its container is missing"]
            : Broken(
                model.SlotName,
                (container.StageName == stage.StageName, "has the container of another stage"),
                (container is { XCut: 0, YCut: 0 }, "has a cut board"),
                (slot is not TowerBattleSlot { EnemyLimit: <= 0 }, "needs an enemy limit above 0"),
                (slot is TowerRafflesiaSeedSlot || slot is not TowerFightSlot fight || IsCumulative(fight.Enemies),
                    "needs enemy rates that rise to 100"),
                (slot is not TowerEliteBattleSlot elite || AreAll(elite.Enemies, EnemyQuality.Elite), "lists a foe that is no elite"),
                (slot is not TowerBossBattleSlot boss || AreAll(boss.Enemies, EnemyQuality.Boss), "lists a foe that is no boss"));

    /// <summary>
    /// An empty list passes, as TrueForAll finds nothing that differs.
    /// </summary>
    private static bool AreAll(List<EnemyOption> options, EnemyQuality quality) =>
        options.TrueForAll(option => option.Enemy.Enemyquality == quality);
}
