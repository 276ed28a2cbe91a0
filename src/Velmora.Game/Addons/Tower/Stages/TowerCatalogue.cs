/*
 * Describes each tower stage's fights as a TowerFloor, whose Register turns them into templates.
 * The fight properties hold functions, not slots, so each call builds a new slot with counters of
 * its own. The wave helpers at the end turn foe lists into battle slots that differ in limits,
 * strength and chest. The numbers in each foe list rise to 100, the cumulative form that
 * CommonRandomAreaManager reads: the first entry whose rate is at least the roll is picked.
 */
using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The four stages of the tower. Every game level climbs them all, so the hero has two to grow in before the great bosses.</summary>
public static class TowerCatalogue
{
    /// <summary>
    /// Must run before the saved map is read, because TowerUserData.GetPointsMap drops a map whose
    /// slots cannot be loaded. The order of the calls does not set the order of play:
    /// TowerStageHelper.GetNextStage does, by stage id.
    /// </summary>
    public static void Register()
    {
        Tomb().Register();
        Citadel().Register();
        Lair().Register();
        Mine().Register();
    }

    /// <summary>
    /// Read as cumulative rates, the 45, 75 and 100 of Fight give the three foes 45, 30 and 25
    /// percent: a roll of 60 passes over 45 and stops at 75.
    /// </summary>
    private static TowerFloor Tomb() => new("StageMap1", StageText.CurseCave, Level: 1)
    {
        Opening = () => Waves(3, atOnce: 2, Foe<SkullManager>(75), Foe<FireSkullManager>(100)),
        Fight = () => Waves(4, atOnce: 2, Foe<SkullManager>(45), Foe<FireSkullManager>(75), Foe<PirateSkullManager>(100)),
        HardFight = () => StarredWaves(2, Foe<SkullManager>(60), Foe<FireSkullManager>(100)),
        Elite = () => new TowerEliteBattleSlot { Enemies = [Foe<SkullGuardianManager>(50), Foe<BowSkullManager>(100)] },
        Boss = () => new TowerBossBattleSlot { Enemies = [Foe<MageSkullManager>(100)], TowerStageFinish = true },
        Guard = Template.Of<SkullManager>,
    };

    /// <summary>
    /// The stage name must differ from the one before, since GameDLCManager.IsRewardDue compares it
    /// with the hero's. The guarded slots get two guards here instead of the default one.
    /// </summary>
    private static TowerFloor Citadel() => new("StageMap2", StageText.CurseCaveAdvance, Level: 2)
    {
        Opening = () => Waves(4, atOnce: 2, Foe<FireSkullManager>(40), Foe<PirateSkullManager>(75), Foe<DreadSkullManager>(100)),
        Fight = () => RichWaves(5, atOnce: 3, Foe<FireSkullManager>(30), Foe<PirateSkullManager>(60), Foe<DreadSkullManager>(100)),
        HardFight = () => StarredWaves(2, Foe<PirateSkullManager>(50), Foe<DreadSkullManager>(100)),
        Elite = () => new TowerEliteBattleSlot { Enemies = [Foe<ExecutionerManager>(50), Foe<DaemonSkull>(100)] },
        Boss = () => new TowerBossBattleSlot { Enemies = [Foe<SkullPrinceManager>(100)], TowerStageFinish = true },
        Guard = Template.Of<SkullManager>,
        GuardCount = 2,
    };

    private static TowerFloor Lair() => new("StageMap3", StageText.ToxicLair, Level: 3)
    {
        Opening = () => Waves(3, atOnce: 2, Foe<GiantBeeManager>(50), Foe<ChompersManager>(100)),
        Fight = () => RichWaves(4, atOnce: 2, Foe<GiantBeeManager>(30), Foe<WaspChargerManager>(65), Foe<ChompersManager>(100)),
        HardFight = () => StarredWaves(2, Foe<WaspChargerManager>(50), Foe<ChompersManager>(100)),
        Elite = () => new TowerEliteBattleSlot { Enemies = [Foe<BumbleBeeManager>(50), Foe<BigChomperManager>(100)] },
        Boss = () => new TowerRafflesiaSeedSlot { enemySeed = Template.Of<RafflesiaSeedManager>(), TowerStageFinish = true },
        Guard = Template.Of<GiantBeeManager>,
    };

    /// <summary>
    /// GetNextStage leads from this id back to the first stage. Its boss alone sets
    /// GameWinLevelMax. In Elite, 35, 90 and 100 stand for shares of 35, 55 and 10 percent.
    /// </summary>
    private static TowerFloor Mine() => new("StageMap4", StageText.AbandonMine, Level: 4)
    {
        Opening = () => Waves(3, atOnce: 2, Foe<RatManager>(55), Foe<BatManager>(100)),
        Fight = () => RichWaves(
            4, atOnce: 2, Foe<RatManager>(30), Foe<BatManager>(60), Foe<GhostManager>(90), Foe<RockGolemManager>(100)),
        HardFight = () => StarredWaves(2, Foe<RatManager>(50), Foe<GhostManager>(100)),
        Elite = () => new TowerEliteBattleSlot
        {
            Enemies = [Foe<IceGolemManager>(35), Foe<FireGolemManager>(90), Foe<CatManager>(100)],
        },
        Boss = () => new TowerBossBattleSlot
        {
            Enemies = [Foe<WolfManager>(50), Foe<FrostDragonManager>(75), Foe<FireDragonManager>(100)],
            TowerStageFinish = true,
            GameWinLevelMax = GameManager.GameLvMax,
        },
        Guard = Template.Of<RatManager>,
    };

    /// <summary>
    /// The third argument chooses the overload: an EnemyOption lands here, a BlockQuality in the
    /// one that builds the slot.
    /// </summary>
    private static TowerBattleSlot Waves(int count, int atOnce, params List<EnemyOption> enemies) =>
        Waves(count, atOnce, BlockQuality.Normal, enemies);

    /// <summary>Without rare runes no class gets past the rafflesia, so the common fight pays with a rare chest.</summary>
    private static TowerBattleSlot RichWaves(int count, int atOnce, params List<EnemyOption> enemies) =>
        Waves(count, atOnce, BlockQuality.Rare, enemies);

    /// <summary>
    /// The count becomes EnemyLimit, so it limits enemies, not waves: Waves(3, atOnce: 2) asks for
    /// three enemies, two at a time.
    /// </summary>
    private static TowerBattleSlot Waves(int count, int atOnce, BlockQuality chest, List<EnemyOption> enemies) =>
        new() { Enemies = enemies, EnemyLimit = count, EnemySametimeLimit = atOnce, DoubleEnemy = 30, ChestQuality = chest };

    /// <summary>
    /// IsAdvance makes SingleAreaStorage.AddEnemyBorn call SetAdvance on each enemy that arrives.
    /// </summary>
    private static TowerBattleSlot StarredWaves(int count, params List<EnemyOption> enemies) =>
        new() { Enemies = enemies, EnemyLimit = count, EnemySametimeLimit = 2, IsAdvance = true, ChestQuality = BlockQuality.Epic };
}
