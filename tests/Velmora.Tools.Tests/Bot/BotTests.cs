/*
 * Runs the bot's planner on real battles and holds its choices against what the game then does.
 * The tests seed a BattleSession, shape the board and the hero, and ask LinkPlanner for a link;
 * some play that link out, others look only at which blocks it holds. The last test drives the
 * whole Bot through a reward dialog instead.
 */
using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class BotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ItForeseesWhereTheBlocksFall(int seed)
    {
        using var play = new BattleSession(new Session(new SessionOptions { Seed = seed }));
        play.MoveHero(2, 4);
        var link = LinkPlanner.Plan(play.Battle, new Dice(seed));
        var weapons = play.Battle.Blocks.Except(link).Where(block => block.MainType == BlockType.Attack).ToList();
        // The hero ends on the link's last cell, so that one stays filled while the cells before
        // it, his starting cell included, are emptied. The forecast must be taken before the turn
        // is played, since the blocks carry their own positions.
        var emptied = Cells.SetOf(link[..^1]);
        var foreseen = (Cells.Fall(Cells.Of(link[^1]), emptied), Cells.SetOf(weapons).Fallen(emptied));

        play.Play([.. link.Skip(1).Select(block => (block.BattlePosX, block.BattlePosY))]);

        // The same block objects are read again after the turn, so their cells now show where they
        // really landed.
        Assert.Equal(foreseen, (Cells.Of(play.Player), Cells.SetOf(weapons)));
    }

    [Fact]
    public void TheSameSeedAndMovesGiveTheSameBattleWhetherItIsShownOrNot()
    {
        Assert.Equal(Play(seed: 5, shown: false), Play(seed: 5, shown: true));
        // Without a second seed that differs, a summary that never changed would pass the line
        // above.
        Assert.NotEqual(Play(seed: 5, shown: false), Play(seed: 6, shown: false));

        // A shown battle runs its particles and trails, which must draw on the looks' dice alone.
        static string Play(int seed, bool shown)
        {
            var fonts = shown ? new EstimatedFonts() : null;
            using var play = new BattleSession(new Session(new SessionOptions { Seed = seed, Fonts = fonts }));
            for (var turn = 0; turn < 3; turn++)
            {
                // The planner's dice depend on the turn alone, so two runs can differ only through
                // the session's seed or its being shown.
                var link = LinkPlanner.Plan(play.Battle, new Dice(turn));
                play.Play([.. link.Skip(1).Select(block => (block.BattlePosX, block.BattlePosY))]);
            }

            var board = play.Battle.Blocks.Select(block => $"{block.ID}@{block.BattlePosX},{block.BattlePosY}");
            return $"{string.Join(' ', board)} hp {play.Hero.CurrentHp} coin {play.Hero.Coin} round {play.Hero.TotalRound}";
        }
    }

    [Fact]
    public void AHurtHeroLeavesTheReachOfAnEnemyThatItCannotKill()
    {
        using var play = new BattleSession();
        play.Fill<NormalAxeManager>();
        var golem = play.Place<RockGolemManager>(1, 1);
        golem.Wake();
        golem.HpOrigin = 1000;
        play.Hero.CurrentHp = 10;

        var link = LinkPlanner.Plan(play.Battle, new Dice(1));

        Assert.DoesNotContain(golem, link);
    }

    /// <summary>
    /// The board and the hero are the same in both cases; the dragon's health alone decides whether
    /// it belongs in the link.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(300, false)]
    public void AMightyHeroStrikesAFireDragonUpCloseOnlyToSlayIt(int dragonHp, bool isStruck)
    {
        using var play = new BattleSession();
        play.Fill<NormalAxeManager>();
        play.MoveHero(2, 3);
        var dragon = play.Place<FireDragonManager>(2, 5);
        dragon.Wake();
        dragon.HpCurrent = dragonHp;
        play.Hero.DamageOrigin = play.Hero.Damage = 999;
        play.Hero.CurrentHp = play.Hero.HpMax = 999;

        var link = LinkPlanner.Plan(play.Battle, new Dice(1));

        Assert.Equal(isStruck, link.Contains(dragon));
    }

    [Fact]
    public void ItScrollsTheShelfToTradeItsPoorestRune()
    {
        using var play = new BattleSession();
        play.Hero.ChangeBlock("5-1", "4-3");
        play.Hero.AddBlock("5-13");
        var dialog = Scene.Add(new BlockRewardManager(BlockQuality.Normal));
        var bot = new Bot(PlayerClass.Brakk, 0, seed: 1);

        // The bot acts inside the condition, so it gets a move at each check until the dialog
        // closes.
        play.Session.RunUntil(() =>
        {
            bot.Act();
            return dialog.IsOver;
        });

        Assert.DoesNotContain(play.Hero.NormalBlocks, owned => owned.BlockID == "5-13");
    }
}
