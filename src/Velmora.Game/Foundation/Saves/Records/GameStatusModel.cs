using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>A battle as it stood at its last bonfire. A new one stands for the start of a stage.</summary>
public sealed class GameStatusModel
{
    [JsonPropertyName("currentStageRound")]
    public int CurrentStageRound { get; set; }

    [JsonPropertyName("currentarearound")]
    public int CurrentAreaRound { get; set; }

    [JsonPropertyName("currentStageArea")]
    public int CurrentStageArea { get; set; }

    [JsonPropertyName("currentStagekill")]
    public int CurrentStageKill { get; set; }

    [JsonPropertyName("currentStageelitekill")]
    public int CurrentStageEliteKill { get; set; }

    [JsonPropertyName("currentareakill")]
    public int CurrentAreaKill { get; set; }

    [JsonPropertyName("currentareaenemyborn")]
    public int CurrentAreaEnemyBorn { get; set; }

    [JsonPropertyName("currentareaevent")]
    public int CurrentAreaEvent { get; set; }

    [JsonPropertyName("currentrefreshnum")]
    public int CurrentRefreshNum { get; set; } = 3;

    [JsonPropertyName("currentsavenum")]
    public int CurrentSaveNum { get; set; } = 3;

    [JsonPropertyName("currentADPotionNum")]
    public int CurrentADPotionNum { get; set; } = 3;

    [JsonPropertyName("bonfirepos")]
    public Vector2 BonfirePos { get; set; }

    [JsonPropertyName("playerpos")]
    public Vector2 PlayerPos { get; set; }
}
