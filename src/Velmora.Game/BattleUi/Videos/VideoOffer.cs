namespace Velmora.Game;

/// <summary>
/// One bonus for one video. It asks for the video, keeps its buttons in step with the reports, and pays at most once.
/// Add it to its screen, so that it ends with it.
/// </summary>
/// <param name="readyText">The buttons' caption while a video is ready; null leaves their captions alone.</param>
public sealed class VideoOffer(string? readyText) : Node
{
    public static string RetryTip => Local.GetCaptionText(CaptionText.VideoRetryTip);

    private const int AdFailMax = 3;

    private readonly List<TextButton> buttons = [];
    private int adFail;
    private bool isPlaying;
    private bool isOver;

    /// <summary>True as a video is asked to play, false when it is over or has failed: the screen holds still in between.</summary>
    public event Action<bool>? BusyChanged;

    public event Action? Rewarded;

    /// <summary>Every report of the video service that comes to this offer, before the offer acts on it.</summary>
    public event Action<ADParamType, bool>? Reported;

    public event Action? Failed;

    public string? ReadyText { get; set; } = readyText;

    /// <summary>Asks again after a video has failed to play, and a few times after one has failed to load.</summary>
    public bool Retries { get; init; }

    /// <summary>How many failed loads <see cref="Retries"/> asks again after, before the buttons say that none came.</summary>
    public int LoadRetries { get; init; } = AdFailMax;

    /// <summary>Shown when a video fails to play.</summary>
    public string? FailTip { get; init; }

    /// <summary>Whether the buttons say so when a video fails to start; some screens leave that to <see cref="FailTip"/>.</summary>
    public bool CaptionsStartFailure { get; init; } = true;

    public string LoadFailedText { get; init; } = Local.GetCaptionText(CaptionText.VideoLoadFailed);

    /// <summary>Recorded at each press.</summary>
    public GAType? Record { get; init; }

    public bool IsReady { get; private set; }

    /// <summary>Offers inside a run are made on this channel only, but for the bonfire's, the potion's and the ready panels'.</summary>
    public static bool IsOnChannel => GameManager.Instance.CurrentGameChannel == GameChannel.Quendo;

    private static WebDataManager Service => GameManager.Instance.WebData;

    /// <summary>A new button that plays the video.</summary>
    public TextButton NewButton(float width, float height = 112) =>
        Use(new TextButton("", width, height, Palette.Violet, Icons.Video));

    /// <summary>Makes <paramref name="button"/> play the video.</summary>
    public T Use<T>(T button) where T : TextButton
    {
        buttons.Add(button);
        button.Name = "Video";
        return button.OnClick(PlayAd);
    }

    public void ReadyAd()
    {
        Show(Local.GetCaptionText(CaptionText.VideoLoading), isReady: false);
        Service.ReadyRewardAd(OnReport);
    }

    /// <summary>Makes the offer once more, after it has paid.</summary>
    public void Renew()
    {
        (isOver, isPlaying) = (false, false);
        ReadyAd();
    }

    /// <summary>Ends the offer; later reports are ignored.</summary>
    public void Withdraw()
    {
        isOver = true;
        Show(null, isReady: false);
    }

    private void PlayAd()
    {
        isPlaying = true;
        Show(null, isReady: false);
        BusyChanged?.Invoke(true);
        if (Record is { } type)
        {
            Service.GARecord(type);
        }

        // Another screen may have asked for the reports since this one did.
        Service.RewardAdAction = OnReport;
        Service.PlayRewardAd();
    }

    private void OnReport(ADParamType type, bool result)
    {
        Reported?.Invoke(type, result);
        if (isOver || IsDestroyed)
        {
            return;
        }

        if (type == ADParamType.ReadyStatus && !isPlaying)
        {
            OnLoaded(result);
        }
        else if (type != ADParamType.ReadyStatus && isPlaying && !result)
        {
            OnFailed(type != ADParamType.StartStatus ? Local.GetCaptionText(CaptionText.VideoPlayFailed)
                : CaptionsStartFailure ? Local.GetCaptionText(CaptionText.VideoStartFailed)
                : null);
        }
        else if (type == ADParamType.CloseStatus && isPlaying)
        {
            isOver = true;
            BusyChanged?.Invoke(false);
            Rewarded?.Invoke();
        }
    }

    private void OnLoaded(bool success)
    {
        if (!success && Retries && ++adFail <= LoadRetries)
        {
            ReadyAd();
        }
        else
        {
            Show(success ? ReadyText : LoadFailedText, success);
        }
    }

    private void OnFailed(string? caption)
    {
        isPlaying = false;
        Show(caption, isReady: false);
        BusyChanged?.Invoke(false);
        Failed?.Invoke();
        if (FailTip is not null)
        {
            Service.ShowTip(FailTip, TooltipManager.MessageType.Info);
        }

        if (Retries)
        {
            ReadyAd();
        }
    }

    private void Show(string? caption, bool isReady)
    {
        IsReady = isReady;
        foreach (var button in buttons)
        {
            button.Interactable = isReady;
            if (ReadyText is not null && caption is not null)
            {
                button.Text = caption;
            }
        }
    }
}
