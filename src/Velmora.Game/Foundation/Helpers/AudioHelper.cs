/*
 * Gates sound effects and music by separate settings and fades looping sources in and out.
 * PlayLoop, PlayMusic and ChangeMusic all end in FadeIn, and every fade runs through Fade, which
 * first cancels the source's tweens so that two fades never fight over one volume.
 */
namespace Velmora.Game;

/// <summary>Plays sounds and music as far as the player's settings allow. A new fade on a source ends the one before.</summary>
public static class AudioHelper
{
    private static ConfigModel Config => GameManager.Instance.Config;

    public static SoundClip GetUIButtonPushClip() => Global.UIButtonSound;

    public static void PlayOneShot(AudioSource? audio, SoundClip? clip, float vol = 1)
    {
        if (Config.NeedSoundEffect && audio.Exists())
        {
            audio.PlayOneShot(clip, vol);
        }
    }

    /// <summary>
    /// With four arguments the third is the delay, while in the shorter overload it is the volume.
    /// The setting is read at the call, not when the delay ends.
    /// </summary>
    public static void PlayOneShot(AudioSource? audio, SoundClip? clip, float delay, float vol)
    {
        if (Config.NeedSoundEffect && audio.Exists())
        {
            audio.After(delay, () => audio.PlayOneShot(clip, vol));
        }
    }

    public static void PlayLoop(AudioSource audio, SoundClip? clip, float vol, float time)
    {
        // Stops the old sound even when the setting is off, so nothing plays on.
        Stop(audio);
        if (Config.NeedSoundEffect)
        {
            FadeIn(audio, clip, loop: true, vol, time);
        }
    }

    public static void PlayMusic(AudioSource audio, SoundClip? clip, float vol, float time)
    {
        Stop(audio);
        if (Config.NeedMusic)
        {
            FadeIn(audio, clip, loop: true, vol, time);
        }
    }

    /// <summary>Fades out, changes the clip and fades in to <paramref name="vol"/>, or else to the volume it has now.</summary>
    public static void ChangeMusic(AudioSource audio, SoundClip? newClip, float time, bool loop, float? vol = null)
    {
        if (!Config.NeedMusic)
        {
            Stop(audio);
            return;
        }

        // Read before the fade, which brings the source's own volume down to 0. A time of 2 gives
        // one second out and one second in.
        var full = vol ?? audio.Volume;
        Fade(audio, 0, time / 2).OnDone(() => FadeIn(audio, newClip, loop, full, time / 2));
    }

    public static void Stop(AudioSource audio, float time) => Fade(audio, 0, time).OnDone(audio.Stop);

    public static void Stop(AudioSource audio)
    {
        audio.CancelTweens();
        audio.Stop();
    }

    private static void FadeIn(AudioSource audio, SoundClip? clip, bool loop, float vol, float time)
    {
        audio.Stop();
        (audio.Clip, audio.Loop, audio.Volume) = (clip, loop, 0);
        audio.Play();
        Fade(audio, vol, time);
    }

    private static Tween Fade(AudioSource audio, float to, float time)
    {
        // Starts from the present volume, so a fade that interrupts another makes no jump.
        audio.CancelTweens();
        return audio.Animate(audio.Volume, to, time, volume => audio.Volume = volume);
    }
}
