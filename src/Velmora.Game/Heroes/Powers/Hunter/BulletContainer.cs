/*
 * Draws a chamber with a bullet's picture, slightly larger, on top. SetBullet keeps data and
 * picture in step, and null empties the chamber.
 */
namespace Velmora.Game;

/// <summary>One chamber of the pistol, empty or loaded.</summary>
public sealed class BulletContainer : Widget
{
    private static readonly Picture Chamber = Art.Disc(new Ramp(0x120d1c, 0x1e1638, 0x392b62), Palette.Wood);

    private readonly Image image;

    public BulletContainer(float size)
        : base(size, size)
    {
        Add(new Image(Chamber, size));
        image = Add(new Image(null, size * 1.05f, size * 1.05f));
    }

    public BulletBase? BulletData { get; private set; }

    public void SetBullet(BulletBase? bullet)
    {
        // Setting the same bullet again does nothing, so a refresh pops only the chambers that
        // changed.
        if (bullet != BulletData)
        {
            (BulletData, image.Picture) = (bullet, bullet?.ShowSprite);
            image.Pop();
        }
    }
}
