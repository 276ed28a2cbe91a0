namespace Velmora.Game;

// Rewarded videos and analytics. A screen calls ReadyRewardAd when it shows an offer and PlayRewardAd when that is pressed,
// and grants the bonus on (CloseStatus, true).
public sealed partial class WebDataManager : Node, IVideoListener
{
    private const int LastVideoEvent = 100;

    /// <summary>The callback of the screen that asked last; only that one hears the reports.</summary>
    public Action<ADParamType, bool>? RewardAdAction { get; set; }

    public bool CheckADReady() => LocalVideoService.Instance.IsReady;

    public void ReadyRewardAd(Action<ADParamType, bool>? callback)
    {
        Log.Info("BLOCKAD:start ready ad");
        RewardAdAction = callback;
        if (CheckADReady())
        {
            Log.Info("BLOCKAD:ad has ready");
            Report(ADParamType.ReadyStatus, true);
        }
        else
        {
            Log.Info("BLOCKAD:stard load ad");
            LoadRewardedVideoAd();
        }
    }

    /// <summary>Shows the loaded video; the outcome goes to <see cref="RewardAdAction"/>.</summary>
    public void PlayRewardAd()
    {
        if (CheckADReady())
        {
            Log.Info("BLOCKAD:start play ad");
            GARecord(GAType.AD);
            LocalVideoService.Instance.Show(this);
        }
        else
        {
            Log.Info("BLOCKAD:ad has not ready");
            Report(ADParamType.StartStatus, false);
        }
    }

    public void LoadRewardedVideoAd() => LocalVideoService.Instance.Load(this);

    public void GARecord(GAType type)
    {
        if (GameManager.Instance.CurrentGameChannel != GameChannel.Quendo)
        {
            return;
        }

        Analytics.Record(type);
        if ((int)type <= LastVideoEvent)
        {
            Analytics.Record(GAType.AD);
        }
    }

    void IVideoListener.OnLoaded() => Report(ADParamType.ReadyStatus, true);

    void IVideoListener.OnLoadFailed(string code, string message)
    {
        Log.Info(LogText.Plain($"Developer onRewardedVideoAdLoadFail------:code{code}--message:{message}"));
        Report(ADParamType.ReadyStatus, false);
    }

    void IVideoListener.OnPlayStarted()
    {
        Log.Info("Developer onRewardedVideoAdPlayStart------");
        Report(ADParamType.StartStatus, true);
    }

    void IVideoListener.OnPlayEnded() => Log.Info("Developer onRewardedVideoAdPlayEnd------");

    void IVideoListener.OnPlayFailed(string code, string message)
    {
        Log.Info(LogText.Plain($"Developer onRewardedVideoAdPlayFail------code:{code}---message:{message}"));
        Report(ADParamType.StartStatus, false);
    }

    void IVideoListener.OnClosed()
    {
        GARecord(GAType.ActivedAD);
        Report(ADParamType.CloseStatus, true);
    }

    // A screen that is gone hears nothing more.
    private void Report(ADParamType stage, bool success)
    {
        if (RewardAdAction is { Target: not Node { IsDestroyed: true } } callback)
        {
            callback(stage, success);
        }
    }
}
