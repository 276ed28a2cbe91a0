namespace Velmora.Game;

/// <summary>The logo over the three heroes, who sway in the firelight.</summary>
public sealed class TitleArt : Widget
{
    private const float HeroesY = -40;

    /// <summary>The height of the parapet that hides where the heroes end.</summary>
    public const float ParapetY = HeroesY - 240;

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
