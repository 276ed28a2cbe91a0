/*
 * Draws a gold ring that fills from the bottom up; the fill is set to zero first, so the whole
 * ring does not show beforehand.
 */
namespace Velmora.Game;

/// <summary>The ring around a point that was chosen.</summary>
public sealed class SelectTowerPointScript(float size) : Image(Ring, size)
{
    private static readonly Picture Ring = Picture.Of(
        256, 256, Shape.Circle(128, 128, 110).Outline(Palette.Ink, 14), Shape.Circle(128, 128, 110).Outline(Palette.Gold, 9));

    protected override void OnCreated()
    {
        (FillMode, Fill) = (FillMode.FromBottom, 0);
        Animate(0, 1, 0.2f, value => Fill = value);
    }
}
