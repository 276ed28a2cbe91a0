namespace Velmora.Game;

/// <summary>A spear that stabs several times. Each thrust is a hit of its own, rolled and dealt here.</summary>
public sealed class SpearMeleeEffectScript : BaseEffect
{
    private const float RestAngle = 10;
    private const float Length = 2.7f;

    private static readonly Vector2 RestPlace = new(-0.7f, -0.5f);

    /// <summary>The middle of the box that a thrust ends in, and how far the box reaches from it.</summary>
    private static readonly Vector2 ThrustPlace = new(0, -0.5f);

    private static readonly Vector2 ThrustReach = new(0.3f, 0.25f);

    private readonly Sprite spear;
    private float attackTime;
    private int attackTimes;
    private int damage;

    public SpearMeleeEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.15f, 0.2f, 0.3f);
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
        spear = Add(new Sprite(Weapons.Spear, Length) { Alpha = 0, Pivot = new(0.3f, 0.5f), LocalRotation = RestAngle });
        spear.LocalPosition = RestPlace;
    }

    /// <summary>Lengthens the effect time, so that the battle waits for all the thrusts.</summary>
    public void SetAttackTimes(int times, int singleDamage)
    {
        (attackTimes, damage, attackTime) = (times, singleDamage, EffectTime);
        EffectTime *= times;
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Stab());

    protected override void Place() => StandOn(Origin);

    private Routine Stab()
    {
        spear.AlphaTo(1, PrepareTime);
        yield return Wait.For(PrepareTime);

        // The spear comes back a little off from where it was, so that it wanders from thrust to thrust.
        var (rest, restAngle) = (spear.LocalPosition, RestAngle);

        // A soldier that has died on the hero's thorns does not stab again.
        for (var thrust = 0; thrust < attackTimes && !Attacker.Dead; thrust++)
        {
            meleeCast();
            Swing(TransformHelper.Shift(ThrustPlace, ThrustReach.X, ThrustReach.Y), Dice.Looks.Between(-19, -10), Ease.InQuint);
            yield return Wait.For(attackTime / 2);
            Hit();
            (rest, restAngle) = (TransformHelper.Shift(rest, 0.2f, 0.2f), restAngle + Dice.Looks.Between(-1, 4));
            Swing(rest, restAngle, Ease.OutSine);
            yield return Wait.For(attackTime);
        }

        spear.AlphaTo(0, PrepareTime);
    }

    private void Swing(Vector2 place, float angle, Ease ease)
    {
        spear.MoveLocalTo(place, attackTime / 2).Ease(ease);
        spear.RotateTo(angle, attackTime / 2).Ease(ease);
    }

    private void Hit()
    {
        if (Target.MainType != BlockType.Player)
        {
            return;
        }

        var lands = GameManager.Instance.PlayerInfo.TryWound(Attacker, damage);
        PlaySound(lands ? Sfx.Stab : Sfx.Swing);
        if (lands)
        {
            RunWound();
        }
    }
}
