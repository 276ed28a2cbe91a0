/*
 * Builds one tower stage that breaks many rules at once and checks that TowerCheck reports each
 * expected fault a single time.
 */
using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class TowerCheckTests
{
    [Fact]
    public void AStageThatCouldNotBeClimbedOrEndedIsReported()
    {
        using var session = new Session();
        Template.Register(TowerStageHelper.Folder + "Endless", () => new TowerBattleSlot { EnemyLimit = -1 });
        var top = new SlotModel { StageContainerName = "StageMap2Container", SlotName = "Endless", DisplayRows = [1] };
        var stage = new TowerStageStorage { StageID = "Bad", StageName = StageText.CurseCave, AreaNum = 2, FixSlots = [top] };

        var faults = TowerCheck.FaultsOf(stage, isLast: true).ToList();

        string[] expected =
            ["2 columns", "start point", "random slots", "finishing", "end the run", "another stage", "enemy limit", "rates"];
        // Each phrase must occur in exactly one fault, so a missing or doubled report fails, while
        // a fault that matches no phrase passes unnoticed.
        Assert.All(expected, words => Assert.Single(faults, fault => fault.Contains(words, StringComparison.Ordinal)));
    }
}
