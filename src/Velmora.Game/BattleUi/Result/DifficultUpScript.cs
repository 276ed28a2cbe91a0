namespace Velmora.Game;

/// <summary>
/// The notice of a first clear: two gates slam shut, the old game level is stamped as done and the next rolls in. A banner
/// crowns it above, and the hero stands on a lit stage below, under the unlocked level.
/// </summary>
public sealed class DifficultUpScript : Widget
{
    public const float Duration = 8.6f;

    private const float GateHeight = 1400;
    private const float GateOpenY = 500;
    private const float WindowHeight = 300;
    private const float NumberX = 170;
    private const float RollDistance = 260;
    private const float StampY = -10;

    // Between the tooltip of the unlocked level, which comes with the notice, and the banners along the top edge.
    private const float CrestY = 500;

    // The stage fills the lower half, from under the plate of the unlocked level to near the bottom edge.
    private const float StageY = -600;
    private const float TipY = -240;

    /// <summary>The leaves let the dungeon behind them show through, so that the closed gate fills the view.</summary>
    private const float LeafAlpha = 0.6f;

    private static readonly Picture Stamp =
        Art.Disc(Palette.HeroTile, Palette.Potion).With(Shape.Of(Icons.Check, new(44, 44, 168, 168)));

    private static readonly Picture Crown = Art.Glyph("imperial-crown", Palette.Gold);
    private static readonly Picture Unlocked = Art.Icon("padlock-open", Palette.Gold);

    /// <summary>A dark plate with a gold rim, on which the unlocked level reads at a glance.</summary>
    private static readonly Picture TipPlate = Art.Panel(new Ramp(0x1a1330, 0x120d22, 0x0a0814), Palette.Gold, corner: 30, rimWidth: 5);

    /// <summary>Light falling from above onto the stage, narrow at the top.</summary>
    private static readonly Picture Beam = Picture.Of(
        400, 600, Shape.Path("M150 0H250L400 600H0z").Fill(Paint.Linear(Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.5f))));

    /// <summary>A round stage of stone, its top lit.</summary>
    private static readonly Picture Stage = Picture.Of(
        640, 230,
        Shape.Path("M4 80V170A316 56 0 0 0 636 170V80z").Fill(Paint.Linear(Palette.Stone.Mid, Palette.Panel.Deep)).Outline(Palette.Ink, 5),
        Shape.Oval(new Rect(4, 26, 632, 108)).Fill(Paint.Radial(Palette.Gold.Light, Palette.Stone.Light, Palette.Stone.Deep))
            .Outline(Palette.Gold.Deep, 4));

    /// <summary>The near edge of the stage, drawn again over the hero's feet.</summary>
    private static readonly Picture StageLip = Picture.Of(
        640, 230,
        Shape.Path("M4 80A316 54 0 0 0 636 80V170A316 56 0 0 1 4 170z").Fill(Paint.Linear(Palette.Stone.Mid, Palette.Panel.Deep)),
        Shape.Path("M4 80A316 54 0 0 0 636 80").Outline(Palette.Gold.Deep, 4),
        Shape.Path("M4 80V170A316 56 0 0 0 636 170V80").Outline(Palette.Ink, 5));

    private static readonly Picture Leaf = Picture.Of(
        16, 128, Shape.Box(new(-8, -8, 32, 144)).Fill(Paint.Linear(Palette.Ink, Palette.Panel.Deep, Palette.EventTile.Mid)));

    private readonly Widget[] gates;
    private readonly Image window;
    private readonly Widget logo;
    private readonly Image portrait;
    private readonly Image stamp;
    private readonly Label current;
    private readonly Label next;
    private readonly Label tip;
    private readonly Image tipPlate;

    public DifficultUpScript()
    {
        window = Add(new Image(Picture.Blank, View.CanvasSize.X, 0) { Color = Palette.Panel.Mid, ClipsChildren = true });
        window.Add(Ui.Glow(Palette.Gold.Deep.WithAlpha(0.6f), 800), NumberX, 0);
        window.Add(Ui.Title(Local.GetCommonText(CommonText.DifficultLv), 96, 480).FlushRight(), 30, 0);
        current = window.Add(Ui.Title("", 190, color: Palette.GoldText), NumberX, 0);
        next = window.Add(Ui.Title("", 190, color: Palette.GoldText), NumberX, -RollDistance);
        gates = [AddGate(1), AddGate(-1)];
        logo = Add(new Widget(View.CanvasSize.X, View.CanvasSize.Y) { Opacity = 0 });
        AddCrest(logo.Add(new Widget(760, 420), 0, CrestY));
        portrait = AddStage(logo.Add(new Widget(700, 720), 0, StageY));
        tipPlate = Add(new Image(TipPlate, 880, 136) { Opacity = 0 }, 0, TipY);
        tipPlate.Add(new Image(Unlocked, 84), -370, 4);
        tip = tipPlate.Add(Ui.Title("", 66, 680, Palette.GoldText), 30, 2);
        stamp = Add(new Image(Stamp, 190) { Opacity = 0, LocalRotation = 12 }, NumberX + 210, StampY + 100);
    }

    public void Init(int currentLv, PlayerClass playerClass)
    {
        (current.Text, next.Text) = ($"{currentLv}", $"{currentLv + 1}");
        tip.Text = string.Format(Local.GetCaptionText(CaptionText.DifficultyUnlocked), currentLv + 1);
        portrait.Picture = HeroPortrait.Of(playerClass);
        Start(Play());
    }

    /// <summary>A banner of the cleared difficulty under a crown, in a burst of light.</summary>
    private static void AddCrest(Widget crest)
    {
        crest.Add(new Image(Motes.Rays, 900) { Color = Palette.Gold.Mid.WithAlpha(0.3f), Blend = Blend.Additive }, 0, 40);
        crest.Add(new Image(Crown, 230), 0, 110);
        crest.Add(new Ribbon(Local.GetLevelText(LevelText.NewLevelRewardText), 700), 0, -90);
    }

    /// <returns>The picture of the hero, which <see cref="Init"/> fills.</returns>
    private static Image AddStage(Widget stage)
    {
        const float StageTop = -200;
        const float HeroSize = 500;
        stage.Add(new Image(Beam, 760, 700) { Color = Palette.Gold.Light.WithAlpha(0.55f), Blend = Blend.Additive }, 0, 10);
        stage.Add(new Image(Stage, 700, 250), 0, StageTop - 45);
        stage.Add(Ui.Glow(Palette.Gold.Mid.WithAlpha(0.7f), 640), 0, StageTop).Scale = new Vector2(1, 0.32f);
        var hero = stage.Add(new Image(null, HeroSize, HeroSize), 0, StageTop + HeroSize / 2 - 40);
        stage.Add(new Image(StageLip, 700, 250), 0, StageTop - 45);
        return hero;
    }

    /// <summary>A dark leaf with a gold edge, above the middle for side 1 and below it for -1.</summary>
    private Widget AddGate(int side)
    {
        var gate = Add(new Widget { Scale = new Vector2(1, side), Opacity = 0 }, 0, side * GateOpenY);
        gate.Add(new Image(Leaf, View.CanvasSize.X + 60, GateHeight) { Alpha = LeafAlpha }, 0, GateHeight / 2);
        gate.Add(new Image(Art.BarFill(Palette.Gold), View.CanvasSize.X + 60, 14));
        return gate;
    }

    private Routine Play()
    {
        this.PlayClipOneShot(Sfx.Door);
        Array.ForEach(gates, gate => gate.FadeTo(1, 0.2f));
        Array.ForEach(gates, gate => gate.MoveLocalYTo(0, 0.5f).Ease(Ease.OutBounce));
        yield return Wait.For(0.5f);

        logo.FadeTo(1, 0.3f);
        yield return Wait.For(0.5f);

        this.PlayClipOneShot(Sfx.Anvil);
        OpenWindow(40, 1, Ease.OutBack);
        yield return Wait.For(1);

        this.PlayClipOneShot(Sfx.Open);
        OpenWindow(WindowHeight, 0.5f, Ease.InOutQuint);
        yield return Wait.For(1);

        stamp.FadeTo(1, 0.1f);
        stamp.MoveLocalYTo(StampY, 0.1f).Ease(Ease.InQuint).OnDone(LandStamp);
        yield return Wait.For(2);

        RollToNextLevel();
        yield return Wait.For(3);

        tipPlate.FadeTo(0, 0.2f);
        logo.FadeTo(0, 0.2f);
        OpenWindow(0, 0.5f, Ease.InQuint);
        yield return Wait.For(0.2f);

        this.PlayClipOneShot(Sfx.Close);
        FadeTo(0, 0.1f).Delay(0.3f);
    }

    private void OpenWindow(float height, float time, Ease ease) => Animate(() => window.Height, height, time, value =>
    {
        window.Height = value;
        Array.ForEach(gates, gate => gate.LocalY = gate.Scale.Y * value / 2);
    }).Ease(ease);

    private void LandStamp()
    {
        this.PlayClipOneShot(Sfx.Stamp);
        Fx.Burst(stamp.Position, Bursts.Magic(Palette.Potion)).Layer = Engine.Layer.Overlay;
    }

    private void RollToNextLevel()
    {
        this.PlayClipOneShot(Sfx.Unlock);
        stamp.Animate(0, 1, 1, value => stamp.Dissolve = value);
        current.MoveLocalYTo(RollDistance, 2).Ease(Ease.InCirc);
        next.MoveLocalYTo(0, 2).Ease(Ease.InCirc);
        tipPlate.FadeTo(1, 0.5f).Delay(1);
    }
}
