namespace Velmora.Game;

/// <summary>The level-up perks. A saved run holds these numbers, so new keys go at the end.</summary>
public enum PlayerLevelEffectText
{
    DefaultExpGetNum,
    ReduceDmgOnShield,
    BlockOnShield,
    CritOnRate,
    ImproveRangeDmg,
    ExtraCoin,
    ObstructOnShield,
    HealOnShield,
    RareLimit,
    EpicLimit,
    CleanseOnHeal,
    ResistDebuff,
    Reborn,
    DodgeOnRange,
    ImproveDmgToElite,
    ImproveDmgToBoss,
    CleanseOnSteamChance,
    SteamRemainChange,
    GetSteamOnBulletFire,
    BulletMaxAddOne,
    BulletMaxAddTwo,
    SteamMaxPlus,
    GetSteamOnShield,
    GetHpOnSteam,
}
