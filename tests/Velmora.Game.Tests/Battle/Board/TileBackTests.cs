/*
 * Checks the pictures behind the blocks on a real board. One test compares back, border, tint and
 * rotation for chosen kinds of block, the other looks at the rotation of the normal runes that
 * fill a new board.
 */
namespace Velmora.Game.Tests;

public sealed class TileBackTests
{
    [Fact]
    public void EachTypeAndQualityHasItsOwnBackAndFrame()
    {
        using var play = new BattleSession();
        // The back follows the quality and the border tells events and teammates from runes. None
        // of these backs may be turned, the teammate and bonfire included, though they use the
        // normal back.
        var cases = new (BaseBlock Block, Picture Back, Picture Border, Color Tint)[]
        {
            (play.Place<TMWarriorManager>(1, 1), TileArt.NormalBack, TileArt.EventBorder, new Color(0.14901961f, 0.7058824f, 1)),
            (play.Place<BonfireManager>(2, 2), TileArt.NormalBack, TileArt.EventBorder, Color.White),
            (play.Place<MagicCoinManager>(3, 3), TileArt.RareBack, TileArt.NormalBorder, Color.White),
            (play.Place<GoldSmiteManager>(4, 4), TileArt.EpicBack, TileArt.NormalBorder, Color.White),
        };

        foreach (var (block, back, border, tint) in cases)
        {
            var tile = block.BackComponent;
            Assert.Equal((back, border, tint, 0f), (tile.Back.Picture, tile.Border.Picture, tile.Border.Color, tile.Back.LocalRotation));
        }
    }

    [Fact]
    public void NormalRuneBacksAreTurnedByQuarters()
    {
        using var play = new BattleSession();
        var turns = play.Battle.Blocks.Where(block => BlockHelper.IsNature(block) && block.Quality == BlockQuality.Normal)
            .Select(block => block.BackComponent.Back.LocalRotation).ToList();

        // Assert.All passes on an empty list, so a fair number of runes is demanded first. Among
        // more than 20 turns at least two must differ, or the backs would not be varied.
        Assert.True(turns.Count > 20);
        Assert.All(turns, turn => Assert.Contains(turn, new[] { 0f, 90, 180, 270 }));
        Assert.True(turns.Distinct().Count() > 1);
    }
}
