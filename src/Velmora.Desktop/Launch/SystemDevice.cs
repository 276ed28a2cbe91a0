using Velmora.Game;

namespace Velmora.Desktop;

/// <summary>The real machine's clock and ids.</summary>
public sealed class SystemDevice : IDevice
{
    public DateTime Now => DateTime.Now;

    public Guid NewId() => Guid.NewGuid();
}
