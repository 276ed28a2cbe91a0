using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The saved record of one kind of perk that was taken in this run.</summary>
[CamelCaseKeys]
[method: JsonConstructor]
public sealed class LevelEffectParam(string effectName, PlayerLevelEffectText effectDesc)
{
    /// <summary>The perk's class name.</summary>
    public string EffectName { get; } = effectName;

    public PlayerLevelEffectText EffectDesc { get; } = effectDesc;

    /// <summary>The sum of the strengths taken; 0 for a perk that is taken once.</summary>
    public int Tag1 { get; set; }

    public int Tag2 { get; set; }
    public float Tag3 { get; set; }
    public float Tag4 { get; set; }

    public string GetDesc() => string.Format(Local.GetPlayerLevelEffectText(EffectDesc), Tag1, Tag2, Tag3, Tag4);
}
