namespace Velmora.Game;

/// <summary>
/// The drawings under assets/art. Stage scenery is in <see cref="Backdrop"/>, the opening tale in <see cref="StoryPages"/>.
/// </summary>
public static class Drawings
{
    public static readonly Picture Logo = Picture.Svg("logo", 1080, 360);
    public static readonly Picture Icon = Square("icon");

    public static readonly Picture Brakk = Square("heroes/brakk");
    public static readonly Picture Hunter = Square("heroes/hunter");
    public static readonly Picture Warlock = Square("heroes/warlock");
    public static readonly Picture Warrior = Square("heroes/warrior");

    public static readonly Picture MageSkull = Square("bosses/mage-skull");
    public static readonly Picture SkullPrince = Square("bosses/skull-prince");
    public static readonly Picture Rafflesia = Square("bosses/rafflesia");
    public static readonly Picture SmellyRafflesia = Square("bosses/smelly-rafflesia");
    public static readonly Picture Wolf = Square("bosses/wolf");
    public static readonly Picture FrostDragon = Square("bosses/frost-dragon");
    public static readonly Picture FireDragon = Square("bosses/fire-dragon");
    public static readonly Picture FortressGolem = Square("bosses/fortress-golem");

    public static readonly Picture Town = FullView("town/ground");
    public static readonly Picture WoodHouse = Square("town/wood-house");
    public static readonly Picture Bonfire = Square("town/bonfire");
    public static readonly Picture Blacksmith = Square("town/blacksmith");
    public static readonly Picture WishFountain = Square("town/wish-fountain");
    public static readonly Picture TrainingDummy = Square("town/training-dummy");
    public static readonly Picture WorkStation = Square("town/work-station");

    /// <summary>The side of a building's picture when it stands on its plot.</summary>
    public const float TownBuildingSize = 360;

    /// <summary>
    /// Where the centre of each building's picture goes on <see cref="Town"/>, in the order above:
    /// canvas units from the middle of the view, y pointing up.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> TownPlots =
        [new(-270, 380), new(270, 340), new(-290, -40), new(290, -80), new(-270, -460), new(270, -500)];

    internal static Picture FullView(string name) => Picture.Svg(name, 1125, 2000);

    private static Picture Square(string name) => Picture.Svg(name, 256, 256);
}
