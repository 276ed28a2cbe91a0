namespace Velmora.Game;

/// <summary>The hero's experience and what the perks taken so far add. Chances are in percent.</summary>
[CamelCaseKeys]
public sealed class LevelStatus
{
    public int Lv { get; set; }
    public int Exp { get; set; }

    /// <summary>The first position in a link that gives experience.</summary>
    public int GetExpMin { get; set; }

    public int IncreaseDmgOnRange { get; set; }
    public int ExtraCoinChance { get; set; }
    public bool IncreaseRareLimit { get; set; }
    public bool IncreaseEpicLimit { get; set; }
    public int ImporveDmgToElite { get; set; }
    public int ImporveDmgToBoss { get; set; }
    public int ReduceDmgOnShield { get; set; }
    public int BlockOnShield { get; set; }
    public int ObstructOnShield { get; set; }
    public int HealOnShieldRate { get; set; }
    public int CleanseOnHealChance { get; set; }
    public int ResisDebuffChange { get; set; }

    /// <summary>1 while a revival is left.</summary>
    public int Reborn { get; set; }

    public int DodgeOnRange { get; set; }
    public int CleanseOnSteamChance { get; set; }
    public int SteamRemainChange { get; set; }
    public int GetSteamOnBulletFire { get; set; }
    public int BulletMaxAddOne { get; set; }
    public int BulletMaxAddTwo { get; set; }
    public int SteamMaxPlus { get; set; }
    public int GetSteamOnShield { get; set; }
    public int GetHpOnSteam { get; set; }
    public List<LevelEffectParam> EffectList { get; set; } = [];
}
