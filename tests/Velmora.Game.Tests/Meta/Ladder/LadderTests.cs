namespace Velmora.Game.Tests;

public sealed class LadderTests
{
    [Fact]
    public void ThePlayerIsNamedOnceAndSeesTheBestEightOfATab()
    {
        using var session = new Session(new SessionOptions { Launch = new LaunchSettings { Channel = GameChannel.Corvesk } });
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
        Assert.Contains(rows[0].FindAll<Label>(), label => label.Text == "Mira" && label.Color == Palette.GoodText);

        session.Click("Detail");
        Assert.Equal("2-1", Assert.Single(Scene.FindAll<BlockRewardSlotManager>()).BlockID);

        session.Open(SceneHelper.SCENE_Record);
        session.Click("Hunter");
        Assert.Equal(2, Scene.FindAll<SingleRecordScript>().Count);
    }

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
            session.Run(8.5f);
            Assert.False(back.Interactable, "The request is open for ten seconds, while the frames go on.");
            session.Run(1);
            Assert.True(back.Interactable);
        }

        LoopbackService.HoldTimeUntil(session, () => back.Interactable);
        session.Click("Back");

        Assert.Equal(SceneHelper.SCENE_MainMenu, Scene.Name);
        Assert.Empty(session.Errors);
    }
}
