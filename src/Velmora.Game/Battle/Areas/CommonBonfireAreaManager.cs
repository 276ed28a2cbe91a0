namespace Velmora.Game;

/// <summary>A rest at a bonfire.</summary>
public sealed class CommonBonfireAreaManager : CommonSingleEventAreaManager
{
    public CommonBonfireAreaManager(EventBaseBlock bonfire)
        : base(bonfire) => stayRound = 4;
}
