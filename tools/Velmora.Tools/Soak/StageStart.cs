using Velmora.Game;

namespace Velmora.Tools;

/// <summary>
/// A run that is saved at the start of a later stage, as if the hero had won those before it. Its deck holds what the rewards
/// of those stages could have given under the level's rules, and it is continued from the main menu like any saved run.
/// </summary>
public static class StageStart
{
    // What each won stage adds to the hero. Six of the bot's own runs with Brakk at level 4 ended with 84 to 146 hit points
    // and 6 to 16 attack, from 80 and 5, mostly after two or three won stages.
    private const int HpPerStage = 12;
    private const int ShieldPerStage = 4;
    private const int DamagePerStage = 1;
    private const int CoinsPerStage = 150;

    /// <summary>Offers that a won stage brings, by quality: its chests, and the stage's reward.</summary>
    private static readonly (BlockQuality Quality, int Count)[] RewardsPerStage =
        [(BlockQuality.Normal, 2), (BlockQuality.Rare, 2), (BlockQuality.Epic, 1)];

    private const int CardsOffered = 3;

    /// <summary>Enough for any fight of the ladder with any deck.</summary>
    private const int SturdyHealth = 5000;

    private static GameManager Game => GameManager.Instance;

    private static readonly Dictionary<(int, bool), List<StageText>> Routes = [];

    /// <summary>The stages that a run at this level and feature level can be started at, in the order they are climbed.</summary>
    /// <remarks>It needs no game of its own: it looks once into one that it starts.</remarks>
    public static List<StageText> Route(int gameLevel, float featureLevel)
    {
        var key = (gameLevel, featureLevel >= FeatureLevel.Tower);
        lock (Routes)
        {
            if (!Routes.TryGetValue(key, out var route))
            {
                using var look = new Session(new SessionOptions { Launch = new LaunchSettings { DevelopVersion = featureLevel } });
                Routes[key] = route = RouteOf(gameLevel, featureLevel);
            }

            return route;
        }
    }

    private static List<StageText> RouteOf(int gameLevel, float featureLevel) => featureLevel >= FeatureLevel.Tower
        ? [.. Floors().Select(floor => floor.StageName)]
        : [.. Game.Stages.Where(stage => stage.Level > 0 && stage.GameLevelMin <= gameLevel)
            .OrderBy(stage => stage.Level).Select(stage => stage.StageName)];

    /// <summary>Makes and saves the hero of the plan at its stage. Call it once the profile is ready, before the main menu opens.</summary>
    /// <exception cref="ArgumentException">The plan's level or feature level never reaches its stage.</exception>
    public static void Prepare(RunPlan plan, Dice dice)
    {
        var stage = plan.Stage ?? throw new ArgumentException("The plan starts at the first stage.", nameof(plan));
        var route = RouteOf(plan.Level, plan.FeatureLevel);
        var won = route.IndexOf(stage);
        if (won < 0)
        {
            throw new ArgumentException($"A run at level {plan.Level} never reaches {stage}: it plays {string.Join(", ", route)}.");
        }

        var hero = Game.PlayerInfo = UserData.SetNewPlayer(Game.UserInfo, plan.Class);
        hero.CurrentGameLevel = plan.Level;

        // As the ready panel does at the start of a run.
        Game.Lv_ReducePlayerAttr();
        Game.Lv_ReducePlayerDamage();
        Game.Lv_SetRareNumInBattle();
        Game.Lv_SetExpMinNum();

        hero.HpMax = plan.IsSturdy ? SturdyHealth : hero.HpMax + HpPerStage * won;
        hero.ShieldMax += ShieldPerStage * won;
        hero.DamageOrigin += DamagePerStage * won;
        hero.Damage += DamagePerStage * won;
        hero.CurrentHp = hero.HpMax;
        hero.Coin += CoinsPerStage * won;
        foreach (var (quality, count) in RewardsPerStage)
        {
            for (var offer = 0; offer < count * won; offer++)
            {
                TakeBest(hero, quality, dice);
            }
        }

        hero.Stage = stage;
        if (plan.FeatureLevel >= FeatureLevel.Tower)
        {
            var tower = GameDLCManager.Instance;
            tower.Clear();
            tower.TowerStageID = Floors().First(floor => floor.StageName == stage).StageID;
            tower.Save();
        }

        BattleManager.ResetGameStatus();
        BattleManager.SaveRunningHero();
    }

    private static List<TowerStageStorage> Floors() =>
        [.. Template.LoadAll<TowerStageStorage>(TowerStageHelper.Folder).OrderBy(floor => floor.Level)];

    /// <summary>Of the cards a chest shows, takes the one the bot would, into a slot that the reward dialog offers.</summary>
    private static void TakeBest(PlayerInfoModel hero, BlockQuality quality, Dice dice)
    {
        var offers = dice.Shuffled(Game.LoadBlocks(quality, hero.Playerclass)).Take(CardsOffered)
            .Select(id => BlockHelper.GetBlockPrefabByID(id, hero.Playerclass)!);
        var owned = hero.BlocksOf(quality);
        var choices =
            from rune in offers
            from slot in Enumerable.Range(0, hero.SlotsOf(quality))
            where IsOffered(quality, slot) && owned.All(block => block.BlockID != rune.ID)
            let old = slot < owned.Count ? owned[slot].BlockPrefab : null
            where old is null || quality != BlockQuality.Normal || KeepsFamilies(owned, slot, rune)
            select (Rune: rune, Old: old, Gain: DeckSense.Gain(old, rune));
        if (choices.ToList() is [_, ..] all && all.MaxBy(choice => choice.Gain) is var best && best.Gain > 0)
        {
            if (best.Old is null)
            {
                hero.AddBlock(best.Rune.ID);
            }
            else
            {
                hero.ChangeBlock(best.Old.ID, best.Rune.ID);
            }
        }
    }

    private static bool IsOffered(BlockQuality quality, int slot) => quality switch
    {
        BlockQuality.Normal => Game.Lv_CheckNormalBlockSlot(slot),
        BlockQuality.Rare => Game.Lv_CheckRareBlockSlot(slot),
        _ => true,
    };

    /// <summary>The reward dialog's rule: after the swap the normal deck still holds enough families.</summary>
    private static bool KeepsFamilies(IReadOnlyList<PlayerOwnedBlock> owned, int slot, BaseBlock rune) =>
        owned.Where((_, index) => index != slot).Select(block => block.BlockPrefab.MainType).Append(rune.MainType)
            .Distinct().Count() >= Game.Lv_NormalBlockTypeNum();
}
