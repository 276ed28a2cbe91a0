namespace Velmora.Game;

/// <summary>Each language named in its own words, as the player who reads it would look for it.</summary>
public static class LanguageNames
{
    /// <summary>The names on the language screen, which is shown before any language is chosen, and in the settings.</summary>
    public static readonly (Language Language, string Name)[] Choices =
        [(Language.English, "English"), (Language.Chinese, "简体中文"), (Language.Janpanese, "にほんご")];

    /// <summary>The language screen's heading: the word for language in every language.</summary>
    public static string Heading
    {
        get
        {
            var word = MenuTexts.Table[MenuText.Language];
            return string.Join(" · ", word.English, word.Chinese, word.Japanese);
        }
    }
}
