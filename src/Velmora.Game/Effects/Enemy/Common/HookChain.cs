/*
 * Keeps a row of chain links between the hook and its holder. Other code moves Hook and sets
 * Holder; OnLateUpdate then lays the links anew from where both stand, so neither has to report a
 * move.
 */
namespace Velmora.Game;

/// <summary>A grappling hook that points right, on a chain that always runs back to a block.</summary>
public sealed class HookChain : Node
{
    private const float LinkSpacing = 0.3f;

    private static readonly Picture ChainLink = Picture.Of(
        64, 40,
        Shape.Box(new Rect(8, 8, 48, 24), 12).Outline(Palette.Ink, 7),
        Shape.Box(new Rect(8, 8, 48, 24), 12).Outline(Palette.Steel, 3.5f));

    private static readonly Picture Grapple = Picture.Of(
        128, 128,
        Art.Styled(Shape.Path("M10 57h66Q72 34 44 16Q100 22 118 64Q100 106 44 112Q72 94 76 71H10z"), Palette.Steel, outline: 6));

    private readonly List<Sprite> links = [];
    private readonly Node chain;

    public HookChain()
    {
        chain = Add(new Node());
        Hook = Add(new Sprite(Grapple, 1.2f));
    }

    public Sprite Hook { get; }

    public BaseBlock? Holder { get; set; }

    protected override void OnLateUpdate()
    {
        // Without a holder the way is zero, so the count is 0 and the links are hidden.
        var way = (Holder?.Position ?? Hook.Position) - Hook.Position;
        // Rounds down: a distance of 1 gives 3 links, at 0.3, 0.6 and 0.9 from the hook.
        var count = (int)(way.Length() / LinkSpacing);
        while (links.Count < count)
        {
            links.Add(chain.Add(new Sprite(ChainLink, LinkSpacing * 1.6f)));
        }

        for (var i = 0; i < links.Count; i++)
        {
            // Links are kept for reuse: a shorter chain switches the spare ones off, and a longer
            // one switches them on again.
            links[i].IsActive = i < count;
            links[i].Position = Hook.Position + way.Unit() * LinkSpacing * (i + 1);
            links[i].Rotation = Angles.Of(way);
        }
    }
}
