namespace Velmora.Game;

/// <summary>What the game asks of the machine it runs on, apart from files.</summary>
public interface IDevice
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>An id that no other player has, whatever the seed.</summary>
    Guid NewId();
}
