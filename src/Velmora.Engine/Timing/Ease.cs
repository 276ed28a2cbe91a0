namespace Velmora.Engine;

/// <summary>The curves that a tween can follow. Their order matters: <see cref="Easing"/> takes them in threes.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Swings out to the target, as far the other way, and ends where it began.</summary>
    Shake,

    /// <summary>Jumps to the target and rings down to where it began.</summary>
    Punch,
}
