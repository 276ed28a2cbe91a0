using System.Text;

namespace Velmora.Engine;

/// <summary>One thing to draw: a picture or a part of one on four corners, or one character.</summary>
public struct DrawItem
{
    /// <summary>What is drawn, or null for a character.</summary>
    public Picture? Picture;

    /// <summary>The part of the picture that is shown, from (0, 0) at its top left to (1, 1).</summary>
    public Rect Source;

    /// <summary>
    /// World positions, camera shake included. For a character they span its em square:
    /// the pen stands on the baseline at <see cref="BottomLeft"/>, and the sides are one font size long.
    /// </summary>
    public Vector2 TopLeft, TopRight, BottomRight, BottomLeft;

    /// <summary>The tint at the left and right edge; they differ only along lines and trails.</summary>
    public Color LeftColor, RightColor;

    /// <summary>How large the picture is shown against its natural size, which sets how finely it is rasterised.</summary>
    public float Detail;

    public Blend Blend;
    public Look Look;

    /// <summary>The share of the picture that has burnt away, 0 to 1.</summary>
    public float Dissolve;

    /// <summary>Nothing is drawn outside this part of the world.</summary>
    public Rect Clip;

    /// <summary>World distances over which the item fades out toward the top and the bottom of <see cref="Clip"/>.</summary>
    public float FadeTop, FadeBottom;

    /// <summary>The character drawn, or 0 for a picture.</summary>
    public Rune Character;
    public Typeface Face;

    /// <summary>The Japanese font is asked for the character before the Chinese one.</summary>
    public bool Japanese;

    /// <summary>Above 0, the character is drawn grown by this share of the font size: the outline that lies under it.</summary>
    public float Outline;
}
