namespace Velmora.Game;

/// <summary>The link being drawn: a line through its blocks, a head on its tip and a dot on every point before it.</summary>
public sealed class LinkMarks : Node
{
    /// <summary>Over the tiles but under their pictures, so that no face or number is hidden.</summary>
    private const int UnderIconsOrder = 5;

    private const float DotWidth = 1;

    private static readonly Picture Dot = Picture.Of(
        80,
        80,
        Shape.Circle(40, 40, 38).Fill(Paint.Radial(LinkLineScript.Ember, LinkLineScript.Ember.WithAlpha(0.5f), LinkLineScript.Ember.WithAlpha(0))),
        Shape.Circle(40, 40, 12).Fill(LinkLineScript.Cream).Outline(LinkLineScript.Ember, 3));

    private readonly LinkLineScript line;
    private readonly Sprite head;
    private readonly List<Sprite> dots = [];

    public LinkMarks()
    {
        (Layer, Order) = (Engine.Layer.Board, UnderIconsOrder);
        line = Add(new LinkLineScript());
        head = Add(new Sprite(Motes.Ring, 1.9f) { Color = Palette.Gold.Light, IsActive = false });
    }

    /// <summary>The dots, oldest first; the tip has none.</summary>
    public IReadOnlyList<Sprite> LinkedPointList => dots;

    public void Extend(Vector2 point)
    {
        if (line.LineCount > 0)
        {
            dots.Add(Add(new Sprite(Dot, DotWidth) { Position = head.Position }));
        }

        (head.IsActive, head.Position) = (true, point);
        head.Pop();
        line.AddLine(point);
    }

    public void Retract(Vector2 tip)
    {
        head.Position = tip;
        line.DescLine();
        if (dots.Count > 0)
        {
            dots[^1].Destroy();
            dots.RemoveAt(dots.Count - 1);
        }
    }

    public void Clear()
    {
        head.IsActive = false;
        line.ClearLine();
        ClearDots();
    }

    /// <summary>Puts the head on a block and starts the line afresh.</summary>
    public void Reset(Vector2 point)
    {
        head.Position = point;
        line.ClearLine();
        ClearDots();
    }

    private void ClearDots()
    {
        dots.ForEach(dot => dot.Destroy());
        dots.Clear();
    }
}
