/*
 * Pays the daily sign-in reward and keeps the streak in the user's profile. OnCreated works out
 * the streak and reward while the buttons are hidden, then SetTime settles the date, brings an
 * older profile up to date and lets ShowOffers show what can still be claimed. Both the plain and
 * the video claim end in SignFinish, which pays, notes the day, saves and refreshes the screen.
 * What a day still allows is read through StateOn, from the list of paid days together with the
 * last sign-in.
 */
namespace Velmora.Game;

/// <summary>The daily sign-in. Its reward grows with an unbroken streak of days, and a video doubles it.</summary>
public sealed class SignManager : MenuScreen
{
    // The values of UserInfoModel.SignType.
    public const int NotSigned = 0;
    public const int SignedOnce = 1;
    public const int Finished = 2;

    private const int CoinADRewardsRate = 2;
    private static string DoubleText => Local.GetCaptionText(CaptionText.DoubleSign);
    private static string AgainText => Local.GetCaptionText(CaptionText.SignAgain);
    private const float ButtonsY = -800;

    private static readonly int[] CoinRewards = [50, 66, 88, 100, 128, 168, 200];

    private readonly Page page;
    private readonly Purse purse;
    private readonly List<SignDay> days = [];
    private readonly VideoOffer offer;
    private readonly TextButton btnSign;
    private readonly TextButton btnSignAD;
    private readonly Label farewell;
    private DateTime today = Device.Now.Date;
    /// <summary>
    /// Days signed in a row. It counts today only once today has been signed.
    /// </summary>
    private int streak;
    /// <summary>
    /// Set once in OnCreated from the streak before today's sign-in, so signing does not raise it.
    /// </summary>
    private int todaysReward;

    public SignManager()
    {
        page = AddPage(Local.GetMenuText(MenuText.DailySign), SceneHelper.SCENE_MainMenu);
        purse = AddPurse(page);
        AddCalendar();
        offer = Add(new VideoOffer(User.SignType == SignedOnce ? AgainText : DoubleText)
        {
            Retries = true,
            FailTip = VideoOffer.RetryTip,
            Record = GAType.SignAD,
        });
        offer.Rewarded += SignWithVideo;
        var buttons = page.Add(new Row(30), 0, ButtonsY);
        btnSign = buttons.Add(new TextButton(Local.GetMenuText(MenuText.DailySign), 460, 136) { Name = "Claim" }.OnClick(Sign));
        btnSignAD = buttons.Add(offer.NewButton(460, 136));
        farewell = page.Add(Ui.Title(Local.GetMenuText(MenuText.SignDone), 60, 900, Palette.GoodText), 0, ButtonsY);
    }

    protected override float LeaveTime => OpenTime;

    private static UserInfoModel User => Game.UserInfo;

    private bool IsNewDay => StateOn(User, today) == NotSigned;

    /// <summary>
    /// How far the day's sign-in has come, however often the clock went past it. Only the day signed last can be signed
    /// once more with the video, as only its reward is kept.
    /// </summary>
    public static int StateOn(UserInfoModel user, DateTime day)
    {
        var signed = PaidDays.On(user.SignedDays ?? PaidDays.Since(user.LastSignDate, LastState(user), day), day);
        var last = StoredDate.Read(user.LastSignDate);
        // An unreadable date counts as the last day. A date after the given day does so only while
        // the profile has no list, because PaidDays.Since then takes the given day as paid.
        var isLast = last is null || last == day.Date || (user.SignedDays is null && last > day);
        return signed == NotSigned ? NotSigned : signed == SignedOnce && user.SignType == SignedOnce && isLast ? SignedOnce : Finished;
    }

    // A profile from before the list of days tells only of the state of the day signed last; a day that was signed at all
    // was signed once at least.
    private static int LastState(UserInfoModel user) => user.SignType == SignedOnce ? SignedOnce : Finished;

    protected override void OnCreated()
    {
        base.OnCreated();
        Game.WebData.GARecord(GAType.Sign);
        var isFirstEver = User.LastSignDate.Length == 0;
        var daysSince = (today - (StoredDate.Read(User.LastSignDate) ?? today)).Days;
        // A gap of one day keeps the streak and a gap of two ends it. An unreadable date counts as
        // a gap of 0.
        streak = isFirstEver || daysSince >= 2 ? 0 : Math.Max(0, User.SignNumber);
        // A streak of 0 pays 50; from 6 on, the last entry, 200, is paid every day.
        todaysReward = CoinRewards[Math.Min(streak, CoinRewards.Length - 1)];
        (btnSign.IsActive, btnSignAD.IsActive, farewell.IsActive) = (false, false, false);
        MarkDays();
        if (isFirstEver)
        {
            SetTime(today);
        }
        else
        {
            Game.WebData.GetOnLine(this, SetTime);
        }
    }

    private void AddCalendar()
    {
        const int Columns = 3;
        const float Pitch = 320;
        var panel = page.Add(Ui.Panel(1040, 1300), 0, -10);
        panel.Add(Ui.Body(Local.GetMenuText(MenuText.SignHint), 38, 940), 0, 566);
        foreach (var (index, coins) in CoinRewards.Index())
        {
            // Three cards to a row, so index 5 gives row 1, column 2. The seventh card has the
            // third row to itself and is stretched over all three columns: 3 * 320 - 16 = 944.
            var (row, column) = Math.DivRem(index, Columns);
            var isLast = index == CoinRewards.Length - 1;
            var day = new SignDay(index, coins, (isLast ? Columns : 1) * Pitch - 16);
            days.Add(panel.Add(day, isLast ? 0 : (column - 1) * Pitch, 310 - row * 364));
        }
    }

    private void SetTime(DateTime date)
    {
        today = date;
        // This must come before SignType is cleared below, since LastState reads it to tell
        // whether the last day was signed once or finished.
        if (User.SignedDays is null)
        {
            User.SignedDays = PaidDays.Since(User.LastSignDate, LastState(User), today);
            // Since has noted today as paid in this case, so the last date has to become today as
            // well. Otherwise StateOn would no longer see today as the day signed last, now that
            // the list exists.
            if (User.LastSignDate.Length > 0 && (StoredDate.Read(User.LastSignDate) is not { } last || last > today))
            {
                User.LastSignDate = StoredDate.Write(today);
            }
        }

        if (IsNewDay)
        {
            (User.SignType, User.TodaySignReward) = (NotSigned, 0);
        }

        UserData.SaveUserInfo(User);
        ShowOffers();
    }

    private void ShowOffers()
    {
        // A new day offers both buttons, a day signed once only the video, and a finished one the
        // farewell.
        var state = StateOn(User, today);
        btnSign.IsActive = state == NotSigned;
        btnSignAD.IsActive = state != Finished;
        farewell.IsActive = !btnSignAD.IsActive;
        MarkDays();
        if (btnSignAD.IsActive)
        {
            offer.ReadyText = IsNewDay ? DoubleText : AgainText;
            offer.ReadyAd();
        }
    }

    private void MarkDays()
    {
        // Reads btnSign, so ShowOffers must set the buttons first. With a streak of 7 or more the
        // last card is marked as both taken and today's.
        var next = btnSign.IsActive ? Math.Min(streak, days.Count - 1) : -1;
        foreach (var (index, day) in days.Index())
        {
            day.Show(isTaken: index < streak, isToday: index == next);
        }
    }

    private void Sign()
    {
        Game.WebData.GARecord(GAType.SignNormal);
        User.TodaySignReward = todaysReward;
        SignFinish(todaysReward, SignedOnce);
    }

    /// <summary>
    /// After a plain sign-in the video pays the same sum again; without one it pays double at once.
    /// With a reward of 88 both ways come to 176. The stored sum is used because, if the screen is
    /// opened again, todaysReward is worked out from a streak that already counts today.
    /// </summary>
    private void SignWithVideo() =>
        SignFinish(StateOn(User, today) == SignedOnce ? User.TodaySignReward : CoinADRewardsRate * todaysReward, Finished);

    private void SignFinish(int coins, int signType)
    {
        // Must be asked before the day is noted below. The second payment of a day finds it
        // already noted and leaves the streak alone.
        if (IsNewDay)
        {
            (User.LastSignDate, User.SignNumber) = (StoredDate.Write(today), streak = Tally.Add(streak, 1));
        }

        User.Coin = Tally.Add(User.Coin, coins);
        User.SignType = signType;
        User.SignedDays = PaidDays.Note(User.SignedDays, today, signType);
        UserData.SaveUserInfo(User);

        // The streak already counts today, so day 3 is index 2. The clamp keeps long streaks on
        // the last card and a streak of 0 off index -1.
        var day = days[Math.Clamp(streak, 1, days.Count) - 1];
        day.Pop();
        CoinShower.Fly(page, count: 12, spread: 0.2f, (day.Position, Vector2.Zero, purse.Icon.Position));
        purse.Refresh();
        ShowOffers();
    }
}
