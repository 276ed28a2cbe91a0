/*
 * Keeps the day's spins in step between the screen and the profile. OnCreated finds out how many
 * are left, asking the time service for the day if spins were recorded before, and SetNum shows
 * the result. A click on the button leads through the video offer to Spin, which rolls a result,
 * turns the wheel to it, pays it and stores the new count. A failed video puts the same count
 * back. The button and the way back stay out of use from the click until SetNum runs again.
 */
namespace Velmora.Game;

/// <summary>The lucky wheel's screen: a few spins a day, each paid with a video.</summary>
public sealed class LuckyManager : MenuScreen
{
    public const int MaxLuckyTime = 5;

    /// <summary>What a scroll is worth to a player who has none left to make.</summary>
    private const int CoinsPerScroll = 50;
    private const float TipFadeTime = 0.2f;
    private const float TipTime = 3;
    private const float CounterY = -590;
    private const float ButtonY = -780;

    private readonly Page page;
    private readonly Purse purse;
    private readonly LuckyWheel wheel;
    private readonly VideoOffer offer;
    private readonly TextButton btnLucky;
    private readonly Counter luckyNum;
    private readonly Label farewell;
    private readonly Image tip;
    private readonly Label tipText;

    /// <summary>The day that the spins are counted for: the time service's, or else the device's.</summary>
    private DateTime day = Device.Now.Date;
    private int spinsLeft;

    public LuckyManager()
    {
        page = AddPage(Local.GetMenuText(MenuText.LuckyWheel), SceneHelper.SCENE_MainMenu);
        purse = AddPurse(page);
        wheel = page.Add(new LuckyWheel(), 0, 80);
        luckyNum = page.Add(new Counter(Icons.Refresh, "", 260, 88), 0, CounterY);
        var odds = new TextButton(Local.GetMenuText(MenuText.Odds), 220, 88, Palette.Violet) { Name = "Odds" };
        page.Add(odds.OnClick(wheel.ChangeRates), 410, CounterY);

        offer = Add(new VideoOffer(Local.GetCaptionText(CaptionText.FreeSpin)) { Retries = true });
        offer.Rewarded += Spin;
        offer.Failed += OnVideoFailed;
        // Hidden until SetNum knows that there are spins left, so no video can be started before
        // the count is in.
        btnLucky = page.Add(new TextButton("", 560, 150, icon: Icons.Video) { IsActive = false }, 0, ButtonY);
        offer.Use(btnLucky.OnClick(StartLucky));
        farewell = page.Add(Ui.Title(Local.GetMenuText(MenuText.SignDone), 60, 900, Palette.GoodText), 0, ButtonY);
        farewell.IsActive = false;

        tip = page.Add(Ui.Panel(980, 130), 0, -450);
        tipText = tip.Add(Ui.Title("", 46, 900, Palette.GoldText));
        tip.Opacity = 0;
    }

    protected override float LeaveTime => OpenTime;

    private static UserInfoModel User => Game.UserInfo;

    protected override void OnCreated()
    {
        base.OnCreated();
        Game.WebData.GARecord(GAType.LuckDraw);
        offer.ReadyAd();
        // A profile with no recorded spin has the full number whatever the day is, so the time
        // service is not asked and day stays the device's date.
        if (User.LastLuckyDate.Length == 0 && User.LuckyDays is null or [])
        {
            SetNum(MaxLuckyTime);
        }
        else
        {
            Game.WebData.GetOnLine(this, SetTime);
        }
    }

    private void SetTime(DateTime today)
    {
        day = today;
        // Runs once for an older profile: its single date and count become the list of days. The
        // list is built first, since the last date may be replaced just below.
        if (User.LuckyDays is null)
        {
            User.LuckyDays = PaidDays.Since(User.LastLuckyDate, LastSpinsTaken(User), today);
            // A last date that cannot be read, or that lies after today, is set to today.
            if (StoredDate.Read(User.LastLuckyDate) is not { } last || last > today)
            {
                User.LastLuckyDate = StoredDate.Write(today);
            }

            UserData.SaveUserInfo(User);
        }

        SetNum(MaxLuckyTime - SpinsTaken(User, today));
    }

    /// <summary>The spins taken on the day, however often the clock went past it.</summary>
    public static int SpinsTaken(UserInfoModel user, DateTime day) =>
        Math.Min(PaidDays.On(user.LuckyDays ?? PaidDays.Since(user.LastLuckyDate, LastSpinsTaken(user), day), day), MaxLuckyTime);

    // A profile from before the list of days tells only of the spins left on the day of the last spin.
    private static int LastSpinsTaken(UserInfoModel user) => MaxLuckyTime - Math.Clamp(user.TodayLuckyNum, 0, MaxLuckyTime);

    /// <summary>
    /// Each way out of a started spin must end here, as this is what brings back the spin button
    /// and unlocks the way back after StartLucky. At zero spins the farewell takes the button's
    /// place.
    /// </summary>
    private void SetNum(int spins)
    {
        spinsLeft = spins;
        luckyNum.Label.Text = $"{spins}/{MaxLuckyTime}";
        (btnLucky.IsActive, farewell.IsActive) = (spins > 0, spins == 0);
        page.BackButton.Interactable = true;
    }

    private void StartLucky()
    {
        // Each spin of the day is recorded under its own type: with 5 left the offset is 0, with 2
        // left it is 3.
        Game.WebData.GARecord(GAType.LuckDrawAD1 + (MaxLuckyTime - spinsLeft));
        (btnLucky.IsActive, page.BackButton.Interactable) = (false, false);
    }

    private void OnVideoFailed()
    {
        ShowTip(VideoOffer.RetryTip);
        // The count is unchanged, so a failed video costs no spin.
        SetNum(spinsLeft);
    }

    private void Spin()
    {
        // The result is settled before the wheel moves, and the callback pays that same result.
        var result = LuckyResult.Roll();
        wheel.SpinTo(result, () =>
        {
            GetReward(result);
            // Lowers spinsLeft before the lines below use it: from 5 it falls to 4, and 5 - 4 = 1
            // spin is noted for the day. The reward is already in the profile by then, so one save
            // stores both.
            SetNum(spinsLeft - 1);
            User.LuckyDays = PaidDays.Note(User.LuckyDays, day, MaxLuckyTime - spinsLeft);
            (User.LastLuckyDate, User.TodayLuckyNum) = (StoredDate.Write(day), spinsLeft);
            UserData.SaveUserInfo(User);
            offer.Renew();
        });
    }

    private void GetReward(LuckyResult result)
    {
        // The list fixes which scrolls are picked before their status changes.
        var scrolls = User.ScrollList.Where(scroll => scroll.Status == ScrollStatus.Hold).Take(result.ScrollNum).ToList();
        this.PlayClipOneShot(Sfx.Reward);
        if (result.ScrollNum == 0)
        {
            Pay(result.Coin);
        }
        else if (scrolls.Count < result.ScrollNum)
        {
            // Scrolls are won all together or not at all: with 3 won and 2 still to make, neither
            // is made and 150 coins are paid instead.
            Pay(result.ScrollNum * CoinsPerScroll);
            ShowTip(Local.GetCaptionText(CaptionText.ScrollsFull));
        }
        else
        {
            scrolls.ForEach(scroll => scroll.Status = ScrollStatus.Made);
            ShowTip(string.Format(Local.GetCaptionText(CaptionText.ScrollsWon), scrolls.Count));
        }
    }

    private void Pay(int coins)
    {
        User.Coin = Tally.Add(User.Coin, coins);
        purse.Refresh();
        CoinShower.Fly(page, count: 30, spread: 0.2f, (wheel.Position, new Vector2(-1.5f, 5), purse.Icon.Position));
    }

    private void ShowTip(string message)
    {
        tipText.Text = message;
        // Otherwise the delayed fade-out of an earlier message would hide the new one too soon.
        tip.CancelTweens();
        tip.FadeTo(1, TipFadeTime);
        tip.FadeTo(0, TipFadeTime).Delay(TipTime);
    }
}
