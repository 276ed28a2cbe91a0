/*
 * Registers a template for each buff type under a path made of Global.BuffDir and the buff's ID.
 * Register runs through the list, and the private List method builds the path for one type. A new
 * kind needs a line here to be found by that path.
 */
namespace Velmora.Game;

/// <summary>Every buff kind, filed under its id so that a saved run can find it again.</summary>
public static class BuffCatalogue
{
    public static void Register()
    {
        // Filed as b-1, because its constructor replaces the ID taken from the class name.
        List<BurnBuffScript>();
        List<BeePoisonBuffScript>();
        List<HealingBuffScript>();
        List<FatigueBuffScript>();
        List<RafflesiaAimBuffScript>();
        List<FuryBuffScript>();
        List<CleansingBuffScript>();
        List<FrozenBuffScript>();
        List<StunBuffScript>();
        List<IceDebuffScript>();
        List<ObstructBuffScript>();
        List<BlockBuffScript>();
        List<FlameClawBuff>();
        List<FireShieldBuffScript>();
        List<FrostShieldBuffScript>();
        List<WolfFihtBackBuffScript>();
        List<WolfGazeBuffScript>();
        List<WolfEyeBuffScript>();
        List<CatClawBuffScript>();
        List<CatDodgeBuffScript>();
        List<GhostShiftBuffScript>();
        List<FireGolemExploBuffScript>();
        List<CrippleBuffScript>();
        List<WeaknessDebuffScript>();
        List<WantedDebuffScript>();
        List<UnhealBuffScript>();
        List<DelayHealBuffScript>();
        List<HotGunBuffScript>();
        List<ScaldShieldBuffScript>();
        List<FireDissolveBuffScript>();
        List<ThornsBuffScript>();
        List<SteamReactionShieldBuffScript>();
        List<HotAbsordBuffScript>();
        List<DodgeSmokeBuffScript>();
        List<DecompressionBuffScript>();
        List<FullPrepareBuffScript>();
        List<GunUpgradeBuffScript>();
        List<FireballPowerUpBuffScript>();
        List<WarlockAbsoluteZeroBuffScript>();
        List<WarlockFrostRecoverBuffScript>();
        List<WarlockFrostShieldBuffScript>();
        List<Warlock_FireAttackUpScript>();
        List<FireExpandBuffScript>();

        List<ElecBuffScript>();
        List<ElecShieldBuffScript>();
        List<ElecShieldExploBuffScript>();
        List<ElecShieldChargeBuffScript>();
        List<ElecLostControlBuffScript>();
        List<EnrageBuffScript>();
    }

    /// <summary>
    /// The ID is read from the template itself, so it has to be set by the time construction ends.
    /// Where a kind sets none, it is the class name without "Script", and renaming the class then
    /// moves its path.
    /// </summary>
    private static void List<T>() where T : BuffBase, new() => Template.Register<T>($"{Global.BuffDir}/{Template.Of<T>().ID}");
}
