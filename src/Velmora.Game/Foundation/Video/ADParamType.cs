namespace Velmora.Game;

/// <summary>The stage of a rewarded video that a report is about.</summary>
public enum ADParamType
{
    ReadyStatus,
    StartStatus,
    CloseStatus,
}
