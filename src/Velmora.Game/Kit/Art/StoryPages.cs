namespace Velmora.Game;

/// <summary>The wordless opening tale: the town's guardian flame is stolen, and three heroes go down to bring it back.</summary>
public static class StoryPages
{
    /// <summary>The five full-view pages, in reading order.</summary>
    public static readonly IReadOnlyList<Picture> All =
    [
        Drawings.FullView("story/flame"),
        Drawings.FullView("story/theft-far").With(Figure(Drawings.SkullPrince, 562, 640, 860), Scenery("story/theft-near")),
        Drawings.FullView("story/darkness"),
        Drawings.FullView("story/oath-far").With(
            Figure(Drawings.Hunter, 245, 900, 520),
            Figure(Drawings.Warlock, 875, 900, 500),
            Figure(Drawings.Brakk, 562, 1130, 640),
            Scenery("story/oath-near")),
        Drawings.FullView("story/descent"),
    ];

    private static Shape Figure(Picture drawing, float x, float y, float size) => Shape.Of(drawing, Rect.Around(new(x, y), new(size)));

    private static Shape Scenery(string name) => Drawings.FullView(name).Shapes[0];
}
