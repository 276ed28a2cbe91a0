/*
 * Hands enemy classes to Template.Register, each with a path built from its stage's folder and its
 * own class name. Register makes one call per enemy, grouped by stage, and the private List helper
 * builds the path and passes it on. The call order is the order the codex relies on, so moving a
 * line moves that enemy's place there.
 */
namespace Velmora.Game;

/// <summary>The enemies of each stage, in the order that the codex shows them.</summary>
public static class EnemyCatalogue
{
    public static void Register()
    {
        List<SkullManager>(Global.EnemyCurseCavePrefabPath);
        List<FireSkullManager>(Global.EnemyCurseCavePrefabPath);
        List<DreadSkullManager>(Global.EnemyCurseCavePrefabPath);
        List<PirateSkullManager>(Global.EnemyCurseCavePrefabPath);
        List<BowSkullManager>(Global.EnemyCurseCavePrefabPath);
        List<SkullGuardianManager>(Global.EnemyCurseCavePrefabPath);
        // The path takes the class name exactly, with or without the Manager ending, so this one
        // ends in /DaemonSkull.
        List<DaemonSkull>(Global.EnemyCurseCavePrefabPath);
        List<MageSkullManager>(Global.EnemyCurseCavePrefabPath);
        List<ExecutionerManager>(Global.EnemyCurseCavePrefabPath);
        List<SkullPrinceManager>(Global.EnemyCurseCavePrefabPath);

        List<GiantBeeManager>(Global.EnemyToxicLairPrefabPath);
        List<WaspChargerManager>(Global.EnemyToxicLairPrefabPath);
        List<ChompersManager>(Global.EnemyToxicLairPrefabPath);
        List<PoisonMushroomManager>(Global.EnemyToxicLairPrefabPath);
        List<BrambleManager>(Global.EnemyToxicLairPrefabPath);
        List<BumbleBeeManager>(Global.EnemyToxicLairPrefabPath);
        List<BigChomperManager>(Global.EnemyToxicLairPrefabPath);
        List<RafflesiaSeedManager>(Global.EnemyToxicLairPrefabPath);
        List<RafflesiaManager>(Global.EnemyToxicLairPrefabPath);
        List<SmellyRafflesiaManager>(Global.EnemyToxicLairPrefabPath);

        List<RatManager>(Global.EnemyAbandonMinePrefabPath);
        List<BatManager>(Global.EnemyAbandonMinePrefabPath);
        List<GhostManager>(Global.EnemyAbandonMinePrefabPath);
        List<RockGolemManager>(Global.EnemyAbandonMinePrefabPath);
        List<DragonStoneManager>(Global.EnemyAbandonMinePrefabPath);
        List<IceGolemManager>(Global.EnemyAbandonMinePrefabPath);
        List<FireGolemManager>(Global.EnemyAbandonMinePrefabPath);
        List<CatManager>(Global.EnemyAbandonMinePrefabPath);
        List<WolfManager>(Global.EnemyAbandonMinePrefabPath);
        List<FrostDragonManager>(Global.EnemyAbandonMinePrefabPath);
        List<FireDragonManager>(Global.EnemyAbandonMinePrefabPath);

        List<FortressGuardManager>(Global.EnemyAbyssFortressPrefabPath);
        List<HeavyGuardianManager>(Global.EnemyAbyssFortressPrefabPath);
        List<FortressMageManager>(Global.EnemyAbyssFortressPrefabPath);
        List<ElecGuardianManager>(Global.EnemyAbyssFortressPrefabPath);
        List<GuardianCaptainManager>(Global.EnemyAbyssFortressPrefabPath);
        List<ElecGuardianEliteManager>(Global.EnemyAbyssFortressPrefabPath);
        List<ElecTowerManager>(Global.EnemyAbyssFortressPrefabPath);
        List<FortressGloemManager>(Global.EnemyAbyssFortressPrefabPath);
    }

    /// <summary>
    /// The constraints keep out an abstract base such as ChomperBase, which new() refuses, and
    /// blocks that are not enemies. The name comes from typeof, so renaming a class also changes
    /// the path it is registered under: RatManager gives the mine folder, a slash, then RatManager.
    /// </summary>
    private static void List<T>(string folder) where T : EnemyBaseBlock, new() => Template.Register<T>($"{folder}/{typeof(T).Name}");
}
