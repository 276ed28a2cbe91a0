/*
 * Throws a fireball from the origin to the target, then gives a burn buff to the runes within
 * Range. SetNova comes before Run, since Cast reads all four of its values as it goes. The target
 * gets no wound or buff here; Damage only travels with the runes' buff.
 */
namespace Velmora.Game;

/// <summary>A ball of fire that bursts on the target and sets the runes around it alight.</summary>
public sealed class FireNovaEffectManager : BaseEffect
{
    private readonly Particles charge;
    private readonly Projectile fireBall;

    public FireNovaEffectManager()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.45f, 0.3f, 0.45f);
        charge = Add(new Particles(Streams.Gather(Palette.Fire, 1.8f), Streams.Flames(Palette.Fire)));
        fireBall = Add(new Projectile(Palette.Fire, size: 1.3f));
    }

    public int Range { get; private set; }
    public int BuffRound { get; private set; }
    public int Damage { get; private set; }
    public bool NeedCast { get; private set; } = true;

    public void SetNova(int range, int buffRound, int damage, bool needCast)
    {
        (Range, BuffRound, Damage, NeedCast) = (range, buffRound, damage, needCast);
        // Cast skips its first wait when nothing is charged, so the prepare time has to drop to 0
        // to match.
        PrepareTime = needCast ? PrepareTime : 0;
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Cast());

    protected override void Place() => Position = Origin.Position;

    private Routine Cast()
    {
        if (NeedCast)
        {
            PlaySound(Sfx.Charge);
            charge.Play();
            yield return Wait.For(PrepareTime);
            charge.Stop();
        }

        PlaySound(Sfx.Fireball);
        fireBall.FlyTo(Target.Position, EffectTime).Ease(Ease.InCirc);
        yield return Wait.For(EffectTime);

        PlaySound(Sfx.Nova);
        // The ring shows at size 1 even for a range of 0, where no rune is lit.
        Fx.Burst(Target.Position, [.. Bursts.Fire, .. FireNovaWithDebuffScript.Ring(Math.Max(1, Range))]);
        if (Range > 0)
        {
            // Locked runes are left out, so they never catch fire from this burst.
            foreach (var rune in BlockHelper.SearchNearbyNature(Blocks, Target.BattlePosX, Target.BattlePosY, includeLocked: false, Range))
            {
                Template.Of<BurnBuffScript>().GiveTo(rune, BuffRound, Damage);
            }
        }
    }
}
