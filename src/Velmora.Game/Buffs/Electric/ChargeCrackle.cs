namespace Velmora.Game;

/// <summary>
/// The crackle of a charge across its fighter: a jagged bolt and a burst of sparks, as <see cref="Fx.Bolt"/> and
/// <see cref="Fx.Burst"/> show them. A charge makes one and shows it again at every crackle, so that a charged board at rest
/// allocates nothing.
/// </summary>
public sealed class ChargeCrackle : Node
{
    private const float BoltTime = 0.2f;
    private const float HalfLength = 0.8f;
    private const int SparkCount = 5;

    private static readonly ParticleStyle[] PositiveSparks = [Bursts.Sparks(Polarity.PositiveColor, SparkCount)];
    private static readonly ParticleStyle[] NegativeSparks = [Bursts.Sparks(Polarity.NegativeColor, SparkCount)];

    private readonly Line[] bands;
    private readonly float[] widths;
    private readonly Tween?[] fades;
    private readonly Particles sparks;

    public ChargeCrackle(int elecType)
    {
        (Name, ElecType) = ("crackle", elecType);
        bands = [.. Fx.FlareBands(Polarity.ColorOf(elecType), Fx.BoltWidth)];
        widths = Array.ConvertAll(bands, band => band.Width);
        fades = new Tween?[bands.Length];
        foreach (var band in bands)
        {
            Add(band).IsActive = false;
        }

        sparks = Add(new Particles(elecType == Polarity.Negative ? NegativeSparks : PositiveSparks) { Layer = Velmora.Engine.Layer.Effects });
    }

    public int ElecType { get; }

    /// <summary>The longest that a crackle stays in sight.</summary>
    public static float Lasts => MathF.Max(BoltTime, PositiveSparks[0].Life.Most);

    /// <summary>Crackles across <paramref name="center"/>, at an angle that it rolls.</summary>
    public void Crackle(Vector2 center)
    {
        // Last in the scene and in the frame's hooks, it draws and rolls its sparks as the new one that it stands for would.
        ComeBack();
        var across = Angles.Direction(Dice.Looks.Between(0f, 360f)) * HalfLength;
        Fx.Zigzag(bands[0].Points, center - across, center + across);
        for (var i = 0; i < bands.Length; i++)
        {
            var band = bands[i];
            if (i > 0)
            {
                band.Points.Clear();
                band.Points.AddRange(bands[0].Points);
            }

            (band.IsActive, band.Width) = (true, widths[i]);
            fades[i] = fades[i]?.Replay() ?? Fade(band, widths[i]);
        }

        sparks.LocalPosition = center;
        sparks.Play();
    }

    // Apart, so that the band that the callbacks hold is not taken up again at every crackle.
    private static Tween Fade(Line band, float width) =>
        band.Animate(width, 0, BoltTime, value => band.Width = value).Ease(Ease.InQuad).OnDone(() => band.IsActive = false);
}
