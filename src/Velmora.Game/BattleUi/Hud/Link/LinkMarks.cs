namespace Velmora.Game;

/// <summary>The link being drawn: a line through its blocks and a head on its tip.</summary>
public sealed class LinkMarks : Node
{
    /// <summary>Over the tiles but under their pictures, so that no face or number is hidden.</summary>
    private const int UnderIconsOrder = 5;

    private readonly LinkLineScript line;
    private readonly Sprite head;

    public LinkMarks()
    {
        (Layer, Order) = (Engine.Layer.Board, UnderIconsOrder);
        line = Add(new LinkLineScript());
        head = Add(new Sprite(Motes.Ring, 1.9f) { Color = Palette.Gold.Light, IsActive = false });
    }

    public void Extend(Vector2 point)
    {
        (head.IsActive, head.Position) = (true, point);
        head.Pop();
        line.AddLine(point);
    }

    public void Retract(Vector2 tip)
    {
        head.Position = tip;
        line.DescLine();
    }

    public void Clear()
    {
        head.IsActive = false;
        line.ClearLine();
    }
}
