/*
 * Toggles the bar of carried scrolls through the battle manager, with a dark mask and a pause for
 * as long as it is open. Init wires the click to Toggle, which opens the bar or closes it again.
 * StartRun and EndRun frame the casting of a scroll: the first drops the mask and greys the
 * button, the second lifts the pause and decides whether the button lights up again. Closing by
 * hand also ends in EndRun, once the bar has had its time to close.
 */
namespace Velmora.Game;

/// <summary>Opens and closes the bar of carried scrolls. One scroll may be cast in a turn.</summary>
public sealed class ScrollButton : IconButton
{
    private const float MaskAlpha = 0.5f;
    private const float RestingAlpha = 0.6f;
    private const float EmptyIconAlpha = 50 / 255f;

    private static readonly Color Teal = Color.Bytes(0, 173, 155);
    private static readonly Color Empty = Color.Bytes(171, 171, 171, 200 / 255f);

    // The cap is drawn in greys, so that its tint is the colour it shows.
    private static readonly Ramp Greys = new(0xffffff, 0xd2d2d2, 0x8e8e8e);

    private BattleManager? battle;
    private Sprite? mask;
    private bool isListOpen;

    public ScrollButton()
        : base(Icons.Scroll, color: Greys)
    {
        Name = "Scrolls";
        Key.Color = Teal;
    }

    /// <summary>
    /// Call it once, since each call adds another click handler and two of them would toggle twice
    /// per click.
    /// </summary>
    public void Init(BattleManager battleManager)
    {
        battle = battleManager;
        IsActive = GameManager.Instance.DevelopVersion >= FeatureLevel.Scrolls;
        Interactable = GameManager.Instance.PlayerInfo.ScrollList.Count > 0;
        if (!Interactable)
        {
            (Key.Color, Icon.Color) = (Empty, Color.White.WithAlpha(EmptyIconAlpha));
        }

        Clicked += () => Toggle(battleManager);
    }

    public void Allow(bool allow)
    {
        var alpha = allow ? 1 : RestingAlpha;
        (Key.Color, Icon.Color, Enabled) = (Teal.WithAlpha(alpha), Color.White.WithAlpha(alpha), allow);
    }

    public void StartRun()
    {
        // A scroll may be cast while the bar is still opening.
        StopSequences();
        Allow(false);
        RemoveMask(0.2f);
    }

    public void EndRun(bool mayOpenAgain)
    {
        isListOpen = false;
        battle?.SetPause(false);
        Allow(mayOpenAgain);
    }

    private void Toggle(BattleManager battleManager)
    {
        if (isListOpen)
        {
            var time = battleManager.CloseScrollList();
            Allow(false);
            RemoveMask(time);
            // The list counts as open and the battle stays paused until this runs, so the button
            // is disabled in the meantime.
            After(time, () => EndRun(mayOpenAgain: true));
        }
        else if (battleManager.CanPause() && battleManager.OpenScrollList() is > 0 and var time)
        {
            // Reached only when the opening time is above 0; with 0 the click changes nothing
            // here.
            isListOpen = true;
            mask = Scene.Add(new Sprite(Picture.Blank) { Size = View.Bounds.Size * 1.1f, Color = Color.Black.WithAlpha(0) });
            mask.Layer = Engine.Layer.Effects;
            mask.AlphaTo(MaskAlpha, time / 2);
            battleManager.SetPause(true);
            Allow(false);
            // A cast that starts before this is due cancels it through StartRun, or the button
            // would light up during the run.
            After(time, () => Allow(true));
        }
    }

    /// <summary>
    /// The mask fades in the first half of the time and is destroyed at its end. The field is
    /// cleared at once, so a new opening gets a sprite of its own.
    /// </summary>
    private void RemoveMask(float time)
    {
        mask?.AlphaTo(0, time / 2);
        mask?.Destroy(time);
        mask = null;
    }
}
