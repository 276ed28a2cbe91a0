namespace Velmora.Game;

/// <summary>Turns the touch on the board into the start, growth and release of a link, and into a long press.</summary>
public sealed class BattleControllerManager(BattleManager battle) : Node
{
    private const float LongPressTime = 1;

    private BattleControllerScript? lastColl;
    private float lastCollStayTime;

    /// <summary>The rune under a finger that links nothing, where the finger is at the end of this frame.</summary>
    private BattleControllerScript? frameColl;

    private float frameSeconds;

    public delegate void BlockTouchDelegate(BaseBlock block);

    public event BlockTouchDelegate? OnLinkStart;

    /// <summary>Raised again and again while the finger is over a block; the board decides what changes.</summary>
    public event BlockTouchDelegate? OnLinkIncrease;

    public event BlockTouchDelegate? OnBlockStay;

    public event Action? OnLinkOver;

    public enum OperateStatus
    {
        Standby,
        Linking,
    }

    public OperateStatus CurrentOperate { get; private set; }

    protected override void OnTouch(Touch touch)
    {
        frameSeconds += touch.Seconds;
        frameColl = null;
        if (ControlHelper.TouchUp())
        {
            Release();
        }
        else if (ControlHelper.TouchHold() && battle.CurrentStep == BattleManager.Step.PlayerLink
            && Picking.ColliderAt(ControlHelper.TouchPosition()) is BattleControllerScript { Block: { } block } collider)
        {
            Hold(collider, block);
        }
    }

    /// <summary>
    /// A fast drag is played through the points on its way, and the frame's time comes with the first of them. A long press is
    /// judged once the frame's touch is all played, on the rune the finger has reached, so that a finger leaving a rune for the
    /// hero starts a link instead of opening the card of the rune it left.
    /// </summary>
    protected override void OnUpdate()
    {
        var (collider, seconds) = (frameColl, frameSeconds);
        (frameColl, frameSeconds) = (null, 0);
        if (collider is not { Block: { } block } || CurrentOperate != OperateStatus.Standby
            || battle.CurrentStep != BattleManager.Step.PlayerLink)
        {
            return;
        }

        if (collider != lastColl)
        {
            (lastColl, lastCollStayTime) = (collider, 0);
            return;
        }

        lastCollStayTime += seconds;
        if (lastCollStayTime > LongPressTime)
        {
            OnBlockStay?.Invoke(block);
        }
    }

    private void Hold(BattleControllerScript collider, BaseBlock block)
    {
        if (CurrentOperate == OperateStatus.Linking)
        {
            OnLinkIncrease?.Invoke(block);
        }
        else if (block.MainType == BlockType.Player)
        {
            OnLinkStart?.Invoke(block);
            CurrentOperate = OperateStatus.Linking;
        }
        else
        {
            frameColl = collider;
        }
    }

    private void Release()
    {
        (lastColl, lastCollStayTime) = (null, 0);
        if (CurrentOperate == OperateStatus.Linking)
        {
            CurrentOperate = OperateStatus.Standby;
            OnLinkOver?.Invoke();
        }
    }
}
