namespace Velmora.Game;

/// <summary>A row of the score as the result dialog shows it.</summary>
public sealed class ScoreRow : Widget
{
    public const float Pitch = 104;

    private static readonly Picture PlainBack = Art.Panel(Palette.Panel, Palette.Violet, corner: 26, rimWidth: 3);
    private static readonly Picture TotalBack = Art.Panel(Palette.EpicTile, Palette.Gold, corner: 26, rimWidth: 4);

    public ScoreRow(ScoreItem item)
        : base(860, 96)
    {
        var back = Add(new Image(item.IsTotal ? TotalBack : PlainBack, Width, Height) { Name = "back" });
        back.Add(new Image(item.Icon, 72), -370, 0);
        back.Add(Ui.Title(item.ItemName, 44, 520, item.ItemColor).FlushLeft(), -316, 0).Name = "scoretiitle";
        back.Add(Ui.Title($"{item.ItemCoin}", 52, 180, item.ItemColor).FlushRight(), 396, 0).Name = "scorenum";
    }

    protected override void OnCreated()
    {
        Scale = new Vector2(1, 0);
        ScaleYTo(1, 0.18f).Ease(Ease.OutBack);
    }
}
