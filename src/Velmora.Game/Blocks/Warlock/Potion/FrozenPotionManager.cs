/*
 * Does all its work in ActiveWaitBeforeNextStep: it charges frost, then hands the hero a recovery
 * buff if the battle has counted enough casts. The wait is 1 second with the buff and 0 without.
 */
namespace Velmora.Game;

/// <summary>Frost Potion: gains frost, and goes on gaining it after enough casts.</summary>
public sealed class FrozenPotionManager()
    : PotionBaseBlock("4-5", BlockQuality.Rare, Art.Glyph("spiral-bottle", Palette.Potion).Badged("snowflake-2", Palette.Ice))
{
    private const int CastsNeeded = 4;
    private const float SurgeTime = 1;

    private int Frost => ByLevel(7, 9);
    private int Rounds => ByLevel(3, 5);

    public override string GetName() => Text(WarlockBlockText.P_FrozenPotion);

    public override string GetDesc() => Text(WarlockBlockText.P_FrozenPotionDesc, Frost, CastsNeeded);

    public override int GetBasicDescValue() => ByLevel(3, 4);

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        // Charged ahead of the cast check, so that 3 casts still earn this frost and only the buff
        // is lost.
        Battle_Manager.ChargePower(PowerType.Ice, Frost);
        if (Battle_Manager.Casts() < CastsNeeded)
        {
            return 0;
        }

        Template.Of<WarlockFrostRecoverBuffScript>().GiveTo(Battle_Manager.Player, Rounds);
        WarlockFx.BurstOn(Battle_Manager.Player, WarlockFx.FrostSurge);
        PlaySound(Sfx.Ice);
        return SurgeTime;
    }
}
