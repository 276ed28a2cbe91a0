namespace Velmora.Game;

/// <summary>The row of foes and prizes that a tower slot shows in place of the kill counter.</summary>
public sealed class SlotProgress : Row
{
    private const float LargestIcon = 58;
    private const float WidestRow = 560;

    private readonly List<Image> icons = [];

    /// <summary>The first <see cref="Crossed"/> icons are crossed out.</summary>
    public int Crossed { get; private set; }

    public void Show(IReadOnlyList<SlotType> goals)
    {
        var size = MathF.Min(LargestIcon, WidestRow / goals.Count);
        icons.AddRange(goals.Select(goal => Add(new Image(TowerStageHelper.GetSlotSprite(goal), size))));
    }

    public void CrossUpTo(int count)
    {
        for (; Crossed < Math.Min(count, icons.Count); Crossed++)
        {
            var icon = icons[Crossed];
            icon.Color = Palette.Stone.Mid;
            icon.Add(new AbandonTowerPointScript(icon.Width) { Name = "cross" });
        }
    }
}
