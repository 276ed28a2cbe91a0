namespace Velmora.Engine;

/// <summary>What a sound comes from. The output follows these values for as long as the sound lasts.</summary>
public interface ISoundEmitter
{
    float Volume { get; }

    bool Loop { get; }
}
