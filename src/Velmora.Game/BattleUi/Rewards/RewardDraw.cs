namespace Velmora.Game;

/// <summary>The chance behind a reward: its quality, and the runes that it offers.</summary>
public static class RewardDraw
{
    /// <summary>A chest may hold something better than it shows.</summary>
    public static BlockQuality SetRewardQuality(BlockQuality chest) => chest switch
    {
        BlockQuality.Normal => Dice.Rules.Between(1, 100) switch
        {
            1 => BlockQuality.Epic,
            <= 10 => BlockQuality.Rare,
            _ => BlockQuality.Normal,
        },
        BlockQuality.Rare => Dice.Rules.Chance(30) ? BlockQuality.Epic : BlockQuality.Rare,
        BlockQuality.Epic => BlockQuality.Epic,
        _ => BlockQuality.Normal,
    };

    /// <summary>The templates of different runes that the hero does not own; fewer than asked when the pool runs out.</summary>
    public static List<BaseBlock> SetBlocksSelection(BlockQuality quality, int count)
    {
        var game = GameManager.Instance;
        var hero = game.PlayerInfo;
        var unowned = game.LoadBlocks(quality, hero.Playerclass).Except(hero.BlocksOf(quality).Select(owned => owned.BlockID));
        return [.. Dice.Rules.Shuffled(unowned).Select(TemplateOf).OfType<BaseBlock>().Take(count)];

        BaseBlock? TemplateOf(string id)
        {
            var template = BlockHelper.GetBlockPrefabByID(id, hero.Playerclass);
            if (template is null)
            {
                Log.Warning("error:" + id);
            }

            return template;
        }
    }
}
