namespace Velmora.Game;

/// <summary>A training that may raise the hero's attack or armor.</summary>
public sealed class TrainingDummyManager : EventBaseBlock
{
    public TrainingDummyManager()
        : base(EventText.R_TrainingDummy, EventText.R_TrainingDummyDesc, Art.Glyph("target-dummy", Palette.Wood))
    {
        Eventtype = EventType.TrainningDummy;
    }
}
