/*
 * Checks how fades of music, loops and sprites end, by running a session through game time and
 * then looking at the source or counting callbacks.
 */
namespace Velmora.Game.Tests;

public sealed class FadeTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void AChangeOfMusicDipsToSilenceAndReturnsWithTheNewClip()
    {
        var source = Scene.Add(new AudioSource());
        AudioHelper.PlayMusic(source, Music.Menu, 0.6f, 0);
        session.Step();

        AudioHelper.ChangeMusic(source, Music.Battle, 2, loop: true);
        // The change takes 2 seconds: at 1 the old clip has faded out, and at 2.1 the new one is
        // back at 0.6, the volume held before.
        session.Run(1);
        Assert.Equal(0, source.Volume, tolerance: 0.02);
        session.Run(1.1f);
        Assert.Equal((Music.Battle, 0.6f, true), (source.Clip, source.Volume, source.IsPlaying));

        session.Game.Config.NeedMusic = false;
        AudioHelper.PlayMusic(source, Music.Menu, 1, 0);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopStartedDuringAFadeOutIsNotStoppedByIt()
    {
        var source = Scene.Add(new AudioSource());
        AudioHelper.Stop(source, 1);
        AudioHelper.PlayLoop(source, Sfx.FireLoop, 0.8f, 0.2f);

        // Runs past second 1, where the fade-out would have stopped the source.
        session.Run(2);

        Assert.Equal((true, 0.8f), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void AFadeCallsBackOnceEvenIfItsSpriteIsGone()
    {
        var (sprite, calls) = (Scene.Add(new Sprite()), 0);
        AnimationHelper.Hide(sprite, 1, 0, () => calls++);
        // The sprite goes at 0.3, before its 1 second fade ends.
        sprite.Destroy(0.3f);

        session.Run(2);

        Assert.Equal(1, calls);
    }
}
