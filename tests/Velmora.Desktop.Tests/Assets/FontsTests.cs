namespace Velmora.Desktop.Tests;

public sealed class FontsTests
{
    [Theory]
    [InlineData('A', true)]
    [InlineData('烧', true)]
    [InlineData('ル', true)]
    [InlineData('한', false)]
    public void BothTypefacesCoverTheThreeLanguages(char character, bool isCovered) =>
        Assert.All(Enum.GetValues<Typeface>(), face => Assert.Equal(isCovered, Fonts.Shared.Has(character, face)));

    [Fact]
    public void SharedCharactersTakeTheLanguagesOwnShapeAndOthersFallBack()
    {
        var chinese = Fonts.Shared.Choose('直', Typeface.Body, japanese: false);
        Assert.NotSame(chinese, Fonts.Shared.Choose('直', Typeface.Body, japanese: true));
        Assert.True(Fonts.Shared.Choose('这', Typeface.Title, japanese: true).Has('这'));
    }

    [Fact]
    public void AnApostropheDoesNotTearAWordApart() =>
        Assert.InRange(Fonts.Shared.Advance('’', Typeface.Body, japanese: false), 0.1f, 0.4f);
}
