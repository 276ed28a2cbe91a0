/*
 * Converts full steps of casts into stacks of the frost shield on the hero; the rune's plain
 * result is returned even when no step is full.
 */
namespace Velmora.Game;

/// <summary>Frost Fort: armor, and a frost shield that grows with the casts of the link.</summary>
public sealed class FrostFortManager()
    : DefenseBaseBlock("3-12", BlockQuality.Rare, Art.Glyph("stone-tower", Palette.Defense).Badged("snowflake-2", Palette.Ice))
{
    protected override int UpgradeCount => 2;

    private int CastsPerStep => ByLevel(4, 4, 3);
    private int StacksPerStep => ByLevel(5, 7, 5);

    public override string GetName() => Text(WarlockBlockText.D_FrostFort);

    public override string GetDesc() => Text(WarlockBlockText.D_FrostFortDesc, CastsPerStep, StacksPerStep);

    public override int GetBasicDescValue() => ByLevel(3, 5, 5);

    public override BlockActiveModel ActiveBlock()
    {
        // Whole division drops the rest: 9 casts at 4 per step make 2 steps and 2 * 5 = 10 stacks;
        // at the last level 9 / 3 = 3 steps make 15.
        if (Battle_Manager.Casts() / CastsPerStep is > 0 and var steps)
        {
            Template.Of<WarlockFrostShieldBuffScript>().GiveTo(Battle_Manager.Player, steps * StacksPerStep);
            Fx.Burst(Position, WarlockFx.FrostSurge);
            PlaySound(Sfx.Ice);
        }

        return ActiveTest();
    }
}
