namespace Velmora.Game;

/// <summary>How full the steam gauge is. The numbers are the levels of <see cref="PowerBase.GetMinPowerByLevel"/>.</summary>
public enum SteamPressure
{
    None,
    Low,
    Medium,
    High,
}
