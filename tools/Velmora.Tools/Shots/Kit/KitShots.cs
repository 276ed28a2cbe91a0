/*
 * Builds two pictures of the shared parts that screens and effects are made of. The first fills
 * one page with tiles, reward cards and controls through three helpers, which place their own
 * bands of the page by fixed offsets, and then fires a projectile across it. The second sets off a
 * grid of particle bursts with a beam and a bolt beneath. Enumerating All stages nothing: the
 * lambdas run later, with the studio they are handed.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The kit that every screen and effect is composed from.</summary>
internal sealed class KitShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("kit-widgets", studio =>
        {
            Scene.Add(new Scenery(Backdrop.CursedTomb));
            var page = Scene.Add(new Page("Velmora", () => { }));
            AddTiles(page);
            AddCards(page);
            AddControls(page);
            studio.Run(0.5f);
            // Fired only after the page has run for half a second. No moment is snapped here, so
            // the picture shows the projectile as it is about 0.35 seconds later.
            Fx.Shoot(new(-5, -9.2f), new(5, -9.2f), 0.5f, Palette.Fire, arc: 0.8f);
            studio.Run(0.35f);
        }),
        new("kit-bursts", studio =>
        {
            Scene.Add(new Scenery(Backdrop.CursedTomb));
            ParticleStyle[][] bursts =
            [
                Bursts.Fire, Bursts.Ice, Bursts.Poison, Bursts.Steam, Bursts.Lightning, Bursts.Blood, Bursts.Dust, Bursts.Heal,
                Bursts.Explosion, Bursts.Hit(Palette.Attack), Bursts.Magic(Palette.Magic), [Bursts.Slash(Palette.Steel)],
            ];
            foreach (var (index, styles) in bursts.Index())
            {
                // Three columns at x -3.6, 0 and 3.6, with rows going down by 3.6 from y 8. The
                // division is between integers, so index 7 lands in column 1 of row 2, at (0,
                // 0.8). The twelve bursts end at y -2.8, above the beam and the bolt.
                Fx.Burst(new(index % 3 * 3.6f - 3.6f, 8 - index / 3 * 3.6f), styles);
            }

            Fx.Beam(new(-5, -6), new(5, -6), Palette.Magic);
            Fx.Bolt(new(-5, -8), new(5, -8), Palette.Lightning);
            studio.Strip(3, 0.1f);
        }),
    ];

    private static void AddTiles(Page page)
    {
        (Ramp Tile, Picture Frame, Picture Icon)[] tiles =
        [
            (Palette.NormalTile, Art.Frame(Palette.NormalRim), Art.Glyph("battle-axe", Palette.Attack)),
            (Palette.RareTile, Art.Frame(Palette.RareRim), Art.Glyph("checked-shield", Palette.Defense).Badged("flame", Palette.Fire)),
            (Palette.EpicTile, Art.Frame(Palette.EpicRim), Art.Glyph("round-potion", Palette.Potion).Backed("round-star", Palette.Gold)),
            (Palette.EnemyTile, Art.SpikedFrame(Palette.Blood), Art.Glyph("broken-skull", Palette.Bone)),
            (Palette.EnemyTile, Art.SpikedFrame(Palette.Gold, 70), Drawings.SkullPrince),
            (Palette.HeroTile, Art.Frame(Palette.Wind), Drawings.Brakk),
        ];
        var row = page.Add(new Row(6), 0, 690);
        foreach (var (fill, frame, icon) in tiles)
        {
            var tile = row.Add(new Image(Art.Tile(fill), 174));
            // Frame and icon are children of the tile, so the row only has to place the tile and
            // both follow it.
            tile.Add(new Image(frame, 174));
            tile.Add(new Image(icon, 160));
        }
    }

    /// <summary>A card of each quality, as a reward offers them, in the language of the shot.</summary>
    private static void AddCards(Page page)
    {
        BaseBlock[] runes = [Template.Of<BurnBladeManager>(), Template.Of<GoldBarManager>(), Template.Of<DragonBreath>()];
        // Add hands back what was added, so the row goes into the panel and not straight onto the
        // page.
        var row = page.Add(Ui.Panel(1080, 860), 0, 130).Add(new Row(10));
        foreach (var rune in runes)
        {
            row.Add(BlockRewardSlotManager.Of(rune, BlockRewardSlotManager.SlotType.Selection));
        }
    }

    private static void AddControls(Page page)
    {
        var bar = page.Add(new Bar(480, 52, Palette.Blood) { Value = 0.7f }, -250, -380);
        // Written by hand after the value is set; the text is not worked out from the 0.7 here.
        bar.Label.Text = "62 / 80";
        page.Add(new Counter(Icons.Coins, "1250"), 190, -380);
        page.Add(new Switch(isOn: true), 450, -380);
        page.Add(new TextButton(Local.GetCommonText(CommonText.Skip), 320, color: Palette.Violet), -360, -520);
        page.Add(new TextButton(Local.GetCommonText(CommonText.Retry), 360, color: Palette.Potion, icon: Icons.Video), 0, -520);
        // Shown disabled, beside two buttons that can be pressed.
        page.Add(new TextButton(Local.GetCommonText(CommonText.Selected), 320) { Interactable = false }, 360, -520);
        var row = page.Add(new Row(14), -110, -690);
        foreach (var icon in new[] { Icons.Settings, Icons.Close, Icons.Refresh, Icons.Heart, Icons.Sword, Icons.Shield })
        {
            row.Add(new IconButton(icon));
        }

        page.Add(new Image(Drawings.Warlock, 220) { Dissolve = 0.4f }, 420, -700);
    }
}
