/*
 * Gives events and placed objects their shared life on the board. OnInit sets the links and draws
 * the counter, and RunOnReady lowers Countdown at each call until the block fades and is
 * destroyed. Using the block fades it through the same FadeOut, which subclasses can extend. The
 * models are empty, so a block gives nothing through them unless a subclass overrides them.
 */
namespace Velmora.Game;

/// <summary>A block that opens an event, or an object that a rune has placed. It leaves when its count runs out.</summary>
public abstract class EventBaseBlock : BaseBlock
{
    private const float FadeOutTime = 0.25f;

    private readonly EventText nameText;
    private readonly EventText descText;
    /// <summary>
    /// Stays null when a subclass replaces OnInit without calling the base, as BrickManager does,
    /// hence the null checks.
    /// </summary>
    private Label? countText;

    protected EventBaseBlock(EventText name, EventText desc, Picture icon)
    {
        (nameText, descText, Icon) = (name, desc, icon);
        MainType = BlockType.Event;
    }

    public EventType Eventtype { get; set; }

    /// <summary>How many more turns it stays.</summary>
    public int Countdown { get; set; } = 6;

    /// <summary>
    /// Does not redraw the counter. A value set after OnInit shows only once RunOnReady has lowered
    /// it.
    /// </summary>
    public void SetCountDown(int cd) => Countdown = cd;

    public override void OnInit()
    {
        LinkFitType = [BlockType.Event];
        LinkNextType = BlockType.None;
        NeedStepReady = true;
        var counter = ShowObject.Add(new Canvas(), 1.05f, 1.05f).Add(new Image(Art.Disc(Palette.Panel, Palette.Lilac), 116));
        countText = counter.Add(Ui.Title($"{Countdown}", 72, 90));
    }

    /// <summary>
    /// Keeps the level but offers no upgrades, since the list is left empty.
    /// </summary>
    public override void InfoInit(int upgrade)
    {
        CurrentUpgrade = upgrade;
        UpgradeList = [];
        SetUpgrade();
    }

    public override void SetUpgrade() { }

    public override string GetName() => Local.GetEventText(nameText);

    public override string GetDesc() => Local.GetEventText(descText);

    public override string GetBasicDesc() => "";

    public override int GetBasicDescValue() => 0;

    public override BlockActiveModel ActiveTest() => new();

    public override BlockActiveModel ActiveBlock() => new();

    public override float Show(float delay) => FadeIn(delay);

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer) => FadeOut();

    /// <summary>
    /// Returns true only on the call that ends the block. From the default of 6, five calls show 5
    /// down to 1 and return false, and the sixth reaches 0 and removes it. Without NeedStepReady
    /// nothing is counted.
    /// </summary>
    public override bool RunOnReady(out float delay)
    {
        delay = 0;
        if (!NeedStepReady)
        {
            return false;
        }

        Countdown--;
        countText?.Text = $"{Countdown}";
        if (Countdown > 0)
        {
            return false;
        }

        WaitDestroy();
        FadeOut();
        Destroy(1);
        return true;
    }

    /// <summary>The block has been used, or its time is up.</summary>
    protected virtual void FadeOut()
    {
        ShowObject.FadeTo(0, FadeOutTime);
        BackComponent.Hide(FadeOutTime, 0);
        countText?.Parent?.ScaleTo(0, FadeOutTime);
    }
}
