/*
 * Tests the lists that display buffs, both the hero's list and the one shown for a block, and the
 * text in a row. Buffs are given to real carriers in a BattleSession, one is ended, and the list
 * is then built and laid out. The rows found in the view and the resulting heights are compared
 * with the number of buffs.
 */
namespace Velmora.Game.Tests;

public sealed class BuffListTests
{
    private const float Row = ShowBuffSlotScript.RowHeight;

    [Fact]
    public void TheHeroListCountsEveryBuffButShowsOnlyThoseWithRoundsLeft()
    {
        using var play = new BattleSession();
        BuffBase[] kinds =
        [
            Template.Of<HotGunBuffScript>(), Template.Of<GunUpgradeBuffScript>(),
            Template.Of<BurnBuffScript>(), Template.Of<BlockBuffScript>(),
        ];
        Array.ForEach(kinds, kind => kind.GiveTo(play.Player, rounds: 3));
        // Runs out one of the four buffs: three rows remain, while the content height still counts
        // four.
        play.Hero.Buffs[1].Buff!.CurrentRound = 0;

        var list = Scene.Add(new ShowBuffScript());
        play.Session.Step();

        var view = Assert.Single(list.FindAll<ScrollView>());
        Assert.Equal(3, list.FindAll<ShowBuffSlotScript>().Count);
        Assert.Equal((4 * Row + 10, 4 * Row + 10), (view.Content.Height, view.Height));
    }

    [Fact]
    public void ABlockListShowsEveryBuffOfTheBlockEndedOnesIncluded()
    {
        using var play = new BattleSession();
        var skull = play.Place<SkullManager>(3, 3);
        Template.Of<BurnBuffScript>().GiveTo(skull, rounds: 3);
        Template.Of<ObstructBuffScript>().GiveTo(skull, rounds: 3);
        // Ends the first buff, which keeps its row here, unlike in the hero's list.
        skull.BuffList[0].WaitOver();

        var list = play.Battle.Add(new BufShowWithBlockScript());
        list.Init(skull);
        // The height is read below, so the layout has to run first.
        list.Arrange();

        Assert.Equal(2, list.FindAll<ShowBuffSlotScript>().Count);
        Assert.Equal(2 * Row + 10, list.Height);
    }

    [Fact]
    public void ARowTellsWhatTheBuffDoesToARuneButNothingOnAnEvent()
    {
        using var play = new BattleSession();
        var (rune, fire) = (play.Place<GoldCoinManager>(2, 2), play.Place<BonfireManager>(3, 3));
        var burn = Template.Of<BurnBuffScript>();

        Assert.Equal(burn.Create(rune, 3).OtherDesc(), DescOf(burn.Create(rune, 3)));
        Assert.NotEqual("", DescOf(burn.Create(rune, 3)));
        Assert.Equal("", DescOf(burn.Create(fire, 3)));

        static string DescOf(BuffBase buff) =>
            new ShowBuffSlotScript(buff).FindAll<Label>().Single(label => label.FindAbove<BuffIcon>() is null).Text;
    }
}
