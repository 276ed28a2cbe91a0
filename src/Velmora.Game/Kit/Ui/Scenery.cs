namespace Velmora.Game;

/// <summary>A backdrop behind everything else, with specks of its light drifting between its layers.</summary>
public sealed class Scenery : Node
{
    public Scenery(Backdrop backdrop)
    {
        Layer = Engine.Layer.Background;

        // A little larger than the view, so that a shake shows no edge.
        var width = View.Bounds.Width * 1.04f;
        Add(new Sprite(backdrop.Far, width));
        Add(new Particles(Streams.Drift(backdrop.Accent)) { AutoPlay = true });
        Add(new Sprite(backdrop.Near, width));
    }
}
