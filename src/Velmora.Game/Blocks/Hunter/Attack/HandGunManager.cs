/*
 * Attacks with a reach of 2, or 3 once upgraded, and asks for a loaded bullet only when the target
 * is far off.
 */
namespace Velmora.Game;

/// <summary>The pistol: reaches further than a blade, at the price of the first loaded bullet.</summary>
public sealed class HandGunManager() : GunBlock("2-14", BlockQuality.Normal, Art.Glyph("revolver", Palette.Attack))
{
    private int Range => ByLevel(2, 3);

    public override void OnInit()
    {
        base.OnInit();
        // The level is read here once; this class does not refresh the two ranges after a later
        // upgrade.
        LinkRange = SwitchRange = Range;
    }

    public override string GetName() => Text(HunterBlockText.W_HandGun);

    public override string GetDesc() => Text(HunterBlockText.W_HandGunDesc, Range);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    public override BlockActiveResultType CheckActiveResult()
    {
        // The order of the tests matters: PickPowerUnit is not even called for a near attack,
        // which therefore works with an empty pistol.
        if (IsFollowedFromAfar && Battle_Manager.PickPowerUnit(PowerUnitActiveType.Any) is null)
        {
            Battle_Manager.ShowErrorText(this, Local.GetCommonText(CommonText.NotEnoughBullet));
            return BlockActiveResultType.FinishMove;
        }

        return BlockActiveResultType.Success;
    }

    public override BlockActiveModel ActiveBlock() => Shot(Template.Of<HandGunEffectScript>());
}
