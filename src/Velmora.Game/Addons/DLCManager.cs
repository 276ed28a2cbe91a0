namespace Velmora.Game;

/// <summary>Hosts the battle's plug-ins, and lets them do their work when the blocks do theirs.</summary>
public sealed class DLCManager(BattleManager battle) : Node
{
    public const string ManagerName = nameof(DLCManager);

    private readonly List<string> stepSubList = [];

    /// <summary>The plug-ins: templates until the battle is set up, then their working copies.</summary>
    public DLCManagerBase[] DLCs { get; set; } = [];

    public void Init() => SpawnPlugIns(plugIn => plugIn.BaseInit(this, battle));

    public void ContinueInit() => SpawnPlugIns(plugIn => plugIn.BaseContinueInit(this, battle));

    public void BlockReadyEvent()
    {
        var working = Array.FindAll(DLCs, plugIn => plugIn.NeedStepOnReady);
        if (working.Length == 0)
        {
            battle.FinishSubStep(ManagerName);
            return;
        }

        stepSubList.AddRange(working.Select(plugIn => plugIn.DLCName));
        Array.ForEach(working, plugIn => plugIn.BlockReadyEvent());
    }

    /// <summary>A plug-in's work for this step is done.</summary>
    public void FinishSubStep(string subname)
    {
        if (stepSubList.Remove(subname) && stepSubList.Count == 0)
        {
            battle.FinishSubStep(ManagerName);
        }
    }

    public void DestroyEverything() => Array.ForEach(DLCs, plugIn => plugIn.DestoryEverything());

    private void SpawnPlugIns(Action<DLCManagerBase> init)
    {
        for (var i = 0; i < DLCs.Length; i++)
        {
            DLCs[i] = DLCs[i].Spawn(this);
            init(DLCs[i]);
        }
    }
}
