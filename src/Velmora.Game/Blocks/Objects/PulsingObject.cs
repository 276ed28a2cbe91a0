namespace Velmora.Game;

/// <summary>A placed object that acts on its surroundings once a turn.</summary>
public abstract class PulsingObject(EventText name, EventText desc, Picture icon) : PlacedObject(name, desc, icon)
{
    /// <summary>The last pulse is seen before the object shrinks.</summary>
    private const float LeaveDelay = 0.5f;

    protected abstract int Reach { get; }

    protected bool IsHeroInReach => BlockHelper.IsNearbyWithCenter(Battle_Manager.Player.BattlePos, BattlePos, Reach);

    public override bool RunOnReady(out float delay)
    {
        ShowObject.Pop();
        delay = Pulse();
        return base.RunOnReady(out _);
    }

    public override float Hide(float delay, bool destory, bool needCallRemove, float animationtime, float destorydelay) =>
        base.Hide(LeaveDelay, destory, needCallRemove, animationtime, destorydelay);

    /// <summary>Returns the seconds that the turn waits for it.</summary>
    protected abstract float Pulse();
}
