/*
 * Draws steam as a sliding bar with a number and three notches. The constructor builds the parts,
 * and Show sets everything that depends on the values, so it must run again whenever the steam or
 * its maximum changes. Colours and thresholds come from HunterPower's pressure rules.
 */
namespace Velmora.Game;

/// <summary>A bar of steam in the colour of its pressure, with a notch where each pressure begins.</summary>
public sealed class SteamGauge : Widget
{
    public static readonly Picture Icon = Art.Icon("valve", Palette.Gold);

    private const float Rim = 8;
    private const float SlideTime = 0.2f;

    private static readonly Color NoSteamColor = Color.White;
    private static readonly Color LowSteamColor = Color.Hex(0x83ff79);
    private static readonly Color MidSteamColor = Color.Hex(0xfff500);
    private static readonly Color HighSteamColor = Color.Hex(0xff1f00);
    /// <summary>
    /// Near-white, so that the pressure colour laid over the bar shows clearly.
    /// </summary>
    private static readonly Ramp Untinted = new(0xffffff, 0xf0f0f0, 0x9c9c9c);

    private readonly Image steamBar;
    private readonly List<Image> notches = [];

    public SteamGauge(float width, float height)
        : base(width, height)
    {
        Add(new Image(Art.Panel(Palette.Panel, Palette.Wood, corner: 22, rimWidth: 4), width + 12, height + 12));
        steamBar = Add(new Image(Art.BarFill(Untinted), width - Rim, height - Rim) { Fill = 0 });
        // Relies on the enum running without gaps from Low to High; Show finds each notch's
        // pressure by its index.
        for (var pressure = SteamPressure.Low; pressure <= SteamPressure.High; pressure++)
        {
            notches.Add(Add(new Image(Picture.Blank, 3, height - Rim) { Color = Palette.Ink.WithAlpha(0.7f) }));
        }

        Number = Add(Ui.Title("", MathF.Round(height * 0.8f)).FlushRight(), width / 2 - 14, 0);
    }

    public Label Number { get; }

    public static Color ColorOf(SteamPressure pressure) => pressure switch
    {
        SteamPressure.High => HighSteamColor,
        SteamPressure.Medium => MidSteamColor,
        SteamPressure.Low => LowSteamColor,
        _ => NoSteamColor,
    };

    public void Show(int steam, int most)
    {
        Number.Text = $"{steam}";
        Number.Color = steamBar.Color = ColorOf(HunterPower.PressureOf(steam));
        Animate(() => steamBar.Fill, ShareOf(steam), SlideTime, fill => steamBar.Fill = fill);
        for (var i = 0; i < notches.Count; i++)
        {
            // Measured from the bar's centre: with a maximum of 100, the notch for 30 sits at -0.2
            // of the width; at 150 it moves to -0.3.
            notches[i].LocalX = (ShareOf(HunterPower.ThresholdOf(SteamPressure.Low + i)) - 0.5f) * steamBar.Width;
        }

        // Capped at 1, so a threshold above the maximum stays at the right end.
        float ShareOf(int amount) => MathF.Min(1, (float)amount / most);
    }
}
