namespace Velmora.Game;

/// <summary>What touching a block did to the link being drawn.</summary>
public enum LinkChange
{
    /// <summary>The hero was touched, which empties the link.</summary>
    Restarted = -2,

    /// <summary>The block before the tip was touched, which takes the tip off.</summary>
    TakenBack = -1,
    Refused = 0,
    Added = 1,
}
