namespace Velmora.Game;

/// <summary>Notes what the player does. The events go to the log and never leave the machine.</summary>
public static class Analytics
{
    public const string LogPrefix = "Analytics: ";

    public static void Record(GAType type) => Log.Info(LogPrefix + type);
}
