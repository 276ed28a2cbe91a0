/*
 * Turns the steam, the leak rates and the loaded bullets into JSON and back. Loading expects
 * InitPower to have run, since it builds on the starting values and gives the battle to each
 * bullet. Bullets are stored by class name and rebuilt through NewBullet, in their firing order.
 */
using System.Text.Json;

namespace Velmora.Game;

// The power's way from one battle to the next.
public sealed partial class HunterPower
{
    public override string ToSaveString() => FileHelper.SerializeObject(new SaveModel(
        CurrentSteamPower, MaxSteamPower, LowSteamConsume, MidSteamConsume, HighSteamConsume, MaxBullet,
        bullets.ConvertAll(bullet =>
            new BulletSaveModel(bullet.GetType().Name, bullet.PowerUnitKey, bullet.PowerLevel, bullet.Tag))));

    public override void LoadFromString(string savestring)
    {
        // A null result or a maximum of zero or less changes nothing, so the values from InitPower
        // stay.
        if (Parse(savestring) is not { MaxSteamPower: > 0 } saved)
        {
            return;
        }

        // The maximum comes first, or steam above the usual one would be lost.
        MaxSteamPower = saved.MaxSteamPower;
        CurrentSteamPower = saved.CurrentSteamPower;
        (LowSteamConsume, MidSteamConsume, HighSteamConsume) =
            (saved.LowSteamConsume, saved.MidSteamConsume, saved.HighSteamConsume);
        // Capacity must grow before the bullets go in, as AddPowerUnit refuses them once the
        // magazine is full. A saved 7 against the usual 5 adds 2; a saved 3 adds 0, so loading
        // never shrinks it.
        ChangePowerMax(PowerType.Bullet, Math.Max(0, saved.BulletMax - MaxBullet));
        foreach (var entry in saved.BulletList ?? [])
        {
            if (NewBullet(entry.PowerUnitType) is { } bullet)
            {
                bullet.Init(Battle_Manager, entry.PowerLevel, entry.Tag);
                AddPowerUnit(bullet);
            }
        }
    }

    private static SaveModel? Parse(string text)
    {
        try
        {
            return FileHelper.DeserializeObject<SaveModel>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The names must match what ToSaveString writes, so renaming a bullet class makes older saves
    /// drop that bullet. An unknown name gives null, and the loader skips the entry.
    /// </summary>
    private static BulletBase? NewBullet(string kind) => kind switch
    {
        nameof(AidBullet) => new AidBullet(),
        nameof(DumBullet) => new DumBullet(),
        nameof(GoldenBullet) => new GoldenBullet(),
        nameof(ScaldBullet) => new ScaldBullet(),
        nameof(SharpBullet) => new SharpBullet(),
        nameof(SmokeBullet) => new SmokeBullet(),
        nameof(SteamBullet) => new SteamBullet(),
        nameof(TunderBullet) => new TunderBullet(),
        _ => null,
    };

    /// <summary>
    /// Property names become the JSON keys, so renaming one loses its value in existing saves.
    /// </summary>
    [CamelCaseKeys]
    public sealed record SaveModel(
        int CurrentSteamPower,
        int MaxSteamPower,
        int LowSteamConsume,
        int MidSteamConsume,
        int HighSteamConsume,
        int BulletMax,
        List<BulletSaveModel>? BulletList);

    [CamelCaseKeys]
    public sealed record BulletSaveModel(string PowerUnitType, string PowerUnitKey, int PowerLevel, int Tag);
}
