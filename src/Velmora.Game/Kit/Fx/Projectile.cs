namespace Velmora.Game;

/// <summary>Something that flies: a ball of light, or a picture that points right, with a glow, a trail and a wake.</summary>
public sealed class Projectile : Node
{
    private readonly Node body;
    private readonly Trail trail;
    private readonly Particles wake;

    public Projectile(Ramp ramp, Picture? picture = null, float size = 1)
    {
        trail = Add(new Trail(ramp.Mid, 0.6f * size, picture: Motes.Band) { IsEmitting = false });
        wake = Add(new Particles(Streams.Wake(ramp, 0.6f * size)));
        body = Add(new Node { IsActive = false });
        body.Add(new Sprite(Motes.Glow, 1.9f * size) { Color = ramp.Mid, Blend = Blend.Additive });
        body.Add(picture is null ? new Sprite(Motes.Dot, size) { Color = ramp.Light } : new Sprite(picture, size));
    }

    /// <summary>Appears, flies to a place in the world facing its way, and vanishes there.</summary>
    public Tween FlyTo(Vector2 target, float time, float arc = 0)
    {
        var start = Position;
        return MoveAlong([start, start, (start + target) / 2 + new Vector2(0, arc), target, target], time, faceAhead: true)
            .OnStart(() => SetFlying(true))
            .OnDone(() => SetFlying(false));
    }

    public void SetFlying(bool isFlying)
    {
        body.IsActive = trail.IsEmitting = isFlying;
        if (isFlying)
        {
            wake.Play();
        }
        else
        {
            wake.Stop();
        }
    }
}
