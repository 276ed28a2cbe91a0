/*
 * Offers its event at each request until AddEvent has counted one, so an event not yet placed is
 * offered again; the area ends after stayRound rounds.
 */
namespace Velmora.Game;

/// <summary>A few quiet rounds around one event.</summary>
public class CommonSingleEventAreaManager(EventBaseBlock singleEvent) : SingleAreaStorage
{
    public EventBaseBlock singleEvent { get; } = singleEvent;

    public BlockQuality eventQuality { get; init; }

    public int stayRound { get; init; } = 3;

    public override EventOption? GetEventPrefab(int currentEvent) =>
        CurrentAreaEvents == 0 ? new EventOption(singleEvent, eventQuality) : null;

    public override bool CheckAreaOver() => CurrentAreaRounds >= stayRound;
}
