namespace Velmora.Game;

/// <summary>The link as a glowing line through points of the world, with a bead at every joint.</summary>
public sealed class LinkLineScript : Node
{
    private const float GlowWidth = 0.9f;
    private const float CoreWidth = 0.3f;
    private const float BeadWidth = 1;

    private static readonly Color Ember = Color.Hex(0xff9a2e);
    private static readonly Color Cream = Color.Hex(0xfff6dc);

    private static readonly Picture Glow = Picture.Of(
        16, 64, Shape.Box(new(-8, 0, 32, 64)).Fill(Paint.Linear(Ember.WithAlpha(0), Ember.WithAlpha(0.9f), Ember.WithAlpha(0))));

    private static readonly Picture Core = Picture.Of(
        16, 32, Shape.Box(new(-8, 1, 32, 30)).Fill(Ember), Shape.Box(new(-8, 7, 32, 18)).Fill(Cream));

    private static readonly Picture Bead = Picture.Of(
        80,
        80,
        Shape.Circle(40, 40, 38).Fill(Paint.Radial(Ember, Ember.WithAlpha(0.5f), Ember.WithAlpha(0))),
        Shape.Circle(40, 40, 12).Fill(Cream).Outline(Ember, 3));

    private readonly Line line;
    private readonly Line content;
    private readonly List<Sprite> beads = [];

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
        if (beads.Count < LineCount)
        {
            beads.Add(Add(new Sprite(Bead, BeadWidth)));
        }

        var bead = beads[LineCount - 1];
        (bead.Position, bead.IsActive) = (point, true);
    }

    public void DescLine()
    {
        if (LineCount > 0)
        {
            var last = LineCount - 1;
            beads[last].IsActive = false;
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
