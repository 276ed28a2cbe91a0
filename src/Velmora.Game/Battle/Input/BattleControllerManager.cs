namespace Velmora.Game;

/// <summary>Turns the touch on the board into the start, growth and release of a link, and into a long press.</summary>
public sealed class BattleControllerManager(BattleManager battle) : Node
{
    private const float LongPressTime = 1;

    private BattleControllerScript? lastColl;
    private float lastCollStayTime;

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
        if (ControlHelper.TouchUp())
        {
            Release();
        }
        else if (ControlHelper.TouchHold() && battle.CurrentStep == BattleManager.Step.PlayerLink
            && Picking.ColliderAt(ControlHelper.TouchPosition()) is BattleControllerScript { Block: { } block } collider)
        {
            Hold(collider, block, touch.Seconds);
        }
    }

    private void Hold(BattleControllerScript collider, BaseBlock block, float seconds)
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
        else if (collider != lastColl)
        {
            (lastColl, lastCollStayTime) = (collider, 0);
        }
        else
        {
            lastCollStayTime += seconds;
            if (lastCollStayTime > LongPressTime)
            {
                OnBlockStay?.Invoke(block);
            }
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
