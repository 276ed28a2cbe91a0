/*
 * Shows two shield halves that fade in, slide to the middle while tilting opposite ways, and fade
 * out among splinters. The constructor builds them invisible, and Effect places them on the target
 * and runs Crack on each.
 */
namespace Velmora.Game;

/// <summary>A shield that cracks down its middle.</summary>
public sealed class ShieldBreakEffectScript : BaseWoundEffect
{
    /// <summary>
    /// Both halves share the same jagged edge, so a change to it here must be made in RightHalf
    /// too.
    /// </summary>
    private const string LeftHalf = "M128 26L44 52Q40 176 128 232L112 180 140 140 110 104 138 66z";
    private const string RightHalf = "M128 26L212 52Q216 176 128 232L112 180 140 140 110 104 138 66z";
    private const float Width = 1.7f;
    private const float Tilt = 10;
    private const float FadeInTime = 0.05f;
    private const float CrackTime = 0.1f;

    private readonly Sprite left;
    private readonly Sprite right;
    private readonly Particles splinters;

    public ShieldBreakEffectScript()
    {
        EffectTime = 0.8f;
        left = Add(Half(LeftHalf), -0.2f, -Width / 2);
        right = Add(Half(RightHalf), 0.2f, -Width / 2);
        splinters = Add(new Particles(Bursts.Debris(Palette.Defense, 8)));
    }

    public override void Effect()
    {
        Position = Target.Position;
        splinters.Play();
        Crack(left, Tilt);
        Crack(right, -Tilt);
    }

    private static Sprite Half(string path)
    {
        var picture = Picture.Of(Art.GlyphSize, Art.GlyphSize, Art.Styled(Shape.Path(path), Palette.Defense));
        // The pivot is at the foot, so each half tilts about its lower end; the -Width / 2 offset
        // centres it on the target.
        return new Sprite(picture, Width) { Pivot = new(0.5f, 0), Alpha = 0 };
    }

    private static void Crack(Sprite half, float angle)
    {
        half.AlphaTo(1, FadeInTime);
        half.MoveLocalXTo(0, CrackTime).Delay(FadeInTime);
        half.RotateTo(angle, CrackTime).Delay(FadeInTime);
        // Ends at 0.3 + 0.5 = 0.8 s, matching EffectTime.
        half.AlphaTo(0, 0.5f).Delay(0.3f);
    }
}
