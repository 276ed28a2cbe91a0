namespace Velmora.Game.Tests;

/// <summary>A battle with only runes and a sturdy hero on (2, 2), in which enemies and buffs are driven one turn at a time.</summary>
public abstract class Arena : IDisposable
{
    protected const int HeroHealth = 100;

    protected Arena(PlayerClass playerClass = PlayerClass.Brakk)
    {
        Board = new(new BattleSetup { Class = playerClass });
        Board.MoveHero(2, 2);
        Hero.HpMax = HeroHealth;
        (Hero.CurrentShield, Hero.DodgeRate, Hero.BlockRate, Hero.ObstructRate) = (0, 0, 0, 0);
    }

    protected BattleSession Board { get; }

    protected Session Session => Board.Session;

    protected BattleManager Battle => Board.Battle;

    protected PlayerBaseBlock Player => Battle.Player;

    protected PlayerInfoModel Hero => Board.Hero;

    public void Dispose()
    {
        Board.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An enemy that has had its sleeping turn.</summary>
    protected T Awake<T>(int x, int y) where T : EnemyBaseBlock, new()
    {
        var enemy = Board.Place<T>(x, y);
        enemy.ActiveRound = 1;
        Session.Run(0.4f);
        return enemy;
    }

    /// <summary>Runs one enemy's turn to its end, and returns the hits that the hero took.</summary>
    protected List<int> TurnOf(EnemyBaseBlock enemy) => HitsDuring(from: _ => true, () =>
    {
        enemy.StartAction(0, Player);
        Session.Run(6);
    });

    /// <summary>Lets a whole turn go by, refill and all, and returns the hits that enemies dealt the hero.</summary>
    protected List<int> HitsOfTurn() => HitsDuring(from: origin => origin is EnemyBaseBlock, () =>
    {
        Board.PassTurns();
        Session.Run(0.5f);
    });

    /// <summary>The hits that the hero takes from some origins while something is played. The board must be sound after it.</summary>
    protected List<int> HitsDuring(Predicate<BaseBlock?> from, Action play)
    {
        List<int> hits = [];
        void Note(BaseBlock? origin, WoundResultType result, int wound) => hits.AddRange(from(origin) ? [wound] : []);
        Hero.OnWound += Note;
        play();
        Hero.OnWound -= Note;
        AssertBoardIsSound();
        return hits;
    }

    protected void AssertBoardIsSound()
    {
        Assert.Equal(Global.BattleXNum * Global.BattleYNum, Battle.Blocks.DistinctBy(block => block.BattlePos).Count());
        Assert.All(Battle.Blocks, block =>
        {
            Assert.Empty(block.LockFrom);
            Assert.InRange(Vector2.Distance(block.LocalPosition, BaseBlock.PlaceOfCell(block.BattlePos)), 0, 0.01f);
        });
    }

    protected void TickHero() => Hero.Buffs.ToList().ForEach(held => held.Buff?.BuffActive(0));
}
