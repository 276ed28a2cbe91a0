namespace Velmora.Engine;

/// <summary>Game time, in seconds.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Game time since the start.</summary>
    public static float Now => Scheduler.ToSeconds(Scheduler.Now);

    /// <summary>How much game time this frame covers.</summary>
    public static float Delta => Scheduler.Delta;

    /// <summary>How much real time this frame covers.</summary>
    public static float RealDelta => Scheduler.RealDelta;

    /// <summary>Game seconds for each real second. It stays as it is when the scene changes.</summary>
    public static float Scale
    {
        get => Scheduler.Scale;
        set => Scheduler.Scale = MathF.Max(0, value);
    }

    private static Scheduler Scheduler => Runtime.Current.Scheduler;
}
