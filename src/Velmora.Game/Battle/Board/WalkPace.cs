namespace Velmora.Game;

/// <summary>How the hero moves along a link: the longer the walk, the quicker and flatter the hops.</summary>
public readonly record struct WalkPace(float TimeScale, float MoveTime, float JumpHeight)
{
    public static WalkPace After(int walkedBlocks) => walkedBlocks switch
    {
        >= 7 => new(1.4f, 0.6f * Global.PlayerMoveSpeed, 0),
        >= 3 => new(1.3f, 0.7f * Global.PlayerMoveSpeed, 0.4f),
        >= 1 => new(1.25f, 0.85f * Global.PlayerMoveSpeed, 0.7f),
        _ => new(1.2f, Global.PlayerMoveSpeed, 1),
    };
}
