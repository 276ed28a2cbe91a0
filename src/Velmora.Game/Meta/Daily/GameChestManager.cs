/*
 * Runs a loop of offer, video, reward and rest. Ready hides the chest and then stops at the daily
 * limit, starts a rest or asks for a video; OnReport shows the chest once one is ready. A click
 * plays the video, whose successful close leads to ADFinish, which saves the reward and starts
 * Rest, and that ends in Ready again. The count and the time of the last chest live in the user's
 * profile, so they outlast this widget.
 */
namespace Velmora.Game;

/// <summary>The main menu's chest, which pays town coins for a video a few times a day.</summary>
public sealed class GameChestManager : Widget
{
    private const int MaxChest = 10;
    private const int CoinNum = 150;

    /// <summary>The least seconds between two chests.</summary>
    private const float TimeSplit = 30;
    private const float RewardShowTime = 1.5f;

    private static readonly Picture Shut = Art.Glyph("locked-chest", Palette.Gold);
    private static readonly Picture Open = Art.Glyph("open-treasure-chest", Palette.Gold);

    private readonly PressButton btnAD;
    private readonly Image chest;
    private readonly Label num;
    private readonly Counter reward;
    private Action? action;

    public GameChestManager()
    {
        btnAD = Add(new PressButton(170, 150) { Name = "Chest" }.OnClick(ShowAD));
        btnAD.Face.Add(Ui.Glow(Palette.Gold.Mid.WithAlpha(0.4f), 260));
        chest = btnAD.Face.Add(new Image(Shut, 180));
        btnAD.Face.Add(new Image(Icons.Video, 64), -58, -52);
        num = btnAD.Face.Add(new Image(Art.Disc(Palette.Blood, Palette.Bone), 58), 62, -50).Add(Ui.Title("", 32));
        reward = Add(new Counter(Icons.Coins, $"+{CoinNum}", 220), 0, -130);
    }

    private static UserInfoModel User => GameManager.Instance.UserInfo;

    private static WebDataManager Service => GameManager.Instance.WebData;

    /// <summary>The chests taken today, however often the clock went past it.</summary>
    private static int Taken => PaidDays.On(User.ChestDays ?? LastChests(), Device.Now);

    /// <summary>Sets what runs after each chest.</summary>
    public void SetAction(Action afterChest) => action = afterChest;

    protected override void OnCreated()
    {
        // The picture pulses, not the button's Face, whose scale PressButton drives on hover and
        // press.
        chest.ScaleTo(0.7f, 1).Ease(Ease.InOutSine).PingPong();
        Ready();
    }

    private void Ready()
    {
        Hide();
        var last = StoredDate.ReadMoment(User.LastGameChestTime);
        var seconds = (Device.Now - (last ?? DateTime.MinValue)).TotalSeconds;
        // At the limit nothing schedules another Ready, so the chest stays hidden for as long as
        // this widget lives.
        if (Taken >= MaxChest)
        {
            return;
        }

        // A clock that was put back since the last chest holds up none.
        if (last?.Date == Device.Now.Date && seconds is >= 0 and <= TimeSplit)
        {
            // The whole rest runs, 31.5 seconds, whatever part of the gap has already passed.
            Start(Rest());
        }
        else
        {
            Service.ReadyRewardAd(OnReport);
        }
    }

    private void ShowAD()
    {
        Service.RewardAdAction = OnReport;
        Service.GARecord(GAType.GameChestAD);
        // Blocks a second click while the video plays; the next report that a video is ready
        // enables the button again.
        btnAD.Enabled = false;
        Service.PlayRewardAd();
    }

    private void OnReport(ADParamType type, bool result)
    {
        // A failed ready report matches no case, so the chest stays hidden. Any other failure
        // shows the retry tip and asks again through Ready.
        switch (type, result)
        {
            case (ADParamType.ReadyStatus, true):
                (btnAD.IsActive, btnAD.Enabled, chest.Picture) = (true, true, Shut);
                ShowChestsLeft();
                break;
            case (ADParamType.CloseStatus, true):
                ADFinish();
                break;
            case (not ADParamType.ReadyStatus, false):
                Service.ShowTip(VideoOffer.RetryTip, TooltipManager.MessageType.Info);
                Ready();
                break;
        }
    }

    private void ADFinish()
    {
        // Worked out before anything is stored, because Taken and LastChests read the very fields
        // that the next lines overwrite. With 2 chests taken, it becomes 3 and the badge then
        // shows 7.
        var taken = Tally.Add(Taken, 1);
        User.ChestDays = PaidDays.Note(User.ChestDays ?? LastChests(), Device.Now, taken);
        User.Coin = Tally.Add(User.Coin, CoinNum);
        User.LastGameChestTime = StoredDate.WriteMoment(Device.Now);
        User.TodayChestNum = taken;
        UserData.SaveUserInfo(User);
        // Runs after the coins are added and saved, so the callback can read the new sum.
        action?.Invoke();

        (reward.IsActive, chest.Picture) = (true, Open);
        reward.Pop();
        this.PlayClipOneShot(Sfx.Chest);
        ShowChestsLeft();
        Start(Rest());
    }

    private Routine Rest()
    {
        // The reward shows for 1.5 seconds and the chest stays hidden for 30 more. The sum of 31.5
        // lies past TimeSplit, so Ready does not start another rest.
        yield return Wait.For(RewardShowTime);
        Hide();
        yield return Wait.For(TimeSplit);
        Ready();
    }

    private void ShowChestsLeft() => num.Text = $"{MaxChest - Taken}";

    // A profile from before the list of days tells only of the day of the last chest.
    private static List<PaidDay> LastChests() =>
        StoredDate.ReadMoment(User.LastGameChestTime) is { } last ? PaidDays.Note(null, last, User.TodayChestNum) : [];

    private void Hide() => (btnAD.IsActive, reward.IsActive) = (false, false);
}
