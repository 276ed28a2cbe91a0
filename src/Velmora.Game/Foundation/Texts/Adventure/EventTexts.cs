namespace Velmora.Game;

/// <summary>The texts of <see cref="EventText"/>.</summary>
public static class EventTexts
{
    public static readonly TextTable<EventText> Table = [];
}
