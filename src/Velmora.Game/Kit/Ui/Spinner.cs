namespace Velmora.Game;

/// <summary>Turning arrows, shown while a reply is awaited.</summary>
public sealed class Spinner() : Image(Icons.Refresh, 110)
{
    protected override void OnCreated() => RotateTo(-360, 1.2f).Loop();
}
