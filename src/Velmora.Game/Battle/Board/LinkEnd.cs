namespace Velmora.Game;

/// <summary>What a released link leads to.</summary>
public enum LinkEnd
{
    Nothing,
    Walk,
    Event,
}
