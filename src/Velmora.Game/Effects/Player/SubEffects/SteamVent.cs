namespace Velmora.Game;

/// <summary>Steam that a weapon lets off, to either side of and behind the way it is aimed. It changes nothing.</summary>
public abstract class SteamVent : CombatSubEffect
{
    private readonly Particles jets;
    private readonly SoundClip clip;

    protected SteamVent(SoundClip clip, float reach, params float[] directions)
    {
        this.clip = clip;
        EffectTime = 0.25f;
        var jet = Vapour.Jet(reach, EffectTime);
        jets = Add(new Particles([.. directions.Select(direction => jet with { Direction = direction })]));
    }

    protected override void Place()
    {
        Position = Origin.ShowObject.Position;
        AimAt(Target.Position);
    }

    protected override void RunInCombat()
    {
        jets.Play();
        PlaySound(clip);
    }
}
