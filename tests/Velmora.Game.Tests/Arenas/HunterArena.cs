namespace Velmora.Game.Tests;

/// <summary>A rune arena for the Hunter, with a hand on the steam and the pistol.</summary>
public abstract class HunterArena() : RuneArena(PlayerClass.Hunter)
{
    protected HunterPower Power => Scene.Find<HunterPower>()!;

    protected int Steam
    {
        get => Power.CurrentSteamPower;
        set => Power.CurrentSteamPower = value;
    }

    protected static int Scald(EnemyBaseBlock enemy) => enemy.CheckBuff<CrippleBuffScript>()?.CurrentRound ?? 0;

    protected T Load<T>(int level = 0, int tag = 0) where T : BulletBase, new()
    {
        var bullet = new T();
        bullet.Init(Battle, level, tag);
        Assert.True(Battle.AddPowerUnit(bullet));
        return bullet;
    }
}
