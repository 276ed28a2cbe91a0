namespace Velmora.Engine;

/// <summary>Where sounds go. A runtime that is given none is silent and renders nothing.</summary>
public interface ISoundOutput
{
    /// <summary>Starts the emitter's own clip, in place of the one it was playing.</summary>
    void Play(ISoundEmitter emitter, SoundClip clip);

    /// <summary>Plays a clip once, over whatever the emitter is playing.</summary>
    void PlayOneShot(ISoundEmitter emitter, SoundClip clip, float volume);

    /// <summary>Ends the emitter's own clip, and its one-shots too unless they may ring out.</summary>
    void Stop(ISoundEmitter emitter, bool ringOut);
}
