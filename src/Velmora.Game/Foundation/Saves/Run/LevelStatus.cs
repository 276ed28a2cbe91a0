namespace Velmora.Game;

/// <summary>The hero's experience and what the perks taken so far add. Chances are in percent.</summary>
public sealed class LevelStatus
{
    [JsonPropertyName("lv")]
    public int Lv { get; set; }

    [JsonPropertyName("exp")]
    public int Exp { get; set; }

    /// <summary>The first position in a link that gives experience.</summary>
    [JsonPropertyName("getExpMin")]
    public int GetExpMin { get; set; }

    [JsonPropertyName("increaseDmgOnRange")]
    public int IncreaseDmgOnRange { get; set; }

    [JsonPropertyName("extraCoinChance")]
    public int ExtraCoinChance { get; set; }

    [JsonPropertyName("increaseRareLimit")]
    public bool IncreaseRareLimit { get; set; }

    [JsonPropertyName("increaseEpicLimit")]
    public bool IncreaseEpicLimit { get; set; }

    [JsonPropertyName("imporveDmgToElite")]
    public int ImporveDmgToElite { get; set; }

    [JsonPropertyName("imporveDmgToBoss")]
    public int ImporveDmgToBoss { get; set; }

    [JsonPropertyName("reduceDmgOnShield")]
    public int ReduceDmgOnShield { get; set; }

    [JsonPropertyName("blockOnShield")]
    public int BlockOnShield { get; set; }

    [JsonPropertyName("obstructOnShield")]
    public int ObstructOnShield { get; set; }

    [JsonPropertyName("healOnShieldRate")]
    public int HealOnShieldRate { get; set; }

    [JsonPropertyName("cleanseOnHealChance")]
    public int CleanseOnHealChance { get; set; }

    [JsonPropertyName("resisDebuffChange")]
    public int ResisDebuffChange { get; set; }

    /// <summary>1 while a revival is left.</summary>
    [JsonPropertyName("reborn")]
    public int Reborn { get; set; }

    [JsonPropertyName("dodgeOnRange")]
    public int DodgeOnRange { get; set; }

    [JsonPropertyName("cleanseOnSteamChance")]
    public int CleanseOnSteamChance { get; set; }

    [JsonPropertyName("steamRemainChange")]
    public int SteamRemainChange { get; set; }

    [JsonPropertyName("getSteamOnBulletFire")]
    public int GetSteamOnBulletFire { get; set; }

    [JsonPropertyName("bulletMaxAddOne")]
    public int BulletMaxAddOne { get; set; }

    [JsonPropertyName("bulletMaxAddTwo")]
    public int BulletMaxAddTwo { get; set; }

    [JsonPropertyName("steamMaxPlus")]
    public int SteamMaxPlus { get; set; }

    [JsonPropertyName("getSteamOnShield")]
    public int GetSteamOnShield { get; set; }

    [JsonPropertyName("getHpOnSteam")]
    public int GetHpOnSteam { get; set; }

    [JsonPropertyName("effectList")]
    public List<LevelEffectParam> EffectList { get; set; } = [];
}
