namespace Velmora.Game;

/// <summary>A blade that is thrown, spinning, on a curve.</summary>
public sealed class DoubleThrowEffectManager : BaseEffect
{
    private const float TurnTime = 0.2f;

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
        blade.RotateTo(20, PrepareTime);
        yield return Wait.For(PrepareTime);
        var (from, to) = (Position, Target.Position);
        var swerve = Angles.Direction(Angles.Of(to - from) + 90) * Dice.Looks.Between(-1.2f, 1.2f);
        PlaySound(Sfx.Throw);
        blade.RotateTo(-360 * EffectTime / TurnTime, EffectTime);
        MoveAlong([from, from, (from + to) / 2 + swerve, to, to], EffectTime).Ease(Ease.InQuad);
        yield return Wait.For(EffectTime);
        blade.Alpha = 0;
        RunWound();
        PlaySound(Sfx.Stab);
    }
}
