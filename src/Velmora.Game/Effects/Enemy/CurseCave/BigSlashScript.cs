/*
 * Draws two slash arcs of different size over the target with a heavy swing sound, dodged or not.
 * Only an accepted hit schedules the wound, 0.15 s later.
 */
namespace Velmora.Game;

/// <summary>The prince's cursed blade, in one wide sweep.</summary>
public sealed class BigSlashScript : BaseEffect
{
    public BigSlashScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.15f, 0.05f, 0.3f);
        WoundEffectPrefab = Template.Of<FireWoundScript>();
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        // The burst reads this effect's Position, so it is put on the target first.
        StandOn(Target);
        meleeCast();
        Fx.Burst(Position, Bursts.Slash(Palette.Magic, 4.2f), Bursts.Slash(Palette.Lilac, 3.2f)).Rotation = Rotation;
        PlaySound(Sfx.SwingHeavy);
        if (acceptEffect)
        {
            After(PrepareTime, RunWound);
        }
    }
}
