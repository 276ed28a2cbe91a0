namespace Velmora.Game;

/// <summary>Captions of the Hunter's pistol and steam panel, and the bullet kinds.</summary>
public enum PowerText
{
    BulletPowerName,
    BulletPowerProcess,
    SteamPowerName,
    SteamPowerProcess,
    HighPressure,
    MidPressure,
    LowPressure,
    SharpBullet,
    SharpBulletDesc,
    GoldenBullet,
    GoldenBulletDesc,
    GoldenBulletDesc1,
    SmokeBullet,
    SmokeBulletDesc,
    DumBullet,
    DumBulletDesc,
    AidBullet,
    AidBulletDesc,
    SteamBullet,
    SteamBulletDesc,
    ScaldBullet,
    ScaleBulletDesc,
    TunderBullet,
    TunderBulletDesc,
}
