namespace Velmora.Game;

/// <summary>Moves the hero to a nearby rune of the player's choice.</summary>
public sealed class JumpScroll()
    : ScrollBase(ScrollText.JumpScroll, Art.Icon("wingfoot", Palette.Magic), ScrollQuality.Rare, uses: 2, makePrice: 150)
{
    public override bool NeedRunMask => true;

    protected override int Amount => 2;

    public override string GetActiveCondition() => Text(ScrollText.JumpScrollCondition);

    protected override void Run() =>
        Pick(BlockHelper.SearchNearbyNature(Blocks, Caster.BattlePosX, Caster.BattlePosY, includeLocked: false, Amount), SwapWith);
}
