/*
 * Turns one stage's recipes into templates for its slots, its battle container and its map rules.
 * Register passes each recipe through Slot, which stores it and returns a SlotModel with the
 * matching names; copies of those models then receive rows, counts and ranks. At play time
 * GameDLCManager.SetUpBattle loads container and slot by these names and puts the slot into the
 * container.
 */
namespace Velmora.Game;

/// <summary>The fights of one tower stage. All stages share a rhythm and the peaceful slots; this makes their templates.</summary>
public sealed record TowerFloor(string StageID, StageText StageName, int Level)
{
    /// <summary>
    /// Rows are counted from 0, so nine rows end at index 8; the boss takes row 8 and the full row
    /// of bonfires row 7.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 9;

    /// <summary>A number of points that no row has more of.</summary>
    private static readonly CountRange WholeRow = new(Columns, Columns);

    public required Func<TowerSlotBase> Opening { get; init; }

    public required Func<TowerSlotBase> Fight { get; init; }

    /// <summary>The starred fight.</summary>
    public required Func<TowerSlotBase> HardFight { get; init; }

    public required Func<TowerSlotBase> Elite { get; init; }

    public required Func<TowerSlotBase> Boss { get; init; }

    /// <summary>Who guards the dummy and the fountain.</summary>
    public required Func<EnemyBaseBlock> Guard { get; init; }

    public int GuardCount { get; init; } = 1;

    private string ContainerName => StageID + "Container";

    public void Register()
    {
        var opening = Slot("Opening", SlotType.Enemy, Opening);
        var fight = Slot("Fight", SlotType.Enemy, Fight);
        // NeedStar only marks the model. The enemies' extra strength comes from IsAdvance in the
        // recipe's slot, so keep the two in step.
        var hardFight = Slot("HardFight", SlotType.Enemy, HardFight) with { NeedStar = true };
        var elite = Slot("Elite", SlotType.EliteEnemy, Elite);
        var boss = Slot("Boss", SlotType.Boss, Boss);
        var bonfire = Slot("Bonfire", SlotType.Bonfire, () => new TowerBonfireSlot());
        var blacksmith = Slot("Blacksmith", SlotType.BlackSmith, () => new TowerBlacksmithSlot());
        var chest = Slot("Chest", SlotType.Chest, () => new TowerRewardSlot());
        // Guard is called inside the recipe, so it is asked anew whenever a slot is made.
        var dummy = Slot("Dummy", SlotType.Dummy, () => new TowerDummySlotScript { guards = Guard(), guardsNum = GuardCount });
        var spring = Slot("Spring", SlotType.Spring, () => new TowerSpringSlot { guards = Guard(), guardsNum = GuardCount });

        Template.Register(
            TowerStageHelper.Folder + ContainerName, () => new TowerSlotContainer { StageName = StageName, Level = Level });
        // Opening, boss and the row of bonfires keep rank 0 and so come before the ranked slots,
        // which compete for rows 1 to 6. Elites, for example, take their two points in rows 4 to 6
        // before blacksmiths seek theirs. Fight is listed four times to outweigh spring four to
        // one in an even draw.
        Template.Register(TowerStageHelper.Folder + StageID, () => new TowerStageStorage
        {
            StageID = StageID,
            StageName = StageName,
            Level = Level,
            AreaMaxSlot = Columns,
            AreaNum = Rows,
            StartPathRange = new(2, 3),
            FixSlots =
            [
                opening with { DisplayRows = [0], ShowNum = WholeRow },
                bonfire with { DisplayRows = [Rows - 2], ShowNum = WholeRow },
                boss with { DisplayRows = [Rows - 1], ShowNum = WholeRow },
                elite with { Rank = 1, DisplayRows = [4, 5, 6], ShowNum = new(2, 2) },
                hardFight with { Rank = 2, DisplayRows = [3, 5], ShowNum = new(1, 2) },
                blacksmith with { Rank = 3, DisplayRows = [4, 5, 6], ShowNum = new(2, 3) },
                chest with { Rank = 4, DisplayRows = [1, 2, 3], ShowNum = new(3, 4) },
                dummy with { Rank = 5, DisplayRows = [1, 2, 3], ShowNum = new(2, 2) },
                bonfire with { Rank = 6, DisplayRows = [4], ShowNum = new(0, 1) },
            ],
            RandomSlots = [fight, fight, fight, fight, spring],
        });
    }

    /// <summary>
    /// The template key and SlotName must agree, as LoadSlot only puts the folder in front: "Elite"
    /// in StageMap1 gives StageMap1Elite. Saved maps hold these names, so renaming one makes
    /// GetPointsMap discard the maps that use it.
    /// </summary>
    private SlotModel Slot(string name, SlotType type, Func<TowerSlotBase> recipe)
    {
        Template.Register(TowerStageHelper.Folder + StageID + name, recipe);
        return new SlotModel { DevelopName = name, StageContainerName = ContainerName, SlotName = StageID + name, Slottype = type };
    }
}
