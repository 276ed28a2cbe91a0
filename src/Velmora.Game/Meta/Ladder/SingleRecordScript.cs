using System.Text;

namespace Velmora.Game;

/// <summary>One place on the ladder. A click shows the runes that the record was won with.</summary>
public sealed class SingleRecordScript : PressButton
{
    private const string Nameless = "Unnamed";
    private const int LongestTime = 20;
    private const float TextX = -220;
    private const float TextWidth = 400;

    private static readonly Ramp[] Medals = [Palette.Gold, Palette.Steel, Palette.Wood];

    public SingleRecordScript(SinglePlayerRecordModel model, int index)
        : base(1040, 186)
    {
        var game = GameManager.Instance;
        var (hasMedal, isOwn) = (index < Medals.Length, model.UserKey == game.Web.UserKey);
        Name = "Detail";
        Face.Add(Ui.Card(Width, Height, hasMedal ? Palette.EventTile : Palette.Panel, hasMedal ? Medals[index] : Palette.Violet));
        if (hasMedal)
        {
            Face.Add(new Image(Art.Icon("crown", Medals[index]), 96), -446, 36);
        }

        Face.Add(Ui.Title($"{index + 1}", 60), -446, hasMedal ? -34 : 0);
        var isKnownClass = model.Playerclass is >= PlayerClass.Brakk and <= PlayerClass.Warlock;
        Face.Add(Ui.Well(150, 150), -314, 0).Add(new Image(isKnownClass ? HeroPortrait.Of(model.Playerclass) : Icons.Skull, 140));

        var name = (game.CurrentGameChannel, isOwn) switch
        {
            (GameChannel.Quendo, true) => Local.GetCaptionText(CaptionText.MyRecord),
            (GameChannel.Quendo, _) => isKnownClass ? UserData.GetPlayerBlockPrefab(model.Playerclass).BlockName : "",
            _ => OneLine(model.NikeName, NicknameField.LongestName),
        };
        // A name that shows nothing, as one of spacing and hidden characters only, is no name.
        Face.Add(Ui.Title(!string.IsNullOrWhiteSpace(name) ? name : Nameless, 46, TextWidth, isOwn ? Palette.GoodText : null).FlushLeft(), TextX, 28);
        Face.Add(Ui.Body(OneLine(model.RecordTimeString, LongestTime), 28, TextWidth, 44, Palette.DimText).FlushLeft(), TextX, -36);
        AddFigure(CommonText.DifficultLv, model.GameLevel, 244);
        AddFigure(CommonText.Round, model.TotalRound, 382);
        Face.Add(new Image(Icons.Right, 56), 476, 0);
    }

    /// <summary>
    /// What the service sends may be of any length, and hold characters that are not to be seen: controls, which could end
    /// or sound the text, and those that set its direction, which could turn the rest of the row round. Spacing ones read as a
    /// space; the rest are left out.
    /// </summary>
    private static string OneLine(string? text, int longest) => string.Concat((text ?? "").ReplaceLineEndings(" ").EnumerateRunes()
        .Where(rune => !IsDirection(rune.Value) && (!Rune.IsControl(rune) || Rune.IsWhiteSpace(rune)))
        .Select(rune => Rune.IsControl(rune) ? new Rune(' ') : rune)
        .Take(longest));

    private static bool IsDirection(int character) => character is 0x061C or 0x200E or 0x200F or (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);

    private void AddFigure(CommonText caption, int figure, float x)
    {
        Face.Add(Ui.Title($"{figure}", 56, 124, Palette.GoldText), x, 22);
        Face.Add(Ui.Title(Local.GetCommonText(caption), 28, 140, Palette.DimText), x, -36);
    }
}
