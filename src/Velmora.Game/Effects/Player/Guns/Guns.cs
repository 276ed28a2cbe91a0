/*
 * Draws the gun and projectile pictures once, as static fields that the effects share. Each
 * picture is a list of styled paths, and the helpers Part and Long keep outline and canvas alike.
 * HeldGun pins a gun by the middle of its right edge, so a barrel has to stay near half the canvas
 * height, or the muzzle flash would leave it.
 */
namespace Velmora.Game;

/// <summary>The Hunter's guns and what they fire. All point right, with the barrel along the middle.</summary>
public static class Guns
{
    public static readonly Picture Pistol = Picture.Of(224, 192, [
        .. Part("M44 100h48l-16 68H26z", Palette.Wood),
        .. Part("M100 82h104v26H100zM186 82l6-12h8v12z", Palette.Steel),
        .. Part("M40 80l-12-18 12-6 16 18h62v46H40z", Palette.Gold),
    ]);

    public static readonly Picture Rifle = Long(Palette.Wood, "M150 86h186v20H150zM322 80h22v32h-22z", "M96 76h84v42H96z");

    public static readonly Picture Shotgun = Long(Palette.Wood, "M150 80h110l64-22v76l-64-22H150z", "M96 74h70v46H96z");

    public static readonly Picture Sniper = Long(
        Palette.Stone, "M150 88h190v16H150zM314 80h32v32h-32z", "M96 78h100v38H96zM104 46l22 6h54l26-8v30l-26-6h-54l-22 4z");

    public static readonly Picture Gatling = Long(
        Palette.Stone,
        "M170 64h164v14H170zM170 89h172v14H170zM170 114h164v14H170z",
        "M84 58h100v76H84zM284 56h20v80h-20zM104 134h56v36h-56z");

    public static readonly Picture Slug = Picture.Of(96, 48, Part("M10 12h44q24 2 34 12-10 10-34 12H10z", Palette.Gold));

    public static readonly Picture Bolt = Picture.Of(256, 96, [
        .. Part("M20 40h180v16H20z", Palette.Gold),
        .. Part("M12 18h40l26 30-26 30H12l20-30zM186 20l58 28-58 28 12-28z", Palette.Steel),
    ]);

    public static readonly Picture Rocket = Picture.Of(192, 112, [
        .. Part("M14 16l52 20v40L14 96l14-40z", Palette.Attack),
        .. Part("M40 34h96v44H40z", Palette.Steel),
        .. Part("M132 34q34 2 48 22-14 20-48 22z", Palette.Gold),
    ]);

    /// <summary>
    /// The long guns share this stock and the 360 by 192 canvas, so only barrel and body differ.
    /// HeldGun takes a gun's width from its canvas: 360 pixels times 0.0062 is about 2.2 units,
    /// against 1.4 for the 224-pixel pistol.
    /// </summary>
    private static Picture Long(Ramp stock, string barrel, string body) => Picture.Of(360, 192, [
        .. Part("M12 92l90-10h130v38H108l-14 26-20-10-62 18z", stock),
        .. Part(barrel, Palette.Steel),
        .. Part(body, Palette.Gold),
    ]);

    private static Shape[] Part(string path, Ramp ramp) => Art.Styled(Shape.Path(path), ramp, outline: 6);
}
