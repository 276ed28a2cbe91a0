/*
 * Connects the buttons of the battle screen to the dialogs they open, and passes scroll and
 * tooltip requests on. InitUI calls WireButtons, after which most clicks lead through OpenPaused,
 * which opens a dialog and pauses the battle. Each of those dialogs hands its OnClose to Resume,
 * which ends the pause. BlockShow stands apart: it leaves the pause alone and raises
 * OnShowBlockOver when its card is dismissed.
 */
namespace Velmora.Game;

// The buttons and what they open. Each works only while the player may link, and pauses the battle until it closes.
public sealed partial class BattleUIManager
{
    private const float DisabledConfigOpacity = 0.2f;

    /// <summary>How far a block's card moves up to make room for its buffs.</summary>
    private const float CardLift = 300;

    public event Action? OnShowBlockOver;

    /// <summary>
    /// Only the look changes here; whether a click opens anything is decided by OpenPaused.
    /// </summary>
    public void SetConfigButtonStatus() =>
        Hud.ConfigButton.Opacity = Battle.CurrentStep == BattleManager.Step.PlayerLink ? 1 : DisabledConfigOpacity;

    public void StartRunScroll() => Hud.ScrollButton.StartRun();

    public void FinishRunScroll() => Hud.ScrollButton.EndRun(mayOpenAgain: false);

    public void StopRunScroll() => Hud.ScrollButton.EndRun(mayOpenAgain: true);

    public void ResetScrollButton() => Hud.ScrollButton.Allow(true);

    public void ShowTooltip(string message) => TooltipManager.Show(message, TooltipManager.MessageType.Info);

    public void ShowConfig() => OpenPaused(() =>
    {
        var config = Scene.Add(new BattleConfigScript());
        config.Init(Battle);
        config.OnClose += Resume;
    });

    public void ShowEquipedBlock() => OpenPaused(() =>
    {
        var deck = Scene.Add(new ShowEquipedScript());
        deck.OnClose += Resume;
        deck.ShowOwnd();
    });

    public void ShowBuff()
    {
        // With no running buff the click does nothing, and the battle is not paused.
        if (Hero.Buffs.Any(held => held.Buff is { IsRunning: true }))
        {
            OpenPaused(() => Scene.Add(new ShowBuffScript()).OnClose += Resume);
        }
    }

    public void ShowPlayerInfo() => OpenPaused(() =>
    {
        var info = Scene.Add(new PlayerInfoDialogScript());
        info.Init(Battle);
        info.OnClose += Resume;
    });

    /// <summary>The card of a block that the player is holding. The battle has paused itself already.</summary>
    public void BlockShow(BaseBlock block)
    {
        var fold = DialogMotion.Fold(0.1f);
        var dialog = Scene.Add(new Dialog { Name = "BlockCard", Entrance = fold, Exit = fold });
        var card = dialog.Body.Add(new BlockShowManager());
        card.Init(block);
        // The event is read when the card closes, so handlers added while it is open are called
        // too.
        card.OnClose += (_, _, _) => dialog.Dismiss(OnShowBlockOver);
        if (BufShowWithBlockScript.Lists(block))
        {
            card.LocalY = CardLift;
            // The list sits 12 below the card's lower edge: a card 400 high, centred at 300, puts
            // it at 300 - 200 - 12 = 88.
            dialog.Body.Add(new BufShowWithBlockScript(), 0, CardLift - card.Height / 2 - 12).Init(block);
        }
    }

    private void WireButtons()
    {
        Hud.ConfigButton.Clicked += ShowConfig;
        Hud.DeckButton.Clicked += ShowEquipedBlock;
        Hud.BuffButton.Clicked += ShowBuff;
        Hud.Portrait.Clicked += ShowPlayerInfo;
        // Refresh and save attach their own clicks but throw when they read their battle before
        // Init. Run this method once per Hud, since a second run would add the click handlers
        // again.
        Hud.ScrollButton.Init(Battle);
        Hud.RefreshButton.Init(Battle);
        Hud.SaveButton.Init(Battle);
    }

    /// <summary>
    /// A dialog opened through here must attach Resume to its OnClose, or the battle stays paused
    /// after it closes.
    /// </summary>
    private void OpenPaused(Action open)
    {
        if (Battle.CanPause())
        {
            open();
            Battle.SetPause(true);
        }
    }

    private void Resume(Node dialog) => Battle.SetPause(false);
}
