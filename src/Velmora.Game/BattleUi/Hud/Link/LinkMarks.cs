namespace Velmora.Game;

/// <summary>The link being drawn: a line through its blocks and a head on its tip.</summary>
public sealed class LinkMarks : Node
{
    private readonly LinkLineScript line;
    private readonly Sprite head;

    public LinkMarks()
    {
        Layer = Engine.Layer.Effects;
        line = Add(new LinkLineScript());
        head = Add(new Sprite(Motes.Ring, 1.7f) { Color = Palette.Gold.Light, IsActive = false });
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
