/*
 * The constructor lays out the whole card and sorts its parts into wings, early and late, and
 * OnCreated then animates each group in turn. The wings unfold first, the fog and the stage's name
 * fade in next, and the number, markers and tip come last. ShowMarkers may be left out, which
 * leaves the row empty.
 */
namespace Velmora.Game;

/// <summary>A stage's number and name between two wings, over a row of stage markers and a loading tip.</summary>
public sealed class StageTitleCard : Canvas
{
    private const float TitleY = 220;
    private const float FadeTime = 0.2f;
    private const float WingTime = 0.1f;
    private const float EarlyDelay = 0.05f;
    private const float LateDelay = 0.1f;

    private static readonly Picture Wing = Art.Icon("feathered-wing", Palette.Gold);
    private static readonly Picture ReachedMarker =
        Art.Disc(Palette.EnemyTile, Palette.Gold).With(Shape.Of(Icons.Skull, new(48, 46, 160, 160)));

    private static readonly Picture AheadMarker = Art.Disc(Palette.NormalTile, Palette.NormalRim).With(
        Shape.Of(Icons.Lock, new(64, 62, 128, 128)).Faded(0.55f));

    private readonly Node[] wings;
    private readonly Node[] early;
    private readonly Node[] late;
    private readonly Row markers = new(26) { Name = "markers" };

    public StageTitleCard(string stageNum, string stageName, Color accent)
        : base(Engine.Layer.Hud)
    {
        var fog = Add(new Widget { Name = "fog" }, 0, TitleY);
        fog.Add(new Image(Motes.Glow, 1900, 1000) { Color = Palette.Ink });
        fog.Add(new Image(Motes.Glow, 1300, 520) { Color = accent.WithAlpha(0.35f), Blend = Blend.Additive });
        fog.Add(new Image(Icons.Divider, 820), 0, -110);

        wings = [AddWing(-1), AddWing(1)];
        early = [fog, Add(Ui.Title(stageName, 112, 680, Palette.GoldText), 0, TitleY)];
        late = [Add(Ui.Title(stageNum, 52, 900), 0, TitleY + 150), Add(markers, 0, TitleY - 230), AddGameTip()];
    }

    /// <summary>One marker for each stage of the run, lit up to the one that is about to be played.</summary>
    public void ShowMarkers(int reached, int count)
    {
        // Levels count from 1, so a reached level of 2 out of 4 gives two large skulls and then
        // two smaller locks.
        for (var level = 1; level <= count; level++)
        {
            markers.Add(level <= reached ? new Image(ReachedMarker, 112) : new Image(AheadMarker, 92));
        }
    }

    protected override void OnCreated()
    {
        foreach (var wing in wings)
        {
            wing.ScaleYTo(1, WingTime);
        }

        // The groups overlap: the early parts fade from 0.05 to 0.25 seconds, the late ones from
        // 0.1 to 0.3.
        FadeIn(early, EarlyDelay);
        FadeIn(late, LateDelay);
    }

    private static void FadeIn(Node[] parts, float delay)
    {
        foreach (var part in parts)
        {
            part.Opacity = 0;
            part.FadeTo(1, FadeTime).Delay(delay);
        }
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and its negative mirrors the right wing. The height
    /// starts at 0, so a wing stays flat until OnCreated scales it up.
    /// </summary>
    private Image AddWing(int side) => Add(new Image(Wing, 190) { Scale = new Vector2(-side, 0) }, side * 445, TitleY + 20);

    private Image AddGameTip()
    {
        var well = Add(new Image(Art.Well(corner: 30, alpha: 0.75f), 960, 220), 0, -640);
        well.Add(Ui.Body(GetGameTip(), 40, 880, 180));
        return well;
    }

    /// <summary>
    /// Picks from all values of the enum, so a new tip joins the draw without a change here.
    /// </summary>
    private static string GetGameTip() => Local.GetGameTipText(Dice.Looks.Pick(Enum.GetValues<GameTipText>()));
}
