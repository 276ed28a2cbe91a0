namespace Velmora.Engine;

/// <summary>
/// An immutable stack of layers, written as <c>Sine(120, 0.2f).To(40) + Noise(0.1f).LowPass(900, 200).Gain(0.5f)</c>.
/// Each modifier applies to all the layers of the patch.
/// </summary>
public sealed class SoundPatch
{
    internal const float FlatResonance = 0.707f;

    private readonly SoundLayer[] layers;

    private SoundPatch(params SoundLayer[] layers) => this.layers = layers;

    public IReadOnlyList<SoundLayer> Layers => layers;

    /// <summary>When the last layer falls silent.</summary>
    public float End => layers.Max(layer => layer.Start + layer.Duration);

    public static SoundPatch operator +(SoundPatch first, SoundPatch second) => new([.. first.layers, .. second.layers]);

    public static SoundPatch Together(IEnumerable<SoundPatch> patches) => new([.. patches.SelectMany(patch => patch.layers)]);

    /// <summary>Plays <paramref name="count"/> patches, made from their index, <paramref name="gap"/> seconds apart.</summary>
    public static SoundPatch Series(int count, float gap, Func<int, SoundPatch> make) =>
        Together(Enumerable.Range(0, count).Select(index => make(index).At(index * gap)));

    public static SoundPatch Sine(float hertz, float seconds) => Of(Timbre.Sine, hertz, seconds);

    public static SoundPatch Triangle(float hertz, float seconds) => Of(Timbre.Triangle, hertz, seconds);

    public static SoundPatch Saw(float hertz, float seconds) => Of(Timbre.Saw, hertz, seconds);

    public static SoundPatch Square(float hertz, float seconds) => Of(Timbre.Square, hertz, seconds);

    public static SoundPatch Pluck(float hertz, float seconds) => Of(Timbre.Pluck, hertz, seconds);

    public static SoundPatch Noise(float seconds) => Of(Timbre.Noise, 1f, seconds);

    public static SoundPatch Crackle(float popsPerSecond, float seconds) => Of(Timbre.Crackle, popsPerSecond, seconds);

    /// <summary>Whole ratios sound like instruments, others like metal; more depth is brighter.</summary>
    public static SoundPatch Modulated(float hertz, float seconds, float ratio, float depth) =>
        new(new SoundLayer(Timbre.Modulated, hertz, seconds) { ModulatorRatio = ratio, ModulatorDepth = depth });

    public SoundPatch At(float delay) => Map(layer => layer with { Start = layer.Start + delay });

    public SoundPatch Gain(float factor) => Map(layer => layer with { Gain = layer.Gain * factor });

    public SoundPatch To(float hertz) => Map(layer => layer with { EndFrequency = hertz });

    public SoundPatch Attack(float seconds) => Map(layer => layer with { Attack = seconds });

    public SoundPatch Held(float attack, float release) => Map(layer => layer with { Attack = attack, Release = release });

    public SoundPatch LowPass(float from, float to, float resonance = FlatResonance) =>
        Filtered(SoundFilter.LowPass, from, to, resonance);

    public SoundPatch BandPass(float from, float to, float resonance = 1.5f) =>
        Filtered(SoundFilter.BandPass, from, to, resonance);

    public SoundPatch HighPass(float from, float to) => Filtered(SoundFilter.HighPass, from, to, FlatResonance);

    /// <summary>Wobbles the pitch by <paramref name="depth"/>, a share of the frequency.</summary>
    public SoundPatch Vibrato(float rate, float depth) => Map(layer => layer with { VibratoRate = rate, VibratoDepth = depth });

    /// <summary>Wobbles the level; a depth of 1 dips to silence.</summary>
    public SoundPatch Tremolo(float rate, float depth) => Map(layer => layer with { TremoloRate = rate, TremoloDepth = depth });

    /// <summary>Saturates the layers: 1 is warm, 5 is harsh.</summary>
    public SoundPatch Driven(float drive) => Map(layer => layer with { Drive = drive });

    public SoundPatch Panned(float pan) => Map(layer => layer with { Pan = pan });

    public SoundPatch Send(float share) => Map(layer => layer with { Send = share });

    private static SoundPatch Of(Timbre timbre, float hertz, float seconds) => new(new SoundLayer(timbre, hertz, seconds));

    private SoundPatch Filtered(SoundFilter filter, float from, float to, float resonance) =>
        Map(layer => layer with { Filter = filter, Cutoff = from, EndCutoff = to, Resonance = resonance });

    private SoundPatch Map(Converter<SoundLayer, SoundLayer> change) => new(Array.ConvertAll(layers, change));
}
