namespace Velmora.Game;

/// <summary>The campfire at which the hero rests and the run is saved.</summary>
public sealed class BonfireManager : EventBaseBlock
{
    private readonly Particles fireflies;

    public BonfireManager()
        : base(EventText.R_Bonfire, EventText.R_BonfireDesc, Drawings.Bonfire)
    {
        Eventtype = EventType.Bonfire;
        fireflies = ShowObject.Add(new Particles(Streams.Twinkle(Palette.Fire, 1.3f)) { AutoPlay = true });
    }

    protected override void FadeOut()
    {
        fireflies.IsActive = false;
        base.FadeOut();
    }
}
