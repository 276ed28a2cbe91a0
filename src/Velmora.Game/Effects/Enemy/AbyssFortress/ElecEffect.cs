namespace Velmora.Game;

/// <summary>An electric attack: it wears the colour of a pole and leaves runes charged, whether or not the hero dodges.</summary>
public abstract class ElecEffect : BaseEffect
{
    private static readonly Roll RuneCharge = (4, 6);

    protected int ElecType { get; private set; }

    /// <summary>The positive colours for a positive pole, and the negative ones for any other, an unknown pole included.</summary>
    protected Ramp PoleColor => ElecType == Polarity.Positive ? Polarity.PositiveColor : Polarity.NegativeColor;

    public void SetElecType(int elecType) => ElecType = elecType;

    protected static void Charge(BaseBlock rune, int elecType)
    {
        Global.ElecBuff.GiveTo(rune, RuneCharge.Draw(), elecType);
        Fx.Burst(rune.Position, Bursts.Flash(Polarity.ColorOf(elecType), 1.6f));
    }

    protected List<BaseBlock> RunesAround(BaseBlock center, int range = 1) =>
        [.. BlockHelper.SearchNearbyNature(Blocks, center.BattlePosX, center.BattlePosY, includeLocked: true, range)];

    /// <summary>Gives every rune in range a pole of its own.</summary>
    protected void ChargeAround(BaseBlock center, int range = 1) =>
        RunesAround(center, range).ForEach(rune => Charge(rune, Polarity.Draw()));

    /// <summary>Short bolts in every direction from a place.</summary>
    protected void Fork(Vector2 at, int count, float reach)
    {
        var first = Dice.Looks.Between(0f, 360f);
        for (var i = 0; i < count; i++)
        {
            Fx.Bolt(at, at + Angles.Direction(first + i * 360f / count) * reach, PoleColor);
        }
    }
}
