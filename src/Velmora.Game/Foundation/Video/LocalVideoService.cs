namespace Velmora.Game;

/// <summary>Serves rewarded videos from the game's own reel. It answers every request, never inside the call.</summary>
public sealed class LocalVideoService
{
    private const float LoadSeconds = 0.1f;

    private bool isLoading;

    public static LocalVideoService Instance => Runtime.Get<LocalVideoService>();

    public bool IsReady { get; private set; }

    public bool FailsToStart { get; set; }

    /// <summary>Makes every load fail, as a service without a network would.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>Makes every loaded video fail to start.</summary>
    public bool FailsToPlay { get; set; }

    public void Start(Action initSuccess, Action<string> initFail) =>
        Scene.Root.After(0, FailsToStart ? () => initFail("the service is not available") : initSuccess);

    public void Load(IVideoListener listener)
    {
        if (isLoading)
        {
            return;
        }

        isLoading = true;
        Scene.Root.After(LoadSeconds, () =>
        {
            (isLoading, IsReady) = (false, !FailsToLoad);
            if (IsReady)
            {
                listener.OnLoaded();
            }
            else
            {
                listener.OnLoadFailed("1", "no video is available");
            }
        });
    }

    /// <summary>Plays the loaded video, which uses it up.</summary>
    public void Show(IVideoListener listener)
    {
        IsReady = false;
        if (FailsToPlay)
        {
            Scene.Root.After(0, () => listener.OnPlayFailed("2", "the video could not be played"));
        }
        else
        {
            Scene.Add(new VideoPlayer(listener));
        }
    }
}
