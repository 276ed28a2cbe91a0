using Velmora.Game;

namespace Velmora.Tools;

/// <summary>A machine whose clock stands still until it is set, and whose ids just count up.</summary>
public sealed class FixedDevice : IDevice
{
    private int idsMade;

    public DateTime Now { get; set; } = new(2025, 6, 2, 12, 0, 0);

    public Guid NewId() => new(++idsMade, 0, 0, new byte[8]);
}
