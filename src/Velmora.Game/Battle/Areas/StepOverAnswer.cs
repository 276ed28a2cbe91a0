namespace Velmora.Game;

/// <summary>What an area wants when a step's work is done.</summary>
public enum StepOverAnswer
{
    GoOn,

    /// <summary>Run the area's event, and wait as long as it takes.</summary>
    RunEvent,

    /// <summary>Hold the step until the area calls back.</summary>
    Hold,
}
