namespace Velmora.Game;

/// <summary>A training that may raise the hero's attack or armor.</summary>
public sealed class TrainingDummyManager : EventBaseBlock
{
    public TrainingDummyManager()
        : base(EventText.R_TrainingDummy, EventText.R_TrainingDummyDesc, Drawings.TrainingDummy)
    {
        Eventtype = EventType.TrainningDummy;
    }
}
