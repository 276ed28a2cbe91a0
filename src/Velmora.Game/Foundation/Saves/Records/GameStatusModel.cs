/*
 * Holds a battle's counters and two positions, which RecordJson writes and reads as one JSON
 * object. Reading goes through the same setters as play, so a negative count in a file becomes 0.
 * Keys are matched by exact case, so their mixed spelling is part of the file's form: after a
 * rename, older files would give the default instead.
 */
using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>A battle as it stood at its last bonfire. A new one stands for the start of a stage. No count is below zero.</summary>
public sealed class GameStatusModel
{
    [JsonPropertyName("currentStageRound")]
    public int CurrentStageRound { get; set => field = Math.Max(0, value); }

    [JsonPropertyName("currentarearound")]
    public int CurrentAreaRound { get; set => field = Math.Max(0, value); }

    /// <summary>
    /// Unlike the other numbers here, it is stored as given, so a negative value stays.
    /// </summary>
    [JsonPropertyName("currentStageArea")]
    public int CurrentStageArea { get; set; }

    [JsonPropertyName("currentStagekill")]
    public int CurrentStageKill { get; set => field = Math.Max(0, value); }

    [JsonPropertyName("currentStageelitekill")]
    public int CurrentStageEliteKill { get; set => field = Math.Max(0, value); }

    [JsonPropertyName("currentareakill")]
    public int CurrentAreaKill { get; set => field = Math.Max(0, value); }

    [JsonPropertyName("currentareaenemyborn")]
    public int CurrentAreaEnemyBorn { get; set => field = Math.Max(0, value); }

    [JsonPropertyName("currentareaevent")]
    public int CurrentAreaEvent { get; set => field = Math.Max(0, value); }

    /// <summary>
    /// The 3 also stands when the file lacks this key; a stored -2 becomes 0, not 3.
    /// </summary>
    [JsonPropertyName("currentrefreshnum")]
    public int CurrentRefreshNum { get; set => field = Math.Max(0, value); } = 3;

    [JsonPropertyName("currentsavenum")]
    public int CurrentSaveNum { get; set => field = Math.Max(0, value); } = 3;

    [JsonPropertyName("currentADPotionNum")]
    public int CurrentADPotionNum { get; set => field = Math.Max(0, value); } = 3;

    [JsonPropertyName("bonfirepos")]
    public Vector2 BonfirePos { get; set; }

    [JsonPropertyName("playerpos")]
    public Vector2 PlayerPos { get; set; }
}
