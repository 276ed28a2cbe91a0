using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The first stage: a tomb full of skulls. A new hero is no match for an elite, so the gifts come before it.</summary>
public static class CurseCave
{
    public static StageStorage Create() => new()
    {
        StageName = StageText.CurseCave,
        Level = 1,
        Areas =
        [
            new CommonRandomAreaManager
            {
                Enemies = [Foe<SkullManager>(100)],
                SingleEnemy = 90,
                DoubleEnemy = 0,
                EnemySametimeLimit = 2,
                EnemyLimit = 3,
                FinishNum = 3,
                RoundLimit = 8,
            },
            Visit<RewardChestManager>(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<SkullManager>(60), Foe<FireSkullManager>(100)],
                SingleEnemy = 80,
                EnemySametimeLimit = 2,
                RandomEvents = [Event<WishingFountainManager>()],
                RandomEventRate = 20,
                TotalEventMax = 1,
                EnemyLimit = 3,
                FinishNum = 3,
                RoundLimit = 8,
            },
            Visit<RewardChestManager>(),
            Visit<TrainingDummyManager>(),
            Visit<RewardChestManager>(),
            Visit<RewardChestManager>(BlockQuality.Rare),
            Elites(
                1, Template.Of<BowSkullManager>(), Template.Of<SkullGuardianManager>(), Template.Of<DaemonSkull>(),
                Template.Of<ExecutionerManager>()),
            Bonfire(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<SkullManager>(15), Foe<FireSkullManager>(35), Foe<PirateSkullManager>(70), Foe<DreadSkullManager>(100)],
                SingleEnemy = 80,
                EnemySametimeLimit = 2,
                RandomEvents = [Event<RewardChestManager>(), Event<ADPotionManager>()],
                RandomEventRate = 10,
                EnemyLimit = 3,
                FinishNum = 3,
                RoundLimit = 8,
            },
            Visit<RewardChestManager>(BlockQuality.Epic),
            Visit<BlacksmithManager>(),
            Bonfire(),
            new CommonBossAreaManager { Boss = [Template.Of<MageSkullManager>(), Template.Of<SkullPrinceManager>()] },
        ],
    };
}
