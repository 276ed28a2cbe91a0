namespace Velmora.Game.Tests;

/// <summary>An arena in which whole turns are played, since the lair's creatures eat runes and leave gaps to be refilled.</summary>
public abstract class LairArena : Arena
{
    /// <summary>Plays a turn in which the hero does nothing, and returns the hits that enemies landed.</summary>
    protected List<int> Turn()
    {
        Hero.CurrentHp = Hero.HpMax;
        var hits = HitsDuring(from: origin => origin is not null, () => Board.PassTurns());
        Assert.Equal(Global.BattleXNum * Global.BattleYNum, Battle.Blocks.Count);
        return hits;
    }

    protected bool HeroHas<T>() where T : BuffBase => BlockHelper.GetBuffOnPlayer<T>(1) is not null;

    protected int RunesWith<T>(int leastRounds = 1) where T : BuffBase =>
        Battle.Blocks.Count(block => BlockHelper.IsNature(block) && BlockHelper.HasBuff<T>(block, leastRounds));

    protected List<T> All<T>() => [.. Battle.Blocks.OfType<T>()];

    protected void Hit(EnemyBaseBlock enemy, int damage) => enemy.DirectWound(Player, true, WoundResultType.Normal, damage, 0, 0);

    /// <summary>Leaves no free rune but those that are picked.</summary>
    protected void WallUp(Func<BaseBlock, bool> keep) =>
        BlockHelper.SearchNature(Battle.Blocks).Where(rune => !keep(rune)).ToList()
            .ForEach(rune => Board.Place<BrickManager>(rune.BattlePosX, rune.BattlePosY));
}
