namespace Velmora.Game;

/// <summary>
/// A gun that the hero draws for one attack. It points along its parent's x axis, kicks and flashes.
/// It is held low, at the hands, so that even a long gun never crosses the hero's face.
/// </summary>
public sealed class HeldGun : Node
{
    private const float DrawTime = 0.1f;
    private const float Reach = 1.65f;
    private const float Kick = 0.3f;
    private const float UnitsPerPixel = 0.0062f;

    /// <summary>How far under the hero's middle the gun is held, in world units.</summary>
    private const float Grip = 0.5f;

    private readonly Sprite body;
    private readonly Particles muzzle;

    public HeldGun(Picture picture, Ramp flash)
    {
        body = Add(new Sprite(picture, picture.Size.X * UnitsPerPixel) { Pivot = new(1, 0.5f), Opacity = 0 }, Reach, 0);
        var flame = Bursts.Flash(flash, 1) with { Picture = Motes.Impact, Life = (0.1f, 0.1f) };
        var sparks = Bursts.Sparks(flash, 6) with { Spread = 40 };
        var smoke = Bursts.Cloud(Palette.Steam, 2) with { Spread = 60, Size = (0.3f, 0.5f) };
        muzzle = Add(new Particles(smoke, flame, sparks), Reach, 0);
    }

    /// <summary>The end of the barrel, in the world.</summary>
    public Vector2 Mouth => muzzle.Position;

    public void Raise()
    {
        // Aimed to the left, it would hang upside down, and its grip would move above the middle.
        var leftward = Right.X < -0.01f;
        body.Scale = new Vector2(1, leftward ? -1 : 1);
        body.LocalY = muzzle.LocalY = leftward ? Grip : -Grip;
        body.FadeTo(1, DrawTime);
    }

    public void Fire()
    {
        muzzle.Play();
        body.LocalX = Reach - Kick;
        body.MoveLocalXTo(Reach, DrawTime).Ease(Ease.OutQuad);
    }

    public void Lower(float delay) => body.FadeTo(0, DrawTime).Delay(delay);
}
