using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>A buff on the hero, with what is needed to bring it back in a continued run.</summary>
public sealed class PlayerBuff
{
    public PlayerBuff()
    {
    }

    public PlayerBuff(string buffid, BuffBase buff) => (BuffID, Buff, SavedRound) = (buffid, buff, buff.CurrentRound);

    [JsonPropertyName("buffid")]
    public string BuffID { get; set; } = "";

    [JsonPropertyName("savedround")]
    public int SavedRound { get; set; }

    [JsonPropertyName("savedtag")]
    public int SavedTag { get; set; }

    /// <summary>The live buff; none in a loaded run until the battle has rebuilt it.</summary>
    [JsonIgnore]
    public BuffBase? Buff { get; private set; }

    public void BuffSet(BuffBase buff) => Buff = buff;

    public void SerializeBuffNum()
    {
        if (Buff is not null)
        {
            (SavedRound, SavedTag) = (Buff.CurrentRound, Buff.GetTag());
        }
    }
}
