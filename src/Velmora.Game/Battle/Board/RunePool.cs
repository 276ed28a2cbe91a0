namespace Velmora.Game;

/// <summary>Draws the hero's runes for the board, keeping the rare and epic ones within their limits.</summary>
public sealed class RunePool
{
    // How many of each stand on the board.
    private int rareExist;
    private int epicExist;

    /// <summary>Every block counts by its quality, so a fine chest takes up a place too.</summary>
    public void Recount(List<BaseBlock> blocks)
    {
        rareExist = blocks.Count(block => block.Quality == BlockQuality.Rare);
        epicExist = blocks.Count(block => block.Quality == BlockQuality.Epic);
    }

    public PlayerOwnedBlock Draw(PlayerInfoModel hero) =>
        Dice.Rules.Pick(RollQuality(hero)) ?? throw new InvalidOperationException("The hero owns no normal rune.");

    /// <summary>The chances add up, so an epic roll that finds no room becomes a rare one.</summary>
    private List<PlayerOwnedBlock> RollQuality(PlayerInfoModel hero)
    {
        var roll = Dice.Rules.Between(1, 100);
        var epicBound = hero.EpicBlocks.Count > 0 ? hero.EpicPercent : 0;
        if (roll <= epicBound && epicExist < hero.EpicMax)
        {
            epicExist++;
            return hero.EpicBlocks;
        }

        if (hero.RareBlocks.Count > 0 && roll <= epicBound + hero.RarePercent && rareExist < hero.RareMax)
        {
            rareExist++;
            return hero.RareBlocks;
        }

        return hero.NormalBlocks;
    }
}
