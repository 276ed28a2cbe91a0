namespace Velmora.Game;

/// <summary>The attacker trades cells with a rune far from the target, and sprays venom at both ends.</summary>
public sealed class WaspPoisonJumpEffectScript : InsectFlight
{
    /// <summary>Half the least number of rows and columns between the target and the landing cell.</summary>
    private const int FarRange = 3;

    private const float Stretch = 1.5f;

    public WaspPoisonJumpEffectScript()
        : base(Palette.Poison) => (PrepareTime, EffectTime, AfterTime) = (0.05f, 0.8f, 0.2f);

    protected override Routine Fly(bool lands)
    {
        // With no rune far enough away, it jumps on the spot.
        var other = BlockHelper.GetRandomNatureFarFromTarget(Blocks, Target, FarRange, includeLocked: false) ?? Origin;
        other.LockFrom = Origin.BlockKey;
        var (originCell, otherCell, otherScale, originPlace) = (Origin.BattlePos, other.BattlePos, other.Scale, Origin.LocalPosition);
        PlaySound(Sfx.Poison);
        LairEffects.SprayAround(Origin);

        var path = BlockHelper.GetSpline(Origin.Position, other.Position, Stretch, Stretch);
        Origin.MoveAlong(path, EffectTime).Ease(Ease.InOutQuart);

        // The rune is free again as soon as it has shrunk away from its cell, though it takes the attacker's only on the landing.
        other.ScaleTo(0, EffectTime / 2).OnDone(() => (other.LocalPosition, other.LockFrom) = (originPlace, ""));
        other.ScaleTo(otherScale, EffectTime / 2).Delay(EffectTime / 2);
        yield return Wait.For(EffectTime);

        PlaySound(Sfx.Splat);
        (other.BattlePos, Origin.BattlePos) = (originCell, otherCell);
        LairEffects.SprayAround(Origin);
    }
}
