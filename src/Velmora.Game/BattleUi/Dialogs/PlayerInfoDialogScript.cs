/*
 * Builds the hero dialog in two steps. The constructor sizes the frame from the number of perks
 * and the presence of a power panel, and adds the close button; Init then stacks the header, the
 * perk list and the panel from the top edge down. Both steps read the current hero afresh, so
 * perks or class must not change between them, or the content no longer fits the frame.
 */
namespace Velmora.Game;

/// <summary>The hero's class, level and perks, and the class's power if it has a panel.</summary>
public sealed class PlayerInfoDialogScript : Dialog
{
    private const float FrameHeight = 560;
    private const float InnerWidth = PowerShowBase.PanelWidth;
    private const float PanelGap = 20;

    public PlayerInfoDialogScript()
        : base(Local.GetCommonText(CommonText.PlayerInfo), 980, FrameHeight + PerksHeight + PowerHeight)
    {
        Entrance = Exit = DialogMotion.Slide(0.3f);
        Scrim.Alpha = 0.8f;
        var close = new TextButton(Local.GetCommonText(CommonText.Close), color: Palette.Violet) { Name = "Close" };
        // Offsets count from the middle of the body, so this centre lies 100 above the lower edge.
        Body.Add(close.OnClick(Close), 0, 100 - Body.Height / 2);
    }

    public event Action<PlayerInfoDialogScript>? OnClose;

    /// <summary>False while a power panel shows a popup of its own, so that the dialog cannot close under it.</summary>
    public bool CanOperat { get; set; } = true;

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    /// <summary>
    /// Looked up by path at each read; null means the class has no panel, and then PowerHeight and
    /// Init leave out its room.
    /// </summary>
    private static PowerShowBase? PowerPanel => Template.Load<PowerShowBase>(Hero.PowerShowStringPath);

    /// <summary>
    /// No perks give 160 and three give 490; from four on it stays at 600 and the list scrolls.
    /// </summary>
    private static float PerksHeight => MathF.Min(600, 160 + 110 * Hero.LvStatus.EffectList.Count);

    private static float PowerHeight => PowerPanel is null ? 0 : PowerShowBase.PanelHeight + PanelGap;

    private static string HeroName => Hero.Playerclass switch
    {
        PlayerClass.Hunter => Local.GetBlockText(BlockText.P_Hunter),
        PlayerClass.Warlock => Local.GetWarlockBlockText(WarlockBlockText.P_Warlock),
        _ => Local.GetBlockText(BlockText.P_Brakk),
    };

    public void Init(BattleManager battleManager)
    {
        // With two perks and a panel the body is 560 + 380 + 540 = 1480 high: top is 740, the
        // perks run from 370 to -10 and the panel from -30 to -550, which leaves 190 for the close
        // button.
        var top = Body.Height / 2;
        var perksTop = top - 370;
        AddHeader(top - 220);
        AddPerks(perksTop - PerksHeight / 2);
        if (PowerPanel?.Spawn(Body) is { } panel)
        {
            panel.LocalY = perksTop - PerksHeight - PanelGap - panel.Height / 2;
            panel.Init(battleManager, this);
        }
    }

    public void Close()
    {
        if (CanOperat)
        {
            Dismiss(() => OnClose?.Invoke(this));
        }
    }

    private void AddHeader(float y)
    {
        const float TextLeft = -150;
        const float TextWidth = 580;
        var progress = LevelManager.CheckExpPercent(Hero.LvStatus.Lv, Hero.LvStatus.Exp);
        var level = $"{Local.GetCommonText(CommonText.Level)}:{Hero.LvStatus.Lv}";
        var medallion = Body.Add(new Image(Art.Disc(Palette.HeroTile, Palette.Gold), 260), -310, y);
        medallion.Add(new Image(HeroPortrait.Of(Hero.Playerclass), 208), 0, 4);
        Body.Add(Ui.Title(HeroName, 56, TextWidth).FlushLeft(), TextLeft, y + 74);
        Body.Add(Ui.Title(level, 42, TextWidth, Palette.GoldText).FlushLeft(), TextLeft, y);
        // Placed by its centre, -150 + 290 = 140, so that its left edge lines up with the texts
        // above.
        var bar = Body.Add(new Bar(TextWidth, 52, Palette.Magic) { Value = progress }, TextLeft + TextWidth / 2, y - 72);
        // The cast cuts off the fraction: 0.999 reads 99%, and 100% needs a progress of 1.
        bar.Label.Text = $"{(int)(progress * 100)}%";
    }

    private void AddPerks(float y)
    {
        // Comes first in the list, so the well has a line even for a hero without perks.
        var baseGain = string.Format(Local.GetPlayerLevelEffectText(PlayerLevelEffectText.DefaultExpGetNum), Hero.LvStatus.GetExpMin);
        var lines = new Column(18);
        foreach (var text in Hero.LvStatus.EffectList.Select(perk => perk.GetDesc()).Prepend(baseGain))
        {
            var line = lines.Add(new Row(14));
            line.Add(new Image(Icons.Star, 44));
            line.Add(Ui.Body(text, 34, InnerWidth - 120)).Align = Align.Start;
        }

        Body.Add(Ui.Well(InnerWidth, PerksHeight), 0, y).Add(new ScrollView(InnerWidth, PerksHeight - 40, lines));
    }
}
