/*
 * Draws one path as two lines laid over each other, a wide glow and a core a third as wide.
 * AddLine and DescLine change both point lists together, and LineCount reads just the glow's, so
 * the lists must stay equally long.
 */
namespace Velmora.Game;

/// <summary>The link as a glowing line through points of the world.</summary>
public sealed class LinkLineScript : Node
{
    private const float GlowWidth = 0.9f;
    private const float CoreWidth = 0.3f;
    public static readonly Color Ember = Color.Hex(0xff9a2e);
    public static readonly Color Cream = Color.Hex(0xfff6dc);

    private static readonly Picture Glow = Picture.Of(
        16, 64, Shape.Box(new(-8, 0, 32, 64)).Fill(Paint.Linear(Ember.WithAlpha(0), Ember.WithAlpha(0.9f), Ember.WithAlpha(0))));

    private static readonly Picture Core = Picture.Of(
        16, 32, Shape.Box(new(-8, 1, 32, 30)).Fill(Ember), Shape.Box(new(-8, 7, 32, 18)).Fill(Cream));

    private readonly Line line;
    private readonly Line content;

    public LinkLineScript()
    {
        line = Add(new Line(Glow) { Width = GlowWidth });
        content = Add(new Line(Core) { Width = CoreWidth });
    }

    public int LineCount => line.Points.Count;

    public void AddLine(Vector2 point)
    {
        line.Points.Add(point);
        content.Points.Add(point);
    }

    public void DescLine()
    {
        // On an empty line this does nothing. The index is taken before either removal, since
        // LineCount drops as soon as the glow loses its point: with 3 points, both lists lose
        // index 2.
        if (LineCount > 0)
        {
            var last = LineCount - 1;
            content.Points.RemoveAt(last);
            line.Points.RemoveAt(last);
        }
    }

    public void ClearLine()
    {
        while (LineCount > 0)
        {
            DescLine();
        }
    }
}
