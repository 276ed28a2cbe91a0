namespace Velmora.Game;

/// <summary>The wordless opening tale: the town's guardian flame is stolen, and three heroes go down to bring it back.</summary>
public static class StoryPages
{
    private static readonly Picture Flame = Drawings.FullView("story/flame");

    private static readonly Picture Theft =
        Drawings.FullView("story/theft-far").With(Figure(Drawings.SkullPrince, 562, 640, 860), Scenery("story/theft-near"));

    private static readonly Picture Darkness = Drawings.FullView("story/darkness");

    private static readonly Picture Oath = Drawings.FullView("story/oath-far").With(
        Figure(Drawings.Hunter, 262, 925, 520),
        Figure(Drawings.Warlock, 870, 930, 500),
        Figure(Drawings.Brakk, 562, 1150, 640),
        Scenery("story/oath-near"));

    private static readonly Picture Descent = Drawings.FullView("story/descent");

    /// <summary>The five full-view pages, in reading order.</summary>
    public static readonly IReadOnlyList<Picture> All = [Flame, Theft, Darkness, Oath, Descent];

    private static Shape Figure(Picture drawing, float x, float y, float size) => Shape.Of(drawing, Rect.Around(new(x, y), new(size)));

    private static Shape Scenery(string name) => Drawings.FullView(name).Shapes[0];
}
