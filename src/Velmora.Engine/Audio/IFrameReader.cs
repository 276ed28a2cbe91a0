namespace Velmora.Engine;

/// <summary>
/// Gives one voice the frames of its sound. They are counted on across the passes of a loop: frame n is the sound's frame n
/// modulo its length.
/// </summary>
internal interface IFrameReader
{
    /// <summary>Whether the samples could not be read, so that the voice ends.</summary>
    bool HasFailed { get; }

    /// <summary>Left and right at a frame, from -1 to 1.</summary>
    Vector2 this[long frame] { get; }

    /// <summary>Whether every frame up to <paramref name="last"/> can be read now.</summary>
    bool Holds(long last);

    /// <summary>The frames before <paramref name="frame"/> are not asked for again.</summary>
    void Release(long frame);

    /// <summary>The voice reads no more.</summary>
    void Close();
}
