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
}
