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
    public void AnApostropheDoesNotTearAWordApart() => Assert.InRange(Advances("’", Typeface.Body)[0], 0.1f, 0.4f);

    /// <summary>
    /// Each face kerns its own pairs, the Latin letters of the body face among them: from the Chinese font, which sets English
    /// and Chinese text, and from the Japanese one.
    /// </summary>
    [Theory]
    [InlineData("AV", Typeface.Title, false)]
    [InlineData("AV", Typeface.Body, false)]
    [InlineData("To", Typeface.Body, false)]
    [InlineData("AV", Typeface.Body, true)]
    [InlineData("To", Typeface.Body, true)]
    public void AKernedPairIsNarrowerThanItsCharactersOnTheirOwn(string pair, Typeface face, bool japanese)
    {
        var apart = Advances(pair[..1], face, japanese)[0] + Advances(pair[1..], face, japanese)[0];
        Assert.True(Advances(pair, face, japanese).Sum() < apart - 0.01f);
    }

    /// <summary>Across a change of font, as from a Latin title to the Chinese font, each run keeps its own advances.</summary>
    [Fact]
    public void EveryRunOfATextTakesTheAdvancesOfItsOwnFont()
    {
        var mixed = Advances("攻击+3", Typeface.Title);

        Assert.Equal([.. Advances("攻击", Typeface.Title), .. Advances("+3", Typeface.Title)], mixed, new FloatComparer());
        Assert.Equal(1, mixed[0], 0.05f);
    }

    /// <summary>A rare Chinese character and an emoji each take one advance: the first shown, the other as a missing box.</summary>
    [Theory]
    [InlineData("a\U00020BB7b", true)]
    [InlineData("a\U0001F600b", false)]
    public void ACharacterOutsideTheSixteenBitRangeIsMeasuredWhole(string text, bool isShown)
    {
        var advances = Advances(text, Typeface.Body);

        Assert.Equal(isShown, Fonts.Shared.Has(char.ConvertToUtf32(text, 1)));
        Assert.InRange(advances[1], 0.5f, 1.1f);
        Assert.Equal(0, advances[2]);
        Assert.Equal(Advances("b", Typeface.Body)[0], advances[3], 0.001f);
    }

    private static float[] Advances(string text, Typeface face, bool japanese = true)
    {
        var advances = new float[text.Length];
        Fonts.Shared.Measure(text, face, japanese, advances);
        return advances;
    }

    private sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 0.001f;

        public int GetHashCode(float value) => 0;
    }
}
