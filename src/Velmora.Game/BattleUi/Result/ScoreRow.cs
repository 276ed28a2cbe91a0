namespace Velmora.Game;

/// <summary>A row of the score as the result dialog shows it. Its number runs up from nothing as it unfolds.</summary>
public sealed class ScoreRow : Widget
{
    public const float Pitch = 104;

    /// <summary>How long the number takes to reach its value.</summary>
    public const float CountTime = 0.28f;

    private static readonly Picture PlainBack = Art.Panel(Palette.Panel, Palette.Violet, corner: 26, rimWidth: 3);
    private static readonly Picture TotalBack = Art.Panel(Palette.EpicTile, Palette.Gold, corner: 26, rimWidth: 4);

    private readonly int value;
    private readonly Label number;

    public ScoreRow(ScoreItem item)
        : base(860, 96)
    {
        value = item.ItemCoin;
        var back = Add(new Image(item.IsTotal ? TotalBack : PlainBack, Width, Height) { Name = "back" });
        back.Add(new Image(item.Icon, 72), -370, 0);
        back.Add(Ui.Title(item.ItemName, 44, 520, item.ItemColor).FlushLeft(), -316, 0).Name = "scoretiitle";
        number = back.Add(Ui.Title($"{value}", 52, 180, item.ItemColor).FlushRight(), 396, 0);
        number.Name = "scorenum";
    }

    protected override void OnCreated()
    {
        Scale = new Vector2(1, 0);
        ScaleYTo(1, 0.18f).Ease(Ease.OutBack);
        number.Text = "0";
        Animate(0, value, CountTime, shown => number.Text = $"{(int)MathF.Round(shown)}").Ease(Ease.OutQuad);
    }
}
