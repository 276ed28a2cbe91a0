namespace Velmora.Game;

/// <summary>The texts of <see cref="PlayerSpeechText"/>.</summary>
public static class PlayerSpeechTexts
{
    public static readonly TextTable<PlayerSpeechText> Table = [];
}
