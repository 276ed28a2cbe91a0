/*
 * Checks in every language that a button's caption, outline included, starts to the right of its
 * icon.
 */
namespace Velmora.Game.Tests;

public sealed class TextButtonTests
{
    public static TheoryData<Language> Languages => new(Enum.GetValues<Language>());

    [Theory]
    [MemberData(nameof(Languages))]
    public void ACaptionKeepsClearOfTheIconEvenWhenItFillsTheKey(Language language)
    {
        // The level-up's reroll: its Japanese caption fills the key.
        using var session = new Session(new SessionOptions { Language = language });
        var button = new TextButton(Local.GetCaptionText(CaptionText.RefreshSkills), 500, 112, Palette.Violet, Icons.Video);

        var (label, iconEnd) = (button.Label, button.Icon!.LocalX + button.Icon.Width / 2);
        var outline = label.Outline * label.FontSize;
        // Positions are centres, so half a width leads to an edge. A caption 300 wide, centred at
        // 30 with an outline of 4, starts at 30 - 150 - 4 = -124.
        var captionStart = label.LocalX - MathF.Min(label.PreferredWidth, label.Width) / 2 - outline;

        Assert.False(label.Overflows);
        Assert.True(captionStart > iconEnd, $"the caption reaches {iconEnd - captionStart:0.0} over the icon");
        Assert.True(label.LocalX - label.Width / 2 - outline > iconEnd);
    }
}
