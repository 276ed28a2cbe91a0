namespace Velmora.Game.Tests;

/// <summary>A wounded Warlock on (0, 0) with 10 of each element, no armor and no gold, on a board that no enemy enters.</summary>
public abstract class WarlockArena : IDisposable
{
    protected const int Health = 30;

    protected WarlockArena() => (Hero.CurrentHp, Hero.CurrentShield, Hero.Coin, Hero.DodgeRate) = (Health, 0, 0, 0);

    protected BattleSession Board { get; } = new(new BattleSetup { Class = PlayerClass.Warlock });

    protected PlayerInfoModel Hero => Board.Hero;

    protected WarlockPower Power => ((WarlockManager)Board.Player).PowerObj!;

    public void Dispose()
    {
        Board.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int RoundsOf<T>(BaseBlock block) where T : BuffBase => block.LiveBuffs.OfType<T>().Sum(buff => buff.CurrentRound);

    protected BaseBlock Rune(string id, int level, int x, int y) =>
        Board.Place(BlockHelper.GetBlockPrefabByID(id, PlayerClass.Warlock)!, x, y, level);

    protected SkullManager Dummy(int x, int y)
    {
        var enemy = Board.Place<SkullManager>(x, y);
        (enemy.HpMax, enemy.ShieldCurrent, enemy.DodgeRate, enemy.BlockRate, enemy.ObstructRate) = (500, 0, 0, 0, 0);
        enemy.HpCurrent = 500;
        return enemy;
    }

    /// <summary>Walks a link as if it had begun with so many casts, and stops before the enemies act.</summary>
    protected void Walk(int casts, params (int X, int Y)[] cells)
    {
        Board.Draw(cells);
        Assert.Equal(cells.Length + 1, Board.Battle.CurrentLinked.Count);
        Power.Cast = casts;
        Board.Release();
        Board.FinishWalk();
    }
}
