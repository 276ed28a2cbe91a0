namespace Velmora.Game;

/// <summary>Redraws every rune on the board in return for a video. Only the channel with video offers has it.</summary>
public sealed class RefreshButton : LimitedButton
{
    private const int MaxRetries = 3;
    private const float MoveTime = 0.25f;
    private const float SettleTime = 0.5f;

    private readonly Label status;
    private readonly Action<ADParamType, bool> receiver;
    private int failures;
    private bool isAsking;
    private bool isPlaying;

    public RefreshButton()
        : base(Icons.Refresh)
    {
        Name = "Refresh";
        receiver = OnVideoReport;
        Clicked += RefreshAllBlock;
        status = Add(Ui.Title("", Label.SmallestFontSize), 0, -48);
    }

    protected override int UsesLeft => Battle.CurrentRefreshNum;

    private static WebDataManager Videos => GameManager.Instance.WebData;

    public override void Init(BattleManager battle)
    {
        base.Init(battle);
        IsActive = VideoOffer.IsOnChannel;
        if (IsActive)
        {
            AskForVideo();
        }
    }

    // The service answers only its latest caller, so a dialog may have taken the answer that this button waits for.
    protected override void OnUpdate()
    {
        if (isAsking && Videos.RewardAdAction != receiver && Battle.CanPause())
        {
            AskForVideo();
        }
    }

    private void RefreshAllBlock()
    {
        if (!MayUse())
        {
            return;
        }

        if (!Videos.CheckADReady())
        {
            AskForVideo();
            return;
        }

        Battle.SetPause(true);
        (Interactable, isPlaying) = (false, true);
        Videos.RewardAdAction = receiver;
        Videos.PlayRewardAd();
    }

    private void AskForVideo()
    {
        (Interactable, isAsking) = (false, true);
        status.Text = Local.GetCaptionText(CaptionText.VideoLoading);
        Videos.ReadyRewardAd(receiver);
    }

    private void OnVideoReport(ADParamType type, bool result)
    {
        if (type == ADParamType.ReadyStatus)
        {
            OnReadiness(result);
        }
        else if (isPlaying && !result)
        {
            isPlaying = false;
            Battle.SetPause(false);
            TooltipManager.Show(VideoOffer.RetryTip, TooltipManager.MessageType.Info);
            AskForVideo();
        }
        else if (isPlaying && type == ADParamType.CloseStatus)
        {
            SetADResult();
        }
    }

    private void SetADResult()
    {
        isPlaying = false;
        Battle.UseRefreshNum();
        ShowUsesLeft();
        Start(RedrawBoard());
    }

    private void OnReadiness(bool isReady)
    {
        isAsking = false;
        if (isReady)
        {
            Interactable = true;
            status.Text = Local.GetCommonText(CommonText.Refresh);
        }
        else if (++failures <= MaxRetries)
        {
            AskForVideo();
        }
        else
        {
            status.Text = Local.GetCaptionText(CaptionText.VideoLoadFailed);
        }
    }

    private Routine RedrawBoard()
    {
        // The hero goes to the top row, and falls with the others.
        if (BlockHelper.GetNatureOnYLine(Battle.Blocks, Global.BattleYNum - 1) is { } top)
        {
            Battle.Player.SwitchBattlePos(top);
            Battle.Player.MoveTo(top.Position, MoveTime);
        }

        foreach (var rune in BlockHelper.SearchNature(Battle.Blocks))
        {
            rune.Hide(0, destory: true, needCallRemove: true, MoveTime, destorydelay: 0);
        }

        yield return Wait.For(SettleTime);
        Battle.SetBlockFixed(false, false);
        yield return Wait.For(SettleTime);
        Battle.SetPause(false);
        Interactable = true;
    }
}
