namespace Velmora.Game.Tests;

/// <summary>The text of every notice and tooltip reads against the plate it lies on, wherever on the plate's shading it falls.</summary>
public sealed class NoticeContrastTests : IDisposable
{
    private const float Least = 4.5f;

    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    public static TheoryData<TooltipManager.MessageType> Kinds => new(Enum.GetValues<TooltipManager.MessageType>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ATooltipReads(TooltipManager.MessageType kind)
    {
        var tip = Scene.Add(new TooltipManager());
        tip.Init("The game could not be saved", kind, 1);

        AssertReads(tip.TextColor, tip.Plate);
    }

    [Fact]
    public void TheTitleAndTheDescriptionOfANoticeRead()
    {
        session.Game.ShowExploTip("Method of scroll acquisition: Scrolling of Incineration", "Can be acquired by defeating the Inferno Dragon");

        var labels = Scene.Find<ExplorationInfoManager>()!.FindAll<Label>();
        Assert.Equal(2, labels.Count);
        Assert.All(labels, label => AssertReads(label.Color, ExplorationInfoManager.Plate));
    }

    private static void AssertReads(Color text, Ramp plate)
    {
        foreach (var ground in new[] { plate.Light, plate.Mid, plate.Deep })
        {
            var ratio = Contrast(text, ground);
            Assert.True(ratio >= Least, $"{text} on {ground} is {ratio:0.00}:1");
        }
    }

    /// <summary>The ratio of the lighter colour's relative luminance to the darker's, each with 0.05 added for the glare.</summary>
    private static float Contrast(Color one, Color other)
    {
        var (a, b) = (Luminance(one), Luminance(other));
        return (MathF.Max(a, b) + 0.05f) / (MathF.Min(a, b) + 0.05f);
    }

    private static float Luminance(Color color) => (0.2126f * Linear(color.R)) + (0.7152f * Linear(color.G)) + (0.0722f * Linear(color.B));

    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
