namespace Velmora.Game;

/// <summary>A backdrop behind everything else, with specks of its light drifting between its layers.</summary>
public sealed class Scenery : Node
{
    public Scenery(Backdrop backdrop)
    {
        Layer = Engine.Layer.Background;
        Add(new Sprite(backdrop.Far));
        Add(new Particles(Streams.Drift(backdrop.Accent)) { AutoPlay = true });
        Add(new Sprite(backdrop.Near));
    }
}
