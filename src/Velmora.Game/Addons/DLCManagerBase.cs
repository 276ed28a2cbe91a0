namespace Velmora.Game;

/// <summary>A plug-in of the battle. It keeps nothing between scenes.</summary>
public abstract class DLCManagerBase : Node
{
    private (DLCManager Host, BattleManager Battle)? owners;

    public BattleManager Battle_Manager => Owners.Battle;

    public DLCManager DLC_Manager => Owners.Host;

    public string DLCName => GetType().Name;

    /// <summary>The plug-in works in the blocks' ready step, and must report its end to the host once each time.</summary>
    public bool NeedStepOnReady { get; protected set; }

    private (DLCManager Host, BattleManager Battle) Owners =>
        owners ?? throw new InvalidOperationException($"{Name} is in no battle.");

    public void BaseInit(DLCManager host, BattleManager battle)
    {
        owners = (host, battle);
        Init();
    }

    public void BaseContinueInit(DLCManager host, BattleManager battle)
    {
        owners = (host, battle);
        ContinueInit();
    }

    public abstract void DestoryEverything();

    public virtual void BlockReadyEvent() => DLC_Manager.FinishSubStep(DLCName);

    protected abstract void Init();

    protected abstract void ContinueInit();
}
