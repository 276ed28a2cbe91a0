namespace Velmora.Game;

// Turns the touch into changes of the chain and of its preview, and a released chain into a walk or an event.
public partial class BattleManager
{
    private BlockActiveModel activeTestResult = new();

    public delegate void LinkChangeDelegate(BaseBlock? currentSelect);

    /// <summary>A touch began a chain at the hero; raised before the chain is set up.</summary>
    public event LinkChangeDelegate? OnLinkStart;

    /// <summary>The chain grew, shrank or began again; raised with the touched block.</summary>
    public event LinkChangeDelegate? OnLinkChange;

    /// <summary>The touch was released, and the chain judged; raised with no block.</summary>
    public event LinkChangeDelegate? OnLinkOver;

    public bool IsLinking { get; private set; }

    /// <summary>The summed preview of the chain being drawn.</summary>
    public BlockActiveModel ActiveTestResult => activeTestResult;

    private void BeginLink(BaseBlock hero)
    {
        OnLinkStart?.Invoke(hero);
        StartChain(hero);
    }

    private void StartChain(BaseBlock hero)
    {
        IsLinking = true;
        activeTestResult = battleCombatManager.InitActiveTest();
        battleBlockManager.StartLink(hero);
        battleUIManager.LinkSet(hero);
    }

    private void ExtendLink(BaseBlock block)
    {
        switch (battleBlockManager.LinkIncrease(block, out var change, out var confirmedType))
        {
            case LinkChange.Restarted:
                ClearLinkDisplay();
                StartChain(block);
                break;
            case LinkChange.TakenBack:
                activeTestResult = battleCombatManager.ActiveDescTest(activeTestResult, change);
                battleUIManager.LinkUnset(block);
                battleUIManager.ShowActiveResult(activeTestResult, block);
                break;
            case LinkChange.Added:
                activeTestResult = battleCombatManager.ActiveIncreaseTest(activeTestResult, change, confirmedType);
                battleUIManager.LinkSet(block);
                battleUIManager.ShowActiveResult(activeTestResult, block);
                break;
            default:
                return;
        }

        OnLinkChange?.Invoke(block);
    }

    private void ReleaseLink()
    {
        var outcome = battleBlockManager.LinkOver(out var eventBlock);
        if (CurrentStep == Step.PlayerLink && eventBlock is not null)
        {
            StartEvent(eventBlock);
        }
        else if (CurrentStep == Step.PlayerLink && outcome == LinkEnd.Walk)
        {
            NextStep();
        }

        OnLinkOver?.Invoke(null);
        ClearLinkDisplay();
        IsLinking = false;
    }

    private void ClearLinkDisplay()
    {
        battleUIManager.LinkOver();
        battleUIManager.HideActiveResult();
    }

    private void InspectBlock(BaseBlock block)
    {
        if (CanPause())
        {
            SetPause(true);
            battleUIManager.BlockShow(block);
        }
    }

    /// <summary>Opens the block's dialog. The board links no event that has none.</summary>
    private void StartEvent(EventBaseBlock block)
    {
        Action open = block.Eventtype switch
        {
            EventType.BlockReward => () => StartRewardEvent(block.Quality),
            EventType.Bonfire => () => StartBonfireEvent(block),
            EventType.Blacksmith => StartUpgrade,
            EventType.WishingFountain => StartWishingFountion,
            EventType.TrainningDummy => StartTraningDummy,
            EventType.ADPotion => StartADPotion,
            _ => throw new InvalidOperationException($"{block.Name} starts no event."),
        };
        Await(EventBarrierName);
        (beforeEventStep, CurrentStep) = (CurrentStep, Step.EventRunning);
        open();
    }
}
