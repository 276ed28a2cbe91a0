/*
 * Plays a scratch on the target as soon as it runs, with claw marks at a random angle between -70
 * and -30 and a slash sound.
 */
namespace Velmora.Game;

/// <summary>A quick scratch.</summary>
public sealed class ScrathEffectScript : BaseEffect
{
    public ScrathEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.05f, 0.08f, 0.2f);

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        meleeCast();
        EnemyFx.Claw(Target.Position, Dice.Looks.Between(-70f, -30f), Palette.Blood);
        PlaySound(Sfx.Slash);
    }
}
