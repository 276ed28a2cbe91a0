using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The last stage of the highest game levels: the tomb's dead, twice as strong, and the garrison's last.</summary>
public static class CurseCaveAdvance
{
    public static StageStorage Create() => new()
    {
        StageName = StageText.CurseCaveAdvance,
        Level = 5,
        GameLevelMin = GameManager.LvProRange.First,
        Areas =
        [
            new CommonRandomAreaManager
            {
                Enemies = [Foe<SkullManager>(25), Foe<FireSkullManager>(50), Foe<PirateSkullManager>(75), Foe<DreadSkullManager>(100)],
                IsAdvance = true,
                SingleEnemy = 85,
                DoubleEnemy = 30,
                EnemySametimeLimit = 3,
                FinishNum = 6,
                RoundLimit = 10,
            },
            Visit<RewardChestManager>(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<FortressGuardManager>(40), Foe<HeavyGuardianManager>(70), Foe<FortressMageManager>(100)],
                SingleEnemy = 65,
                EnemySametimeLimit = 2,
                RandomEvents = [Event<WishingFountainManager>(), Event<TrainingDummyManager>()],
                TotalEventMax = 1,
                EnemyLimit = 4,
                FinishNum = 4,
                RoundLimit = 12,
            },
            Bonfire(),
            Elites(1, Template.Of<ExecutionerManager>()),
            Bonfire(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<FireSkullManager>(20), Foe<PirateSkullManager>(60), Foe<DreadSkullManager>(100)],
                IsAdvance = true,
                SingleEnemy = 85,
                DoubleEnemy = 45,
                EnemySametimeLimit = 4,
                RandomEvents = [Event<RewardChestManager>(BlockQuality.Rare), Event<ADPotionManager>()],
                RandomEventRate = 3,
                EnemyLimit = 7,
                FinishNum = 7,
                RoundLimit = 12,
            },
            Visit<BlacksmithManager>(),
            Bonfire(),
            new CommonBossAreaManager
            {
                Boss = [Template.Of<SkullPrinceManager>()],
                IsAdvance = true,
                GameEndOnLevel = GameManager.LvProRange,
            },
        ],
    };
}
