/*
 * Checks the sign that shows a gained number: which icon and text it picks, and how its panel
 * moves and fades. The sign is added to the scene before Init, and its parts are found by shape,
 * the icon being the square image and the panel the other one.
 */
namespace Velmora.Game.Tests;

public sealed class GainSignTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(BlockType.Coin, true, " +4")]
    [InlineData(BlockType.Event, false, "")]
    [InlineData(BlockType.Skill, false, "")]
    public void ASignForANumberItHasNoSymbolForStaysBlank(BlockType type, bool hasIcon, string text)
    {
        var sign = Scene.Add(new AddAttrEffectScript());
        sign.Init(type, 4);

        var icon = sign.FindAll<Image>().Single(image => image.Width == image.Height);
        Assert.Equal((hasIcon, text), (icon.Picture is not null, sign.FindAll<Label>().Single().Text));
    }

    [Fact]
    public void ASignRisesInHoldsStillForASecondAndRisesOut()
    {
        var sign = Scene.Add(new AddAttrEffectScript());
        sign.Init(BlockType.Attack, 2);
        var panel = sign.FindAll<Image>().Single(image => image.Width != image.Height);
        var start = Clock.Now;

        List<string> seen = [];
        // The first two looks frame the pause with the panel at rest. By 2.05 seconds it has moved
        // by 50 and is invisible.
        foreach (var time in new[] { 0.55f, 1.45f, 2.05f })
        {
            session.RunUntil(() => Clock.Now - start >= time);
            seen.Add($"{MathF.Round(panel.LocalPosition.Y)} {MathF.Round(panel.Opacity, 1)}");
        }

        Assert.Equal(["0 1", "0 1", "50 0"], seen);
    }
}
