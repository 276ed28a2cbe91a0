namespace Velmora.Engine;

internal interface IAlarm
{
    /// <summary>The ticket is the one it was set with, so that an alarm can tell a stale call from a current one.</summary>
    void Ring(int ticket);
}
