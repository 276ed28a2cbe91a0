/*
 * Gives the hero a HotGunBuffScript for four rounds, with the saved percent as its tag. The rune
 * touches no gun or gauge itself; the buff carries the rule, and the turn doesn't wait.
 */
namespace Velmora.Game;

/// <summary>Heating Potion: for some turns, guns cost less steam.</summary>
public sealed class HotGunManager()
    : PotionBaseBlock("4-11", BlockQuality.Rare, Art.Glyph("water-flask", Palette.Potion).Badged("thermometer-hot", Palette.Fire))
{
    private const int Rounds = 4;

    private int SavedPercent => ByLevel(30, 50);

    public override string GetName() => Text(HunterBlockText.P_HotGun);

    public override string GetDesc() => Text(HunterBlockText.P_HotGunDesc, SavedPercent);

    public override int GetBasicDescValue() => 0;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        Template.Of<HotGunBuffScript>().GiveTo(Battle_Manager.Player, Rounds, SavedPercent);
        return 0;
    }
}
