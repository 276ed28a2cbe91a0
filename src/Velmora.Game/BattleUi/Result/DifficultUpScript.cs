namespace Velmora.Game;

/// <summary>The notice of a first clear: two gates slam shut, the old game level is stamped as done and the next rolls in.</summary>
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
    private const float LogoY = 470;

    /// <summary>The leaves let the dungeon behind them show through, so that the closed gate fills the view.</summary>
    private const float LeafAlpha = 0.6f;

    private static readonly Picture Stamp =
        Art.Disc(Palette.HeroTile, Palette.Potion).With(Shape.Of(Icons.Check, new(44, 44, 168, 168)));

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

    public DifficultUpScript()
    {
        window = Add(new Image(Picture.Blank, View.CanvasSize.X, 0) { Color = Palette.Panel.Mid, ClipsChildren = true });
        window.Add(Ui.Glow(Palette.Gold.Deep.WithAlpha(0.6f), 800), NumberX, 0);
        window.Add(Ui.Title(Local.GetCommonText(CommonText.DifficultLv), 96, 480).FlushRight(), 30, 0);
        current = window.Add(Ui.Title("", 190, color: Palette.GoldText), NumberX, 0);
        next = window.Add(Ui.Title("", 190, color: Palette.GoldText), NumberX, -RollDistance);
        gates = [AddGate(1), AddGate(-1)];
        logo = Add(new Widget { Opacity = 0 }, 0, LogoY);
        logo.Add(new Image(Motes.Rays, 900) { Color = Palette.Gold.Mid.WithAlpha(0.3f), Blend = Blend.Additive });
        portrait = logo.Add(new Image(Art.Disc(Palette.HeroTile, Palette.Gold), 460)).Add(new Image(null, 360, 360), 0, 8);
        tip = Add(Ui.Title("", 72, 1000, Palette.GoodText), 0, -320);
        stamp = Add(new Image(Stamp, 190) { Opacity = 0, LocalRotation = 12 }, NumberX + 210, StampY + 100);
        tip.Opacity = 0;
    }

    public void Init(int currentLv, PlayerClass playerClass)
    {
        (current.Text, next.Text) = ($"{currentLv}", $"{currentLv + 1}");
        tip.Text = string.Format(Local.GetCaptionText(CaptionText.DifficultyUnlocked), currentLv + 1);
        portrait.Picture = HeroPortrait.Of(playerClass);
        Start(Play());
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

        tip.FadeTo(0, 0.2f);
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
        tip.FadeTo(1, 0.5f).Delay(1);
    }
}
