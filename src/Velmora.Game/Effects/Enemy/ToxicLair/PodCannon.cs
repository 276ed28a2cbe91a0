/*
 * Draws a pod with separate particles for charging and firing. It starts invisible, so the owner
 * calls Raise before Fire, and fades it out itself.
 */
namespace Velmora.Game;

/// <summary>A pod that spits pips along its x axis, and kicks back with each.</summary>
public sealed class PodCannon : Node
{
    private const float Recoil = 0.5f;

    private readonly Sprite pod;
    private readonly Particles charge;
    private readonly Particles shot;

    public PodCannon(float size)
    {
        Opacity = 0;
        pod = Add(new Sprite(LairArt.Cannon, size));
        charge = Add(new Particles(Streams.Gather(Palette.Poison, size / 2)), size * 0.4f, 0);
        var spray = Bursts.Splash(Palette.Poison, 5) with { Spread = 50 };
        shot = Add(new Particles(Bursts.Flash(Palette.Poison, size), spray), size * 0.4f, 0);
    }

    /// <summary>
    /// Charging starts only when the fade-in ends; Fire stops it.
    /// </summary>
    public void Raise(float time) => FadeTo(1, time).OnDone(charge.Play);

    /// <returns>The pip's flight.</returns>
    public Tween Fire(Vector2 target, float flightTime)
    {
        charge.Stop();
        shot.Play();
        pod.MoveLocalXTo(-Recoil, 0.05f);
        // The delay matches the kick's 0.05 s, so the pod is home 0.15 s after firing.
        pod.MoveLocalXTo(0, 0.1f).Delay(0.05f);
        return Fx.Shoot(shot.Position, target, flightTime, Palette.Poison, LairArt.Pip);
    }
}
