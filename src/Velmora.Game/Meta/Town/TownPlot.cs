namespace Velmora.Game;

/// <summary>A building on its plot, over a sign with its name and level. One that is still to be built is only a ghost.</summary>
public sealed class TownPlot : PressButton
{
    private const float SignWidth = 400;
    private const float SignY = -190;

    private static readonly Color BuildColor = Color.Hex(0x14fe2b);
    private static readonly Color NotBuildColor = Color.Hex(0xb2886f);

    public TownPlot(BuildingBase building, List<BuildingBase> town)
        : base(SignWidth, 420)
    {
        var isBuilt = building.Level > 0;
        Name = building.Type.ToString();
        Enabled = isBuilt || building.CheckEnable(town);
        Pivot = new Vector2(0.5f, 0.6f);
        Face.Add(new Image(building.Icon, Drawings.TownBuildingSize)
        {
            Look = (isBuilt, Enabled) switch { (true, _) => Look.Plain, (_, true) => Look.Grey, _ => Look.Silhouette },
            Color = Enabled ? Color.White : Palette.Ink,
            Opacity = isBuilt ? 1 : 0.6f,
        });
        if (!isBuilt)
        {
            Face.Add(new Image(Enabled ? Art.Glyph("hammer-nails", Palette.Gold) : Icons.Lock, Enabled ? 160 : 100), 0, -40);
        }

        var sign = Face.Add(Ui.Card(SignWidth, 112, Palette.Panel, isBuilt ? Palette.Gold : Palette.Violet), 0, SignY);
        sign.Add(Ui.Title(building.GetName(), 40, SignWidth - 70, Enabled ? null : Palette.DimText), 0, 20);
        sign.Add(Ui.Title(StatusOf(building, town), 28, SignWidth - 36, isBuilt ? BuildColor : NotBuildColor), 0, -22);
        if (Enabled && building.CheckNextLevel())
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

    private string StatusOf(BuildingBase building, List<BuildingBase> town)
    {
        if (!Enabled && building.Requirement is var (type, level))
        {
            return string.Format(Local.GetMenuText(MenuText.NeedsBuilding), town.First(other => other.Type == type).GetName(), level);
        }

        return building.Level == 0
            ? Local.GetCommonText(CommonText.NotBuilt)
            : $"{Local.GetCommonText(CommonText.CurrentBuildingLv)} : {building.Level}{(building.CheckMaxLevel() ? "  MAX" : "")}";
    }
}
