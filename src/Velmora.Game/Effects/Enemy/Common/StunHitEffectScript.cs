/*
 * Swings a club from the attacker's place by turning an arm node that carries the club sprite away
 * from its pivot. Club queues the whole swing at once, then waits alongside it to time the sound,
 * the wound and the stun.
 */
namespace Velmora.Game;

/// <summary>A swing of a club that stuns the target when it lands.</summary>
public sealed class StunHitEffectScript : BaseEffect
{
    private const int StunRounds = 2;
    private const float Swing = 70;

    private readonly Node arm;

    public StunHitEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.2f, 0.2f, 0.25f);
        WoundEffectPrefab = Template.Of<HitYellowEffectScript>();
        arm = Add(new Node { Opacity = 0, LocalRotation = Swing });
        arm.Add(new Sprite(Art.Icon("wood-club", Palette.Wood), 1.7f) { LocalRotation = -45 }, 1.2f, 0);
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Club(acceptEffect));

    protected override void Place() => StandOn(Origin);

    private Routine Club(bool lands)
    {
        arm.FadeTo(1, PrepareTime / 2);
        // The arm turns from 70 to -17.5 in 0.12 s, starting when PrepareTime ends.
        arm.RotateTo(-Swing / 4, 0.6f * EffectTime).Delay(PrepareTime).Ease(Ease.InQuad);
        arm.FadeTo(0, AfterTime).Delay(PrepareTime + EffectTime);
        yield return Wait.For(PrepareTime + 0.1f * EffectTime);
        PlaySound(lands ? Sfx.Stun : Sfx.SwingHeavy);
        if (lands)
        {
            // The sound came at 0.22 s; 0.1 s more makes 0.32 s, the moment the swing ends, so
            // wound and stun fall on the blow.
            yield return Wait.For(0.5f * EffectTime);
            RunWound();
            Template.Of<StunBuffScript>().GiveTo(Target, StunRounds);
        }
    }
}
