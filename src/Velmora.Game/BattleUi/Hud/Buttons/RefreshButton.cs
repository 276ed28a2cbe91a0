namespace Velmora.Game;

/// <summary>Redraws every rune on the board in return for a video. Only the channel with video offers has it.</summary>
public sealed class RefreshButton : LimitedButton
{
    private const int MaxRetries = 3;
    private const float MoveTime = 0.25f;
    private const float SettleTime = 0.5f;
    private const float PlateHeight = 38;
    private const float PlatePadding = 24;

    private static readonly Picture PlatePicture = Art.Panel(Palette.Panel, Palette.Violet, corner: 16, rimWidth: 3);

    private readonly Image plate;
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
        (Icon.Width, Icon.Height, Icon.LocalY) = (Icon.Width * 0.86f, Icon.Height * 0.86f, 14);
        plate = Add(new Image(PlatePicture, Width, PlateHeight) { IsActive = false }, 0, -Height / 2 + PlateHeight / 2 - 4);
        status = plate.Add(Ui.Title("", Label.SmallestFontSize));
    }

    /// <summary>The caption of the video offer. Its plate sits on the key's lower rim, and a longer caption grows it
    /// to the right, into the free middle of the bar, not over the save button on the left.</summary>
    public string Status
    {
        get => status.Text;
        private set
        {
            (status.Text, plate.IsActive) = (value, value.Length > 0);
            var width = MathF.Max(Width, status.PreferredWidth + PlatePadding);
            (plate.Width, plate.LocalX) = (width, (width - Width) / 2);
        }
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
        Status = Local.GetCaptionText(CaptionText.VideoLoading);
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
            Status = Local.GetCaptionText(CaptionText.Refresh);
        }
        else if (++failures <= MaxRetries)
        {
            AskForVideo();
        }
        else
        {
            Status = Local.GetCaptionText(CaptionText.VideoLoadFailed);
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
