/*
 * Builds one bestiary card, wholly in its constructor, in one of two forms. For an enemy that has
 * not been met it stops early, with a silhouette and a title of question marks. For one that has,
 * it adds the name, the description and the tile art, with a rim and badge chosen by the enemy's
 * quality.
 */
namespace Velmora.Game;

/// <summary>An enemy in the bestiary. Of one that has not been met, only a shadow shows.</summary>
public sealed class EnemyCard : Widget
{
    private const float TileX = -392;
    private const float TileSize = 184;
    private const float TextX = -276;
    private const float TextWidth = 750;

    public EnemyCard(EnemyBaseBlock enemy, bool isMet)
        : base(1020, 232)
    {
        if (!isMet)
        {
            Add(Ui.Card(Width, Height, Palette.Panel, Palette.Violet));
            var shadow = new Image(enemy.InfoIcon, 160, 160) { Look = Look.Silhouette, Color = Palette.Violet.Deep };
            Add(Ui.Well(TileSize, TileSize), TileX, 0).Add(shadow);
            Add(Ui.Title("? ? ?", 56, color: Palette.DimText).FlushLeft(), TextX, 0);
            return;
        }

        // Runs ahead of the reads of quality, name and description below, and only for an enemy
        // that has been met.
        enemy.InfoInit(0);
        var (badge, rim) = enemy.Enemyquality switch
        {
            EnemyQuality.Boss => (Icons.Boss, Palette.Gold),
            EnemyQuality.Elite => (Icons.Elite, Palette.Magic),
            _ => (Icons.Skull, Palette.NormalRim),
        };
        var (back, border) = TileArt.Of(enemy);
        Add(Ui.Card(Width, Height, Palette.Panel, rim));
        var tile = Add(new Image(back, TileSize), TileX, 0);
        tile.Add(new Image(enemy.InfoIcon, 160, 160));
        tile.Add(new Image(border, TileSize));
        Add(new Image(badge, 68), 452, 66);
        // The title is 80 narrower than the description, so it ends at 394, short of the badge,
        // which begins at 452 - 34 = 418.
        Add(Ui.Title(enemy.BlockName, 46, TextWidth - 80, Palette.GoldText).FlushLeft(), TextX, 68);
        Add(Ui.Body(enemy.Desc, 32, TextWidth, 132).FlushLeft().FlushTop(), TextX, 32);
    }
}
