namespace Velmora.Engine;

/// <summary>What a sequence waits for: <c>yield return Wait.For(0.3f);</c></summary>
public readonly struct Wait
{
    private Wait(float seconds, object? subject) => (Seconds, Subject) = (seconds, subject);

    public static Wait Frame => default;

    internal float Seconds { get; }
    internal object? Subject { get; }

    /// <summary>Game time. Zero or less resumes in the next frame.</summary>
    public static Wait For(float seconds) => new(seconds, null);

    /// <summary>Runs another routine as a part of this sequence.</summary>
    public static Wait For(Routine routine) => new(0, routine);

    /// <summary>Waits until a running sequence has ended, for whatever reason.</summary>
    public static Wait For(Sequence sequence) => new(0, sequence);

    /// <summary>Asks now, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);
}
