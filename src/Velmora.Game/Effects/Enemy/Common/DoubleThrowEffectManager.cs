/*
 * Winds up a blade on the attacker and sends it along a curve to the target. Run starts Throw, in
 * which the effect follows the path while the blade spins on its own, so flight and spin are timed
 * apart. The wound and the stab sound come on arrival, whatever acceptEffect says.
 */
namespace Velmora.Game;

/// <summary>A blade that is thrown, spinning, on a curve.</summary>
public sealed class DoubleThrowEffectManager : BaseEffect
{
    /// <summary>
    /// Three turns take 0.6 s against a flight of 0.4 s, so the blade is still turning when it is
    /// hidden.
    /// </summary>
    private const float TurnTime = 0.2f;
    private const int Turns = 3;
    /// <summary>
    /// Used by both the wind-up and the spin, so the spin starts at -20 degrees without a jump.
    /// </summary>
    private const float WindUpAngle = 20;

    private readonly Sprite blade;

    public DoubleThrowEffectManager()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.15f, 0.4f, 0.15f);
        WoundEffectPrefab = Template.Of<SwordHitRedLegacyScript>();
        blade = Add(new Sprite(Art.Icon("machete", Palette.Steel), 1.4f) { Alpha = 0 });
        Add(new Trail(Palette.Steel.Deep, 0.5f, picture: Motes.Band));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Throw());

    protected override void Place() => Position = Origin.Position;

    private Routine Throw()
    {
        meleeCast();
        blade.AlphaTo(1, PrepareTime / 2);
        blade.RotateTo(-WindUpAngle, PrepareTime);
        yield return Wait.For(PrepareTime);
        var path = BlockHelper.GetSpline(Position, Target.Position, Dice.Looks.Between(1.1f, 2f), Dice.Looks.Between(1.1f, 2f));
        PlaySound(Sfx.Throw);

        // It spins on from its wind-up, a turn every turn time, for a few turns whatever the flight's length.
        Animate(0, Turns * TurnTime, Turns * TurnTime, time => blade.LocalRotation = -(WindUpAngle + 360 * (time % TurnTime) / TurnTime));
        MoveAlong(path, EffectTime).Ease(Ease.InQuad);
        yield return Wait.For(EffectTime);
        blade.Alpha = 0;
        RunWound();
        PlaySound(Sfx.Stab);
    }
}
