using static Velmora.Game.BattleManager;

namespace Velmora.Game.Tests;

public sealed class TouchLinkingTests
{
    [Fact]
    public void OnlyAcceptedChangesOfTheChainAreAnnounced()
    {
        using var play = new BattleSession();
        play.Fill<GoldCoinManager>();
        play.Place<NormalShieldManager>(2, 2);
        List<string> heard = [];
        play.Battle.OnLinkStart += _ => heard.Add("start");
        play.Battle.OnLinkChange += block => heard.Add($"{block?.BattlePosX}{block?.BattlePosY}");
        play.Battle.OnLinkOver += _ => heard.Add("over");

        // A diagonal, a rune of the wrong family, a step back, and back onto the hero.
        play.Draw((1, 1), (2, 1), (2, 2), (2, 1), (1, 1), (0, 0));
        play.Release();

        Assert.Equal(["start", "11", "21", "11", "00", "over"], heard);
        Assert.True(play.Battle.CanPause());
    }

    [Fact]
    public void OnlyAnUnbrokenLongPressOpensTheCard()
    {
        using var play = new BattleSession();
        Hold(0.6f);
        Hold(0.6f);
        Assert.Equal(Step.PlayerLink, play.Battle.CurrentStep);

        Hold(1.2f);
        Assert.Equal(Step.Pause, play.Battle.CurrentStep);

        play.Session.Click("Close");
        Assert.Equal(Step.PlayerLink, play.Battle.CurrentStep);

        void Hold(float seconds)
        {
            play.Session.Runtime.Input.Press(play.At(3, 3).Position);
            play.Session.Run(seconds);
            play.Release();
        }
    }

    [Fact]
    public void AFingerThatJumpsFromAHeldRuneToTheHeroStartsALinkWhateverTheMomentOfTheJump()
    {
        using var play = new BattleSession();
        var controller = play.Battle.battleControllerManager;
        List<BaseBlock> starts = [];
        controller.OnLinkStart += starts.Add;
        var input = play.Session.Runtime.Input;

        // Each try holds the far rune a frame longer before the jump, up to the hold that opens its card by itself: so the last
        // jump comes in the frame that takes the hold past its second.
        int frames;
        for (frames = 1; frames <= 80; frames++)
        {
            starts.Clear();
            input.Press(play.At(5, 7).Position);
            for (var frame = 0; frame < frames; frame++)
            {
                play.Session.Step();
            }

            if (play.Battle.CurrentStep == Step.Pause)
            {
                break;
            }

            input.Move(play.Player.Position);
            play.Session.Step();

            Assert.Equal(Step.PlayerLink, play.Battle.CurrentStep);
            Assert.Equal([play.Player], starts);
            Assert.Equal(BattleControllerManager.OperateStatus.Linking, controller.CurrentOperate);
            play.Release();
        }

        Assert.InRange(frames, 40, 79);
    }
}
