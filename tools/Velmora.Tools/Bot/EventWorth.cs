using Velmora.Game;

namespace Velmora.Tools;

/// <summary>What the events of the board are worth to the hero as he stands, in hit points, as the town has built them.</summary>
internal static class EventWorth
{
    /// <summary>The bonfire's video, which every channel offers: armor beyond any blow, and the runes shielded, for ten rounds.</summary>
    private const float MightyGuard = 45;

    /// <summary>A rest that heals nothing still clears the way and saves the run.</summary>
    private const float RestWorth = 15;

    private const float ArmorWorth = 0.9f;

    private static GameManager Game => GameManager.Instance;

    /// <summary>What the rest heals and restores, with the town's bonfire, and the guard of its video.</summary>
    public static float Bonfire(PlayerInfoModel hero)
    {
        var level = LevelOf(BuildingType.Bonfire);
        var share = level switch
        {
            0 => Game.DevelopVersion >= FeatureLevel.Tower ? 0.2f : 0,
            <= 2 => 0.3f,
            <= 4 => 0.6f,
            _ => 1,
        };
        var rate = Game.Lv_BonfireRate();
        var healing = MathF.Min(hero.HpMax - hero.CurrentHp, rate * share * hero.HpMax);
        var armor = level >= 4 ? MathF.Max(0, rate * hero.ShieldMax - hero.CurrentShield) : 0;
        return RestWorth + healing + ArmorWorth * armor + MightyGuard;
    }

    /// <summary>Whether the blacksmith has a rune to upgrade and the hero can pay for it, with coins or a video.</summary>
    public static bool CanUpgrade(PlayerInfoModel hero) =>
        hero.OwnedBlocks.Any(owned => owned.BlockLv == 0)
        && (VideoOffer.IsOnChannel || hero.Coin >= (int)(Game.Lv_BlacksmithRate() * hero.GetUpgradeCoin(LevelOf(BuildingType.Blacksmith))));

    private static int LevelOf(BuildingType building) => Game.UserInfo.BuildingList.GetValueOrDefault(building);
}
