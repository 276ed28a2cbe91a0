namespace Velmora.Game;

/// <summary>The logo over the three heroes, who sway in the firelight.</summary>
public sealed class TitleArt : Widget
{
    private const float HeroesY = -40;

    /// <summary>The height under which the heroes have faded away.</summary>
    public const float ParapetY = HeroesY - 232;

    /// <summary>How far above that the heroes begin to fade.</summary>
    private const float FadeHeight = 110;

    /// <summary>Over the shared backdrop, under the menu's embers.</summary>
    private const int GlowOrder = 0;

    private readonly Image rays;
    private readonly Image[] heroes;

    public TitleArt()
    {
        // The glow is round and stands still, so it lies with the backdrop, under the embers: light adds the same in any order,
        // and the window keeps the backdrop and the glow as one settled picture while the rays turn over it.
        var glow = Add(Ui.Glow(Palette.Fire.Mid.WithAlpha(0.45f), 1100), 0, HeroesY);
        (glow.Layer, glow.Order) = (Engine.Layer.Background, GlowOrder);
        rays = Add(new Image(Motes.Rays, 1200) { Color = Palette.Fire.Mid.WithAlpha(0.14f), Blend = Blend.Additive }, 0, HeroesY);
        // The heroes are busts: they fade into the dark before they end, over the doorway's glow.
        var busts = Add(new FadingBottom(View.CanvasSize.X, 900, FadeHeight), 0, ParapetY + 450);
        heroes =
        [
            busts.Add(new Image(Drawings.Hunter, 360), -340, HeroesY - 104 - busts.LocalY),
            busts.Add(new Image(Drawings.Warlock, 360), 340, HeroesY - 104 - busts.LocalY),
            busts.Add(new Image(Drawings.Brakk, 520), 0, HeroesY - busts.LocalY),
        ];

        Add(new Image(Drawings.Logo, 1020), 0, 490);
    }

    protected override void OnCreated()
    {
        rays.RotateTo(360, 90).Loop();
        foreach (var (index, hero) in heroes.Index())
        {
            hero.MoveLocalYTo(hero.LocalY + 12, 1.7f + 0.3f * index).Ease(Ease.InOutSine).PingPong();
        }
    }

    /// <summary>Shows its children down to its bottom edge, fading them out over the last stretch.</summary>
    private sealed class FadingBottom : Widget
    {
        private readonly float fade;

        public FadingBottom(float width, float height, float fade)
            : base(width, height) => (ClipsChildren, this.fade) = (true, fade);

        protected override (float Top, float Bottom) EdgeFades => (0, fade);
    }
}
