namespace Velmora.Game.Tests;

/// <summary>An arena in which runes are tried on sturdy, unarmored enemies. The hero has no attack of his own.</summary>
public abstract class RuneArena : Arena
{
    protected const int DummyHealth = 200;

    protected RuneArena(PlayerClass playerClass = PlayerClass.Brakk)
        : base(playerClass)
    {
        Board.Fill<HpPotionManager>();
        (Hero.Damage, Hero.ShieldMax) = (0, 100);
    }

    protected string HeroBuffs => string.Concat(Hero.Buffs.Where(held => held.Buff!.IsRunning)
        .Select(held => $"{held.BuffID} {held.Buff!.GetTag()} for {held.Buff.CurrentRound}"));

    protected static int Lost(EnemyBaseBlock enemy) => DummyHealth - enemy.HpCurrent;

    protected static int Burn(EnemyBaseBlock enemy) => enemy.CheckBuff<BurnBuffScript>()?.CurrentRound ?? 0;

    protected static int Stun(EnemyBaseBlock enemy) => enemy.CheckBuff<StunBuffScript>()?.CurrentRound ?? 0;

    protected EnemyBaseBlock Dummy(int x, int y, int burn = 0, int armor = 0)
    {
        var enemy = Board.Place<SkullManager>(x, y);
        (enemy.HpMax, enemy.ShieldMax) = (DummyHealth, armor);
        (enemy.HpCurrent, enemy.ShieldCurrent) = (DummyHealth, armor);
        if (burn > 0)
        {
            Template.Of<BurnBuffScript>().GiveTo(enemy, burn);
        }

        return enemy;
    }

    protected BaseBlock Rune(string id, int level, int x, int y) =>
        Board.Place(BlockHelper.GetBlockPrefabByID(id, Hero.Playerclass)!, x, y, level);

    /// <summary>Walks a link to its end, and stops before anything falls or burns.</summary>
    protected void Walk(params (int X, int Y)[] cells)
    {
        Board.Link(cells);
        Session.RunUntil(() => Battle.CurrentLinked.Count == 0);
    }

    /// <summary>How many of the cells the board takes as a link. The link is then dropped.</summary>
    protected int Linkable(params (int X, int Y)[] cells)
    {
        Board.Draw(cells);
        var count = Battle.CurrentLinked.Count - 1;
        Session.Runtime.Input.Move(Player.Position);
        Session.Step();
        Board.Release();
        return count;
    }
}
