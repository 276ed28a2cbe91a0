/*
 * Checks the ladder of records: naming the player, tabs and rows, the deck shown for a record, and
 * requests that fail or end late. Some tests upload records through the session's own web data,
 * others let a loopback service answer, or leave the request open with a null reply. While a list
 * is awaited the tabs are out of reach, so AreTabsUsable tells whether the screen still waits. The
 * tests of late answers depend on the ten seconds after which a request gives up.
 */
namespace Velmora.Game.Tests;

public sealed class LadderTests
{
    [Fact]
    public void ThePlayerIsNamedOnceAndSeesTheBestEightOfATab()
    {
        using var session = new Session(new SessionOptions { Launch = new LaunchSettings { Channel = GameChannel.Corvesk } });
        // Twelve players with one record each: levels 0 and 1 are Hunters, the rest Brakk. The
        // last key stays set, so the player owns level 11, the best of all.
        for (var level = 0; level < 12; level++)
        {
            session.Game.Web.UserKey = $"player {level}";
            var playerClass = level < 2 ? PlayerClass.Hunter : PlayerClass.Brakk;
            session.Game.WebData.UploadRecord(
                new SingleRecordModel { Playerclass = playerClass, GameLevel = level, BlocksID = "2-1,9-9," });
        }

        session.Open(SceneHelper.SCENE_Record);
        session.Click("Nickname");
        session.Runtime.Input.Type("Mira");
        session.Click("Confirm", settle: 5);

        var rows = Scene.FindAll<SingleRecordScript>();
        Assert.Equal(8, rows.Count);
        // The name typed after the upload must reach the player's own row, which leads the list
        // and is green.
        Assert.Contains(rows[0].FindAll<Label>(), label => label.Text == "Mira" && label.Color == Palette.GoodText);

        Assert.Contains(Scene.Find<Page>()!.BackButton, Session.ReachableButtons());
        session.Click("Detail");
        // The uploaded deck was "2-1,9-9,": the id without a rune and the empty piece after the
        // last comma are dropped.
        Assert.Equal("2-1", Assert.Single(Scene.FindAll<BlockRewardSlotManager>()).BlockID);
        var reachable = Session.ReachableButtons();
        // The deck lies over the page, so neither the page's back button nor its rows may be
        // pressed.
        Assert.DoesNotContain(Scene.Find<Page>()!.BackButton, reachable);
        Assert.DoesNotContain(reachable, button => button is SingleRecordScript);

        session.Open(SceneHelper.SCENE_Record);
        session.Click("Hunter");
        Assert.Equal(2, Scene.FindAll<SingleRecordScript>().Count);
        var tabs = Session.ReachableButtons().ConvertAll(button => button.Name).Intersect(["All", "Brakk", "Hunter"]);
        // The chosen tab, Hunter, is not in reach. Intersect keeps the order in which the buttons
        // were found.
        Assert.Equal(["All", "Brakk"], tabs);
    }

    /// <summary>A record's deck is often a handful of runes: its plate ends under the last row, with Close right below; a long one scrolls.</summary>
    [Theory]
    [InlineData("2-1")]
    [InlineData("2-1,3-1,4-1,5-1")]
    [InlineData("2-1,3-1,4-1,5-1,2-5,2-9,2-15,3-5,3-9,4-5,4-9,5-5")]
    public void AnEquippedDeckGetsAPlateThatEndsUnderItsLastRow(string ids)
    {
        using var session = new Session();
        var deck = Scene.Add(new ShowEquipedScript());
        deck.ShowOthers(ids, PlayerClass.Brakk);
        session.Run(0.5f);

        var plate = deck.Body.Children.OfType<Image>().First();
        var close = deck.FindAll<Button>().Single(button => button.Name == "Close");
        var cards = deck.FindAll<BlockCard>();
        Assert.Equal(ids.Split(',').Length, cards.Count);
        // A deck longer than the plate scrolls, and what is seen of it ends with the list.
        var list = deck.FindAll<ScrollView>().Single();
        // World Y grows upwards, so the maximum picks the higher of the lowest card's edge and the
        // list's edge. A short deck is measured at its last card, a long one where the list cuts
        // it off.
        var (cardsTop, cardsBottom) = (cards.Max(Top), MathF.Max(cards.Min(Bottom), Bottom(list)));

        // In canvas units: a tenth of a world unit is ten of them.
        Assert.InRange((Top(plate) - cardsTop) * 100, 0, 120);
        // Close must start below the cards without touching them, and at most 60 units further
        // down.
        Assert.InRange((cardsBottom - Top(close)) * 100, 0, 60);
        Assert.InRange((Bottom(close) - Bottom(plate)) * 100, 0, 80);

        static float Top(Widget widget) => widget.ToWorld(widget.Bounds.Max).Y;
        static float Bottom(Widget widget) => widget.ToWorld(widget.Bounds.Min).Y;
    }

    /// <summary>
    /// The replies are an object without a list, a text that is not JSON, a record with impossible
    /// values, and no answer at all.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("<html>")]
    [InlineData("""{"List":[{"Playerclass":99,"BlocksID":"../1-1"}]}""")]
    [InlineData(null)]
    public void NoReplyHoweverOddOrLateLocksTheScreen(string? reply)
    {
        using var service = new LoopbackService(reply);
        var launch = new LaunchSettings { Channel = GameChannel.Quendo, RecordService = service.Address };
        using var session = new Session(new SessionOptions { Launch = launch });

        session.Open(SceneHelper.SCENE_Record);
        var back = Scene.Find<Page>()!.BackButton;

        if (reply is null)
        {
            // Opening the screen has already used some of the ten seconds, so 8.5 more stay short
            // of the limit and one more second passes it.
            session.Run(8.5f);
            Assert.False(AreTabsUsable(), "The request is open for ten seconds, while the frames go on.");
            session.Run(1);
            Assert.True(AreTabsUsable());
        }

        LoopbackService.HoldTimeUntil(session, AreTabsUsable);
        session.Click("Back");

        Assert.Equal(SceneHelper.SCENE_MainMenu, Scene.Name);
        // A bad reply must be handled within the game and not end up among the session's errors.
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void ASlowServiceNeverHoldsThePlayerOnTheLadderAndAnAnswerThatComesLateIsDropped()
    {
        using var service = new LoopbackService(reply: null);
        var launch = new LaunchSettings { Channel = GameChannel.Quendo, RecordService = service.Address };
        using var session = new Session(new SessionOptions { Launch = launch });

        session.Open(SceneHelper.SCENE_Record, settle: 0.5f);
        Assert.Contains(Scene.Find<Page>()!.BackButton, Session.ReachableButtons());
        session.Click("Back", settle: 0.5f);
        Assert.Equal(SceneHelper.SCENE_MainMenu, Scene.Name);

        // The first request gives up, ten seconds after it was sent, while the second is still open.
        session.Run(4);
        session.Open(SceneHelper.SCENE_Record, settle: 2);
        LoopbackService.HoldTimeUntil(session, () => service.Requests.Count == 2);
        // By now about 0.5 + 0.5 + 4 + 2 + 4 = 11 seconds have passed since the first request, but
        // only 6 since the second.
        session.Run(4);
        Assert.False(AreTabsUsable(), "The first request's end was taken for the second's.");
        // The first request ended after its screen was left, so it must not show a notice on the
        // new one.
        Assert.Empty(Scene.FindAll<TooltipManager>());
        // Brings the second request to about 10.5 seconds. Its failure frees the tabs and shows
        // the only notice.
        session.Run(4.5f);
        Assert.True(AreTabsUsable());
        Assert.Single(Scene.FindAll<TooltipManager>());
    }

    [Fact]
    public void AListOfAnotherTabThatComesBackAfterTheLadderWasLeftIsNotTakenForTheOneAwaited()
    {
        using var service = new LoopbackService(reply: null);
        var launch = new LaunchSettings { Channel = GameChannel.Quendo, RecordService = service.Address };
        using var session = new Session(new SessionOptions { Launch = launch });
        session.Open(SceneHelper.SCENE_Record, settle: 0.5f);
        LoopbackService.HoldTimeUntil(session, () => service.Requests.Count == 1);
        // Lets the first request run out, as the Brakk tab can be clicked only after that.
        session.Run(10);
        session.Click("Brakk", settle: 0.5f);
        LoopbackService.HoldTimeUntil(session, () => service.Requests.Count == 2);
        session.Click("Back", settle: 0.5f);

        // The list of all classes is asked for again while Brakk's is still open, and Brakk's gives up first.
        session.Open(SceneHelper.SCENE_Record, settle: 0.5f);
        LoopbackService.HoldTimeUntil(session, () => service.Requests.Count == 3);
        // Brakk's request is now about 10.5 seconds old and has ended, while the one for all
        // classes is at 9.5 and still open.
        session.Run(9);
        Assert.False(AreTabsUsable(), "Brakk's end was taken for the end of the list of all classes.");
        session.Run(2);
        Assert.True(AreTabsUsable());
    }

    /// <summary>
    /// Quendo never shows the nickname in these cases: the player's own row gets a fixed text and
    /// another player's a made-up name. Corvesk shows the nickname, or Unnamed when it is empty.
    /// </summary>
    [Theory]
    [InlineData(GameChannel.Quendo, true, "Mira", "我的记录")]
    [InlineData(GameChannel.Quendo, false, "Mira", "Tinker")]
    [InlineData(GameChannel.Corvesk, true, "Mira", "Mira")]
    [InlineData(GameChannel.Corvesk, false, "Mira", "Mira")]
    [InlineData(GameChannel.Corvesk, false, "", "Unnamed")]
    public void ARowIsNamedByTheChannelAndThePlayersOwnIsGreen(GameChannel channel, bool isOwn, string nickname, string shown)
    {
        using var session = new Session(new SessionOptions { Launch = new LaunchSettings { Channel = channel } });
        var web = session.Game.Web;
        (web.UserKey, web.NikeName) = ("them", nickname);
        // The record is uploaded as "them". The key set afterwards decides whether the row counts
        // as the player's own.
        session.Game.WebData.UploadRecord(new SingleRecordModel { Playerclass = PlayerClass.Hunter, GameLevel = 3, TotalRound = 70 });
        session.Run(1);
        (web.UserKey, web.HasNamed) = (isOwn ? "them" : "me", true);

        session.Open(SceneHelper.SCENE_Record);
        session.Run(1);

        var row = Assert.Single(Scene.FindAll<SingleRecordScript>());
        var name = Assert.Single(row.FindAll<Label>(), label => label.Text == shown);
        Assert.Equal(isOwn, name.Color == Palette.GoodText);
        Assert.Contains(row.FindAll<Label>(), label => label.Text == "3");
        Assert.Contains(row.FindAll<Label>(), label => label.Text == "70");
    }

    /// <summary>
    /// A name from the service is shown without the characters that would hide, sound, move or turn its text, and cut to the
    /// longest a nickname may be, counting one outside the 16-bit range as one character; one that shows nothing then is unnamed.
    /// </summary>
    [Fact]
    public void ANameIsShownWithoutControlOrDirectionCharactersAndKeptAsSent()
    {
        // The raw string leaves the escapes as they are, so the JSON reader turns them into the
        // characters.
        const string Reply = """
            {"List":[{"GameLevel":9,"NikeName":"Mi\u0000ra\u0007"},{"GameLevel":8,"NikeName":"\u202Eatad\u202C\u2066x\u2069"},
            {"GameLevel":7,"NikeName":"Ada\tLove\r\nlace"},{"GameLevel":6,"NikeName":"\u0000\u200F\u061C\u009B"},
            {"GameLevel":5,"NikeName":"Zoë 🙂 ミラ"},{"GameLevel":4,"NikeName":"\t\u202E\t\u0007"},
            {"GameLevel":3,"NikeName":"𠮷🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂"}]}
            """;
        using var service = new LoopbackService(Reply);
        var launch = new LaunchSettings { Channel = GameChannel.Corvesk, RecordService = service.Address };
        using var session = new Session(new SessionOptions { Launch = launch });
        session.Game.Web.HasNamed = true;

        session.Open(SceneHelper.SCENE_Record, settle: 0.5f);
        LoopbackService.HoldTimeUntil(session, () => Scene.FindAll<SingleRecordScript>().Count == 7);
        session.Run(1);

        var names = Scene.FindAll<SingleRecordScript>().Select(row => row.FindAll<Label>()[1].Text);
        // A tab or a line break between letters becomes one space, while the other control and
        // direction characters vanish. The last name is cut between whole characters, never inside
        // a surrogate pair.
        Assert.Equal(["Mira", "atadx", "Ada Love lace", "Unnamed", "Zoë 🙂 ミラ", "Unnamed", "𠮷🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂🙂"], names);
        // Only the shown text is cleaned; the record in memory keeps the name as it was sent.
        Assert.Equal("Mi\0ra\a", session.Game.AllRecordList[0].NikeName);
    }

    /// <summary>
    /// The Brakk tab stands for all of them. This holds only while another tab is chosen, because
    /// the chosen one is never in reach.
    /// </summary>
    private static bool AreTabsUsable() => Session.ReachableButtons().Exists(button => button.Name == "Brakk");
}
