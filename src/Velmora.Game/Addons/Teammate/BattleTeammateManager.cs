/*
 * Takes part in the ready step: the gauge is filled, the button is refreshed, and each teammate
 * still on the board starts its turn. The host is told when the last key has left TeamIDs, or at
 * once if there is nobody to wait for. A click on the button pays for a summons and pauses the
 * battle until Welcome gets the new teammate, who first acts in the next ready step.
 */
namespace Velmora.Game;

/// <summary>The plug-in that brings the warrior: it fills his gauge, summons him, and holds the turn while he acts.</summary>
public sealed class BattleTeammateManager : DLCManagerBase
{
    private const int PowerRecover = 5;
    private const float UnfoldTime = 0.2f;

    private readonly List<TeammateBase> teamBlocks = [];

    /// <summary>The keys of the teammates whose turn has not ended.</summary>
    private readonly HashSet<string> TeamIDs = [];

    public TMWarriorData WarriorData => field ??= new TMWarriorData();

    private btnADTeammateScript Button => field ??= new btnADTeammateScript(WarriorData);

    public override void DestoryEverything() { }

    public override void BlockReadyEvent()
    {
        WarriorData.RecoverPower(PowerRecover);
        Button.Interactable = WarriorData.ActivableSkills.CheckActive(Battle_Manager);
        TeamIDs.Clear();
        teamBlocks.RemoveAll(teammate => !Battle_Manager.Blocks.Contains(teammate));
        if (teamBlocks.Count == 0)
        {
            DLC_Manager.FinishSubStep(DLCName);
            return;
        }

        // All keys go in before anyone starts, since a teammate without a target ends its turn
        // inside StartAction; otherwise the set could run empty while others have yet to act.
        TeamIDs.UnionWith(teamBlocks.Select(teammate => teammate.BlockKey));
        teamBlocks.ForEach(teammate => teammate.StartAction());
    }

    protected override void Init()
    {
        NeedStepOnReady = true;
        var canvas = Battle_Manager.UICanvas;
        var placeholder = canvas.Find("ComingSoon") ?? throw new InvalidOperationException("The screen has no place for the button.");
        canvas.Add(Button.OnClick(Summon), placeholder.LocalX, placeholder.LocalY).Unfold(UnfoldTime);
        placeholder.Destroy();
    }

    protected override void ContinueInit() => Init();

    private void Summon()
    {
        if (!Battle_Manager.CanPause())
        {
            TooltipManager.Show(Local.GetCaptionText(CaptionText.NotPlayerTime), TooltipManager.MessageType.Error);
            return;
        }

        Button.Interactable = false;
        Log.Info("DLCLog: start warrior");
        if (WarriorData.ActivableSkills.StartActive(this, Battle_Manager, Button, Welcome))
        {
            Battle_Manager.SetPause(true);
            Log.Info("DLCLog: finish warrior start");
            Log.Info("DLCLog: finish warrior finish");
        }
    }

    private void Welcome(TeammateBase teammate)
    {
        Log.Info("DLCLog: ActiveADFinish warrior born");
        Battle_Manager.SetPause(false);
        teammate.OnMoveOver += EndTurnOf;
        teammate.OnRemove += EndTurnOf;
        teamBlocks.Add(teammate);
    }

    /// <summary>
    /// Both events lead here, and a teammate may raise both in one turn; only the first finds its
    /// key, so the step is not reported twice.
    /// </summary>
    private void EndTurnOf(BaseBlock teammate)
    {
        if (TeamIDs.Remove(teammate.BlockKey) && TeamIDs.Count == 0)
        {
            DLC_Manager.FinishSubStep(DLCName);
        }
    }
}
