namespace Velmora.Game;

/// <summary>The attributes that a block template lists and its card shows.</summary>
public enum BlockAttr
{
    FinishingMove,
    Fixed,
    Combo,
    Reload,
    Cast,
}
