using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The four stages of the tower. Every game level climbs them all.</summary>
public static class TowerCatalogue
{
    public static void Register()
    {
        Tomb().Register();
        Lair().Register();
        Mine().Register();
        Fortress().Register();
    }

    private static TowerFloor Tomb() => new("StageMap1", StageText.CurseCave, Level: 1)
    {
        Opening = () => Waves(3, atOnce: 2, Foe<SkullManager>(75), Foe<FireSkullManager>(100)),
        Fight = () => Waves(
            4, atOnce: 2, Foe<SkullManager>(35), Foe<FireSkullManager>(60), Foe<PirateSkullManager>(80), Foe<DreadSkullManager>(100)),
        HardFight = () => StarredWaves(2, Foe<SkullManager>(60), Foe<FireSkullManager>(100)),
        Elite = () => new TowerEliteBattleSlot
        {
            Enemies = [Foe<ExecutionerManager>(20), Foe<DaemonSkull>(45), Foe<SkullGuardianManager>(70), Foe<BowSkullManager>(100)],
        },
        Boss = () => new TowerBossBattleSlot
        {
            Enemies = [Foe<SkullPrinceManager>(60), Foe<MageSkullManager>(100)],
            TowerStageFinish = true,
        },
        Guard = Template.Of<SkullManager>,
        GuardCount = 2,
    };

    private static TowerFloor Lair() => new("StageMap2", StageText.ToxicLair, Level: 2)
    {
        Opening = () => Waves(3, atOnce: 2, Foe<GiantBeeManager>(50), Foe<ChompersManager>(100)),
        Fight = () => Waves(4, atOnce: 2, Foe<GiantBeeManager>(30), Foe<WaspChargerManager>(65), Foe<ChompersManager>(100)),
        HardFight = () => StarredWaves(2, Foe<WaspChargerManager>(50), Foe<ChompersManager>(100)),
        Elite = () => new TowerEliteBattleSlot { Enemies = [Foe<BumbleBeeManager>(50), Foe<BigChomperManager>(100)] },
        Boss = () => new TowerRafflesiaSeedSlot { enemySeed = Template.Of<RafflesiaSeedManager>(), TowerStageFinish = true },
        Guard = Template.Of<GiantBeeManager>,
    };

    private static TowerFloor Mine() => new("StageMap3", StageText.AbandonMine, Level: 3)
    {
        Opening = () => Waves(3, atOnce: 2, Foe<RatManager>(55), Foe<BatManager>(100)),
        Fight = () => Waves(
            4, atOnce: 2, Foe<RatManager>(30), Foe<BatManager>(60), Foe<GhostManager>(90), Foe<RockGolemManager>(100)),
        HardFight = () => StarredWaves(2, Foe<RatManager>(50), Foe<GhostManager>(100)),
        Elite = () => new TowerEliteBattleSlot
        {
            Enemies = [Foe<IceGolemManager>(40), Foe<FireGolemManager>(80), Foe<CatManager>(100)],
        },
        Boss = () => new TowerBossBattleSlot
        {
            Enemies = [Foe<WolfManager>(34), Foe<FrostDragonManager>(67), Foe<FireDragonManager>(100)],
            TowerStageFinish = true,
        },
        Guard = Template.Of<RatManager>,
    };

    private static TowerFloor Fortress() => new("StageMap4", StageText.AbyssFortress, Level: 4)
    {
        Opening = () => Waves(2, atOnce: 1, Foe<FortressGuardManager>(65), Foe<HeavyGuardianManager>(100)),
        Fight = () => Waves(3, atOnce: 2, Foe<HeavyGuardianManager>(35), Foe<FortressMageManager>(70), Foe<ElecGuardianManager>(100)),
        HardFight = () => StarredWaves(2, Foe<FortressGuardManager>(100)),
        Elite = () => new TowerEliteBattleSlot { Enemies = [Foe<GuardianCaptainManager>(50), Foe<ElecGuardianEliteManager>(100)] },
        Boss = () => new TowerBossBattleSlot
        {
            Enemies = [Foe<FortressGloemManager>(100)],
            TowerStageFinish = true,
            GameWinLevelMax = GameManager.GameLvMax,
        },
        Guard = Template.Of<GhostManager>,
    };

    private static TowerBattleSlot Waves(int count, int atOnce, params List<EnemyOption> enemies) =>
        new() { Enemies = enemies, EnemyLimit = count, EnemySametimeLimit = atOnce, DoubleEnemy = 30 };

    private static TowerBattleSlot StarredWaves(int count, params List<EnemyOption> enemies) =>
        new() { Enemies = enemies, EnemyLimit = count, EnemySametimeLimit = 2, IsAdvance = true, ChestQuality = BlockQuality.Rare };
}
