namespace Velmora.Game;

/// <summary>A building on its plot, over a sign with its name and level. One that is still to be built is only a ghost.</summary>
public sealed class TownPlot : PressButton
{
    private const float SignWidth = 400;
    private const float SignY = -190;

    private static readonly Color BuildColor = Color.Hex(0x14fe2b);
    private static readonly Color NotBuildColor = Color.Hex(0xb2886f);

    public TownPlot(BuildingBase building)
        : base(SignWidth, 420)
    {
        var isBuilt = building.Level > 0;
        Name = building.Type.ToString();
        Pivot = new Vector2(0.5f, 0.6f);
        Face.Add(new Image(building.Icon, Drawings.TownBuildingSize) { Look = isBuilt ? Look.Plain : Look.Grey, Opacity = isBuilt ? 1 : 0.6f });
        if (!isBuilt)
        {
            Face.Add(new Image(Art.Glyph("hammer-nails", Palette.Gold), 160), 0, -40);
        }

        var sign = Face.Add(Ui.Card(SignWidth, 112, Palette.Panel, isBuilt ? Palette.Gold : Palette.Violet), 0, SignY);
        sign.Add(Ui.Title(building.GetName(), 40, SignWidth - 70), 0, 20);
        sign.Add(Ui.Title(StatusOf(building), 28, SignWidth - 36, isBuilt ? BuildColor : NotBuildColor), 0, -22);
        if (building.CheckNextLevel())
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
