namespace Velmora.Engine;

/// <summary>Which part of the spectrum a layer keeps.</summary>
public enum SoundFilter
{
    None,
    LowPass,
    BandPass,
    HighPass,
}
