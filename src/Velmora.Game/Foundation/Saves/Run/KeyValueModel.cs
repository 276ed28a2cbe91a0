namespace Velmora.Game;

/// <summary>A named number in the run record.</summary>
[CamelCaseKeys]
public sealed class KeyValueModel
{
    public string Key { get; set; } = "";
    public float Val { get; set; }
}
