namespace Velmora.Game;

/// <summary>The logo over the three heroes, who sway in the firelight.</summary>
public sealed class TitleArt : Widget
{
    private const float HeroesY = -40;

    /// <summary>The height of the parapet that hides where the heroes end.</summary>
    public const float ParapetY = HeroesY - 240;

    private const float RaysSize = 1200;
    private const float GlowSize = 1100;
    private const float RaysAlpha = 0.14f;
    private const float GlowAlpha = 0.45f;
    private const float LightAlpha = RaysAlpha + GlowAlpha;

    /// <summary>
    /// The rays and the glow that they turn in, added together in one picture: the window then blends one layer of light
    /// behind the heroes and not two. The glow is round, so it stands still while the rays turn.
    /// </summary>
    private static readonly Picture Firelight = Picture.Of(
        256, 256,
        Shape.Of(Motes.Glow, Rect.Around(new(128, 128), new(256 * GlowSize / RaysSize))).Faded(GlowAlpha / LightAlpha),
        Shape.Of(Motes.Rays, new(0, 0, 256, 256)).Faded(RaysAlpha / LightAlpha).Added());

    private readonly Image rays;
    private readonly Image[] heroes;

    public TitleArt()
    {
        rays = Add(new Image(Firelight, RaysSize) { Color = Palette.Fire.Mid.WithAlpha(LightAlpha), Blend = Blend.Additive }, 0, HeroesY);
        heroes =
        [
            Add(new Image(Drawings.Hunter, 360), -340, HeroesY - 88),
            Add(new Image(Drawings.Warlock, 360), 340, HeroesY - 88),
            Add(new Image(Drawings.Brakk, 520), 0, HeroesY),
        ];

        // The heroes are busts; a parapet hides where they end.
        Add(new Image(Art.Panel(Palette.Panel, Palette.Gold, corner: 26, rimWidth: 5), 1070, 76), 0, ParapetY);
        Add(new Image(Icons.Divider, 760), 0, ParapetY);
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
}
