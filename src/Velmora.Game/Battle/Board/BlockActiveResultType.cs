namespace Velmora.Game;

/// <summary>A block's answer when the walk reaches it.</summary>
public enum BlockActiveResultType
{
    Success,

    /// <summary>The walk stops before the block.</summary>
    Error,

    /// <summary>The block acts, and the walk stops after it.</summary>
    FinishMove,
}
