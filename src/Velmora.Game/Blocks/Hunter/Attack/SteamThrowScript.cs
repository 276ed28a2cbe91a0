/*
 * Keeps its reach in step with the steam pressure: 1 below Medium, and 2 or 3 from there up.
 * CheckLinkable and ShowReach refresh LinkRange before they use it, since the pressure may have
 * changed.
 */
namespace Velmora.Game;

/// <summary>Steam Bolt: reaches further while the pressure is up, and costs steam only when it does.</summary>
public sealed class SteamThrowScript() : AttackBaseBlock("2-2", BlockQuality.Normal, Art.Glyph("crossbow", Palette.Attack))
{
    protected override int UpgradeCount => 2;

    /// <summary>
    /// The upgrades are alternatives: the first reaches 3 cells for 2 steam, the second stays at 2
    /// cells for 1.
    /// </summary>
    private int Range => ByLevel(2, 3, 2);
    private int Cost => ByLevel(2, 2, 1);

    public override void OnInit()
    {
        base.OnInit();
        PreviewReach();
    }

    public override string GetName() => Text(HunterBlockText.W_SteamThrow);

    public override string GetDesc() => Text(HunterBlockText.W_SteamThrowDesc, Range, Cost);

    public override int GetBasicDescValue() => ByLevel(2, 3, 3);

    public override bool CheckLinkable(BaseBlock newBlock)
    {
        // Comes before the base check, so that no range from an earlier pressure is in force
        // during it.
        FitRangeToPressure();
        return base.CheckLinkable(newBlock);
    }

    public override BlockActiveResultType CheckActiveResult() =>
        IsFollowedFromAfar ? SpendSteam(Cost) : BlockActiveResultType.Success;

    public override BlockActiveModel ActiveBlock() =>
        new() { Damage = GetBasicDescValue(), RangeEffect = Template.Of<HunterThrowEffectScript>() };

    protected override void ShowReach()
    {
        FitRangeToPressure();
        // At a range of 1 nothing is marked; FollowTip has already cleared the old marks.
        if (LinkRange > 1)
        {
            base.ShowReach();
        }
    }

    private void FitRangeToPressure() => LinkRange = Pressure >= SteamPressure.Medium ? Range : 1;
}
