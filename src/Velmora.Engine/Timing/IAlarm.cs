namespace Velmora.Engine;

/// <summary>Something that the scheduler wakes at a set time.</summary>
internal interface IAlarm
{
    /// <summary>The ticket is the one it was set with, so that an alarm can tell a stale call from a current one.</summary>
    void Ring(int ticket);
}
