namespace Velmora.Game;

/// <summary>Who the player is on the leaderboards.</summary>
public sealed class WebModel
{
    public string UserKey { get; set; } = "0";
    public string NikeName { get; set; } = "Unnamed";
    public string MachineKey { get; set; } = "";
    public bool HasNamed { get; set; }
}
