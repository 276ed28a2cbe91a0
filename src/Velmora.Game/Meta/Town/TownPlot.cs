namespace Velmora.Game;

/// <summary>
/// A building on its plot, over a sign with its name and level. One that is still to be built is only a ghost, and one that
/// cannot be built yet a fainter ghost under a lock, whose sign tells what opens it.
/// </summary>
public sealed class TownPlot : PressButton
{
    private const float SignWidth = 400;
    private const float SignY = -190;
    private const float LockedOpacity = 0.35f;

    private static readonly Color BuildColor = Color.Hex(0x14fe2b);
    private static readonly Color NotBuildColor = Color.Hex(0xb2886f);

    public TownPlot(BuildingBase building, string? lockedUntil = null)
        : base(SignWidth, 420)
    {
        var (isBuilt, isLocked) = (building.Level > 0, lockedUntil is not null);
        Name = building.Type.ToString();
        Pivot = new Vector2(0.5f, 0.6f);
        var opacity = isBuilt ? 1 : isLocked ? LockedOpacity : 0.6f;
        Face.Add(new Image(building.Icon, Drawings.TownBuildingSize) { Look = isBuilt ? Look.Plain : Look.Grey, Opacity = opacity });
        if (!isBuilt)
        {
            Face.Add(new Image(isLocked ? Icons.Lock : Art.Glyph("hammer-nails", Palette.Gold), isLocked ? 130 : 160), 0, -40);
        }

        var sign = Face.Add(Ui.Card(SignWidth, 112, Palette.Panel, isBuilt ? Palette.Gold : Palette.Violet), 0, SignY);
        sign.Add(Ui.Title(building.GetName(), 40, SignWidth - 70, isLocked ? Palette.DimText : null), 0, 20);
        sign.Add(Ui.Title(lockedUntil ?? StatusOf(building), 28, SignWidth - 36, isBuilt ? BuildColor : NotBuildColor), 0, -22);
        Interactable = !isLocked;
        if (!isLocked && building.CheckNextLevel())
        {
            sign.Add(new HintPoint(), SignWidth / 2 - 12, 44);
        }
    }

    /// <summary>Only swells and sinks: a plot is never dimmed as other buttons are, for its picture has a look of its own.</summary>
    protected override void OnStateChanged()
    {
        if (IsLive)
        {
            MoveFace();
        }
    }

    private static string StatusOf(BuildingBase building) =>
        building.Level == 0
            ? Local.GetCommonText(CommonText.NotBuilt)
            : $"{Local.GetCommonText(CommonText.CurrentBuildingLv)} : {building.Level}{(building.CheckMaxLevel() ? "  MAX" : "")}";
}
