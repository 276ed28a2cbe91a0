/*
 * Builds a pressable medallion from a disc, a face picture and a level bar below it. The face has
 * no picture until Show is called, and the bar carries both the experience share and the level
 * text, which are set separately.
 */
namespace Velmora.Game;

/// <summary>The hero's face in a medallion, with the level and the way to the next one under it.</summary>
public sealed class HeroPortrait : PressButton
{
    private const float Diameter = 196;

    private readonly Image face;
    private readonly Bar level;

    public HeroPortrait()
        : base(Diameter, Diameter)
    {
        Name = "PlayerInfo";
        // Added before the face, so that the face is drawn over it.
        Face.Add(new Image(Art.Disc(Palette.HeroTile, Palette.Gold), Diameter));
        face = Face.Add(new Image(null, 156, 156), 0, 4);
        level = Add(new Bar(164, 40, Palette.Magic), 0, -116);
    }

    /// <summary>0 to 1.</summary>
    public float Experience
    {
        get => level.Value;
        set => level.Value = value;
    }

    /// <summary>
    /// A class other than Hunter and Warlock gets the Brakk drawing, so a new class needs an arm
    /// here to have its own face.
    /// </summary>
    public static Picture Of(PlayerClass playerClass) => playerClass switch
    {
        PlayerClass.Hunter => Drawings.Hunter,
        PlayerClass.Warlock => Drawings.Warlock,
        _ => Drawings.Brakk,
    };

    public void Show(PlayerClass playerClass) => face.Picture = Of(playerClass);

    public void UnfoldLevel(float time, float delay) => level.Unfold(time, delay);

    public void ShowLevel(int lv) => level.Label.Text = $"Lv {lv}";
}
