namespace Velmora.Game;

/// <summary>The dialog that closes a run. It pays and saves at once, and then presents the score row by row.</summary>
public sealed class BattleResultManager : Dialog
{
    private const int RatingReward = 1000;
    private const float StepTime = 0.3f;
    private const float ParkedY = 2000;
    /// <summary>Halfway between the title's ribbon and the button, so that a short score sits with as much room above as below.</summary>
    private const float RowsCenterY = -190;
    private const float PurseX = 380;
    private const float PurseParkedX = 800;

    /// <summary>How long the purse takes to count up to the coins that have come in.</summary>
    private const float CountTime = 0.6f;

    private readonly Purse purse;
    private readonly TextButton btn;
    private BtnRewardScript? btnReward;
    private Node? totalRow;
    private int totalcoin;
    private bool isLeaving;

    public BattleResultManager()
    {
        Scrim.Alpha = 0;
        Body.LocalY = ParkedY;

        // Above the scrim of the rating prompt too, so that its reward is seen to come in.
        purse = Add(new Purse { Layer = Engine.Layer.Overlay }, PurseParkedX, 920);
        btn = Body.Add(new TextButton("", 480, 128) { Name = "Continue", Scale = new Vector2(1, 0) }.OnClick(Leave), 0, -780);
    }

    public bool IsWin { get; private set; }

    private static GameManager Game => GameManager.Instance;

    public void Init(bool isWin, BattleManager battleManager)
    {
        Game.WebData.GARecord(GAType.FinishGame);
        Game.WebData.GARecord(isWin ? GAType.WinGame : GAType.LoseGame);
        IsWin = isWin;
        OutcomeBackdrop.Paint(Scrim, isWin);
        btn.Text = VideoOffer.IsOnChannel ? Local.GetCaptionText(CaptionText.ClaimReward) : Local.GetCommonText(isWin ? CommonText.Continue : CommonText.Back);

        var run = Game.PlayerInfo;
        var isFirstClear = isWin && UnlockNextLevel(battleManager);
        Start(Show(GetScore(run, battleManager, isFirstClear), isFirstClear ? run : null));
        if (VideoOffer.IsOnChannel)
        {
            btnReward = Body.Add(new BtnRewardScript { Scale = new Vector2(1, 0) }, 0, -620);
            btnReward.Init(PlayAdSuccess);
        }
    }

    /// <returns>Whether this is the class's first win at its game level.</returns>
    private static bool UnlockNextLevel(BattleManager battle)
    {
        var isFirstClear = Game.CheckFirstFinish(out var newLevel);
        if (isFirstClear && newLevel >= 0)
        {
            Game.UserInfo.SetGameLevel(Game.PlayerInfo.Playerclass, newLevel);
            battle.ShowTooltip(Local.GetLevelText(LevelText.NewLevelRewardTooltip) + newLevel);
        }

        return isFirstClear;
    }

    private static void KeepRecord(PlayerInfoModel run)
    {
        if (UserData.CheckNewRecord(run.Playerclass, run.CurrentGameLevel, run.TotalGameRound, run.BlockIDListStr) is { } record)
        {
            Game.WebData.UploadRecord(record);
            Game.NeedReloadOnLineRecord = true;
        }
    }

    private static void Pay(int coins)
    {
        Game.UserInfo.Coin = Tally.Add(Game.UserInfo.Coin, coins);
        UserData.SaveUserInfo(Game.UserInfo);
    }

    /// <summary>Scores the run, pays for it and closes it.</summary>
    private RunScore GetScore(PlayerInfoModel run, BattleManager battle, bool isFirstClear)
    {
        var score = new RunScore(run, battle.TotalKills, battle.EliteKills, isFirstClear);
        if (IsWin)
        {
            KeepRecord(run);
        }

        totalcoin = score.Total;
        Game.UserInfo.Coin = Tally.Add(Game.UserInfo.Coin, totalcoin);
        battle.SaveResultWithoutPowerString(IsWin);
        Game.ExploManager.Exploration(ExplorationType.Earn_GetGold, totalcoin);
        return score;
    }

    private Routine Show(RunScore score, PlayerInfoModel? firstClear)
    {
        if (firstClear is not null)
        {
            yield return Wait.For(0.5f);
            // The dungeon is in place behind the gate's leaves by the time they meet.
            Scrim.AlphaTo(1, 0.5f);
            var notice = Add(new DifficultUpScript());
            notice.Init(firstClear.CurrentGameLevel, firstClear.Playerclass);
            yield return Wait.For(DifficultUpScript.Duration);
            notice.Destroy();
            Log.Info("diffup close");
        }

        // The crest rides in with the dialog, so that the screen is never left empty between the notice and the score.
        Body.Add<Widget>(IsWin ? new ResultWinShowScript() : new ReultLoseShowScript(), 0, 650);
        Scrim.AlphaTo(1, StepTime);
        Body.MoveLocalYTo(0, StepTime).Ease(Ease.OutQuad);
        yield return Wait.For(StepTime);

        ShowTitle();
        yield return Wait.For(ShowRows(score.Rows));
        yield return Wait.For(0.5f);

        btnReward?.SetScale(1);
        purse.MoveLocalXTo(PurseX, 0.5f).Ease(Ease.OutQuad).OnDone(PourScore);
        btn.ScaleYTo(1, 0.2f);
        if (IsWin && !VideoOffer.IsOnChannel)
        {
            RatePrompt.CountWin(OnRateReward);
        }
    }

    /// <summary>The score flies into the purse, which counts up to the coins that the player now has; a run that earned nothing sends no coin.</summary>
    private void PourScore()
    {
        if (!isLeaving && totalcoin > 0)
        {
            FlyIn();
        }
    }

    private void ShowTitle()
    {
        var text = Local.GetCommonText(IsWin ? CommonText.ResultWin : CommonText.ResultDefeated);
        var title = Body.Add(new Ribbon(text, 640) { Opacity = 0 }, 0, 390);
        title.FadeTo(1, StepTime);
    }

    private Routine ShowRows(IReadOnlyList<ScoreItem> rows)
    {
        var top = RowsCenterY + (rows.Count - 1) * ScoreRow.Pitch / 2;
        for (var i = 0; i < rows.Count; i++)
        {
            yield return Wait.For(StepTime);
            var row = Body.Add(new ScoreRow(rows[i]), 0, top - i * ScoreRow.Pitch);
            totalRow = rows[i].IsTotal ? row : totalRow;
            this.PlayClipOneShot(rows[i].IsTotal ? Sfx.Reward : Sfx.Tick);
        }
    }

    /// <summary>A finished video pays the score a second time.</summary>
    private void PlayAdSuccess(bool result)
    {
        Pay(totalcoin);
        Leave();
    }

    private void OnRateReward()
    {
        Pay(RatingReward);
        purse.CountTo(Game.UserInfo.Coin, CountTime);
    }

    /// <summary>
    /// The coin flies to the purse, the dialog darkens and the class selection opens out of the dark: the battle is not
    /// seen again on the way.
    /// </summary>
    private void Leave()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;

        // Whoever leaves without the video has turned it down, even if it still reports.
        btnReward?.Withdraw();
        Add(Ui.Scrim(darkness: 0));
        FlyIn();

        // The next screen opens out of the same dark.
        var cover = Add(Ui.Scrim(darkness: 0));
        (cover.Layer, cover.Order) = (Engine.Layer.Overlay, 10);
        cover.AlphaTo(1, StepTime).Delay(1).Ease(Ease.InQuad);
        After(1.5f, () => SceneHelper.SceneLoadAsync(SceneHelper.SCENE_SelectPlayer));
    }

    /// <summary>A coin flies from the total into the purse, which then counts up to whatever the profile holds by then.</summary>
    private void FlyIn() => FlyingCoin.Fly((totalRow ?? Body).Position, purse.Icon.Position, 0.5f).OnDone(() =>
    {
        purse.CountTo(Game.UserInfo.Coin, CountTime);
        purse.Pop();
        this.PlayClipOneShot(Sfx.Purchase);
    });
}
