namespace Velmora.Game;

/// <summary>How far the player has come with a kind of scroll. The profile stores the number.</summary>
public enum ScrollStatus
{
    Undiscovered,

    /// <summary>Known, but still to be studied.</summary>
    Discovered,

    /// <summary>Studied, so it can be crafted.</summary>
    Hold,

    /// <summary>One copy is ready to be carried into a run.</summary>
    Made,
}
