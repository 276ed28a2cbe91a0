/*
 * Counts a cast and shows the frost orb in any case; only the chill depends on paying the ice.
 */
namespace Velmora.Game;

/// <summary>Frozen Strike: the frost orb strikes, and spends frost to chill the target.</summary>
public sealed class IceAttackManager()
    : AttackBaseBlock("2-8", BlockQuality.Normal, Art.Glyph("ice-spell-cast", Palette.Attack).Badged("snowflake-2", Palette.Ice))
{
    private const int Cost = 1;

    private int Layers => ByLevel(1, 2);

    public override string GetName() => Text(WarlockBlockText.W_IceAttack);

    public override string GetDesc() => Text(WarlockBlockText.W_IceAttackDesc, Cost, Layers);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override BlockActiveModel ActiveBlock()
    {
        Battle_Manager.CountCast();
        var model = ActiveTest().ShownAs<WarlockIceBallAttackScript>(Quality);
        // SpendElement both takes the ice and reports whether it was paid, so a second call in the
        // same activation could charge twice.
        return Battle_Manager.SpendElement(PowerType.Ice, Cost) ? model.Inflicting<IceDebuffScript>(Layers) : model;
    }
}
