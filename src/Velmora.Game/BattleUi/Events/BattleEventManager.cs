namespace Velmora.Game;

/// <summary>Opens the dialog of an event or of a won stage, and hands the turn back when it has gone.</summary>
public sealed class BattleEventManager : Node
{
    public const string ManagerName = "BattleEventManager";

    /// <summary>Both dialogs of a won stage have gone; it passes on whether that was a tower stage.</summary>
    public event Action<bool>? OnWinRewardClose;

    public BattleManager Battle_Manager
    {
        get => field ?? throw new InvalidOperationException("No battle has started.");
        set;
    }

    public void StartRewardEvent(BlockQuality quality) => Open(new BlockRewardManager(RewardDraw.SetRewardQuality(quality)));

    public void StartBonfire(BaseBlock bonfireBlock)
    {
        var dialog = new BonfireEventManager(Battle_Manager);

        // A save that fails is told of by the save itself.
        dialog.OnOver += () => Battle_Manager.SaveGameStatusInBonefire(bonfireBlock, Battle_Manager.Player);
        Open(dialog);
    }

    public void StartUpgrade() => Open(new BlacksmithEventManager());

    public void StartWishingFountion() => Open(new WishingFountionEventManager());

    public void StartTrainingDummy() => Open(new TrainingDummyEventManager());

    public void StartADPotion() => Open(new ADPotionEventScript());

    public void WinReward(bool isTower)
    {
        var turnPage = DialogMotion.Fold(0.1f) with { KeepsScrim = true };
        Open(new StageRewardManager { Entrance = DialogMotion.Slide(0.3f), Exit = turnPage }, OfferRaises);

        void OfferRaises() => Open(new StageReward2Manager { Entrance = turnPage }, () => OnWinRewardClose?.Invoke(isTower));
    }

    private static void Open(EventDialog dialog, Action onGone)
    {
        dialog.OnOver += () => dialog.Dismiss(onGone);
        Scene.Add(dialog);
    }

    private void Open(EventDialog dialog) => Open(dialog, () => Battle_Manager.FinishEvent(ManagerName));
}
