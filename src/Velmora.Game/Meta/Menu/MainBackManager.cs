/*
 * Keeps the music and the menu backdrop going from scene to scene. Menu screens fade the backdrop
 * in as they open and out as they leave, while each choice of music goes through ChangeMusic. The
 * menu music starts by itself a moment after creation, unless another choice comes first.
 */
namespace Velmora.Game;

/// <summary>The game's one music player, and the background that the screens share. It outlives every scene.</summary>
public sealed class MainBackManager : Node
{
    public const float MusicVolume = 0.5f;

    private const float FirstMusicDelay = 1;
    private const float FirstMusicFade = 2;

    private readonly Sprite mainBack;
    private readonly AudioSource audioSource;
    private Sequence? firstMusic;
    /// <summary>
    /// Set before anything sounds, so IsOnMenuMusic is already true during the first delay.
    /// </summary>
    private SoundClip chosen = Music.Menu;

    public MainBackManager()
    {
        (SceneTag, SurvivesSceneChange) = ("MainBack", true);

        // Behind any scenery that a scene brings of its own.
        mainBack = Add(new Sprite(Backdrop.Menu.Whole, View.Bounds.Width) { Layer = Engine.Layer.Background, Order = -10, Alpha = 0 });
        audioSource = Add(new AudioSource());
    }

    public bool IsOnMenuMusic => chosen == Music.Menu;

    public void ShowBack(float showTime) => FadeBack(1, showTime);

    public void HideBack(float hideTime) => FadeBack(0, hideTime);

    public void PlayMenuMusic() => ChangeMusic(Music.Menu, 1, loop: true);

    public void PlayBattleMusic() => ChangeMusic(Music.Battle, 2, loop: true);

    public void PlayBossMusic() => ChangeMusic(Music.Boss, 2, loop: true);

    public void PlayWinMusic() => ChangeMusic(Music.Win, 0.5f, loop: false);

    public void PlayLoseMusic() => ChangeMusic(Music.Lose, 0.5f, loop: false);

    protected override void OnCreated() =>
        firstMusic = After(FirstMusicDelay, () => AudioHelper.PlayMusic(audioSource, Music.Menu, MusicVolume, FirstMusicFade));

    private void FadeBack(float alpha, float time)
    {
        // Without this, a fade still under way would go on pulling the alpha towards its old goal.
        mainBack.CancelTweens();
        mainBack.AlphaTo(alpha, time);
    }

    private void ChangeMusic(SoundClip clip, float time, bool loop)
    {
        // A choice made within the first second must cancel the waiting start, or the menu music
        // would come in over the new clip.
        firstMusic?.Stop();
        chosen = clip;
        AudioHelper.ChangeMusic(audioSource, clip, time, loop, MusicVolume);
    }
}
