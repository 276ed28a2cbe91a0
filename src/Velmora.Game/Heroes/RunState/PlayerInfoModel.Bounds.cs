namespace Velmora.Game;

// What a saved run may hold: only what play can produce. A file can say anything, and what it says beyond that is brought
// back within reach before a battle sees it.
public partial class PlayerInfoModel
{
    /// <summary>Far above what any run reaches, and far below where sums of such numbers could wrap.</summary>
    private const int LargestStat = 9999;

    private const int LargestPurse = 999_999;
    private const int LargestUpgradePrice = 100_000;
    private const int MostRetries = 3;
    private const int MostHeroBuffs = 10;

    /// <summary>Turns add up, as fury's do when it is drunk again, and 99 would bring a buff back as one that never ends.</summary>
    private const int MostBuffRounds = LargestStat;

    /// <summary>Four slots at the top work station, and the scroll that a video gives in battle.</summary>
    private const int MostCarriedScrolls = 5;

    private const int LastPerkLevel = 99;
    private const int LargestExp = 1_000_000;
    private const int PercentMax = 100;

    /// <summary>Absolute zero takes all the healing there is, and deadly poison then half as much again.</summary>
    private const float LowestHealRate = -0.5f;

    /// <summary>At these game levels a reward may no longer fill the last normal slot, or the last rare one.</summary>
    private const int FewerNormalSlotsFrom = 15;
    private const int FewerRareSlotsFrom = 18;

    /// <summary>
    /// Brings every number of a loaded run into the range that play gives it. False for a run that cannot be mended: one of no
    /// class, without hit points, or without a single normal block that its class can own.
    /// </summary>
    /// <remarks>The blocks' templates must have been resolved.</remarks>
    internal bool MendLoaded()
    {
        if (ClassTemplate.Of(Playerclass) is not { } template || hpMax <= 0)
        {
            return false;
        }

        hpMax = Math.Min(hpMax, LargestStat);
        currentHp = Math.Clamp(currentHp, 0, hpMax);
        OriginHp = Math.Clamp(OriginHp, 0, LargestStat);
        ShieldMax = Math.Clamp(ShieldMax, 0, LargestStat);

        // A shield wall doubles the maximum and fills it, and the armor outlasts the wall.
        CurrentShield = Math.Min(CurrentShield, 2 * ShieldMax);
        OriginShield = Math.Clamp(OriginShield, 0, LargestStat);
        DamageOrigin = Math.Clamp(DamageOrigin, 0, LargestStat);

        // Exhaustion may take attack that a passing boost gave, which then leaves with the boost.
        Damage = Math.Clamp(Damage, -LargestStat, LargestStat);
        Coin = Math.Min(Coin, LargestPurse);
        Retry = Math.Clamp(Retry, 0, MostRetries);
        MakeScrollAD = Math.Clamp(MakeScrollAD, 0, 1);
        TotalGameRound = Math.Max(TotalGameRound, 0);
        UpgradeCoinOrigin = Math.Clamp(UpgradeCoinOrigin, new PlayerInfoModel().UpgradeCoinOrigin, LargestUpgradePrice);

        (BlockRate, ObstructRate, DodgeRate) = (Chance(BlockRate, 0), Chance(ObstructRate, 0), Chance(DodgeRate, 0));
        HealRate = float.IsFinite(HealRate) ? Math.Clamp(HealRate, LowestHealRate, 1) : 1;
        ReflectDamageRate = Chance(ReflectDamageRate, 0);
        (EpicPercent, RarePercent) = (Math.Clamp(EpicPercent, 0, PercentMax), Math.Clamp(RarePercent, 0, PercentMax));

        // A perk adds one to either; a high game level takes one rare away.
        EpicMax = Math.Clamp(EpicMax, 0, template.EpicMax + 1);
        RareMax = Math.Clamp(RareMax, 0, template.RareMax + 1);

        MendDeck();
        MendScrolls();
        MendLevelStatus(template);
        Buffs.RemoveAll(held => string.IsNullOrEmpty(held.BuffID));
        Buffs.RemoveRange(Math.Min(Buffs.Count, MostHeroBuffs), Math.Max(0, Buffs.Count - MostHeroBuffs));
        Buffs.ForEach(held => held.SavedRound = Math.Clamp(held.SavedRound, 0, MostBuffRounds));
        return NormalBlocks.Count > 0;
    }

    /// <summary>A chance from 0 to 1; one that is no number at all takes the record's default.</summary>
    private static float Chance(float value, float fallback) => float.IsFinite(value) ? Math.Clamp(value, 0, 1) : fallback;

    /// <summary>
    /// Each list holds blocks of its quality from the class's pools, at levels their kind has, and no more than its slots
    /// and the game level let it hold. The tutorial's deck is normal whatever its blocks are.
    /// </summary>
    private void MendDeck()
    {
        CurrentNormalSlot = Math.Clamp(CurrentNormalSlot, 0, Global.NormalSlotMax);
        CurrentRareSlot = Math.Clamp(CurrentRareSlot, 0, Global.RareSlotMax);
        CurrentEpicSlot = Math.Clamp(CurrentEpicSlot, 0, Global.EpicSlotMax);
        var isTutorial = Stage == StageText.LearnLand;
        Keep(NormalBlocks, isTutorial ? null : BlockQuality.Normal, CurrentGameLevel >= FewerNormalSlotsFrom ? CurrentNormalSlot - 1 : CurrentNormalSlot);
        Keep(RareBlocks, BlockQuality.Rare, CurrentGameLevel >= FewerRareSlotsFrom ? CurrentRareSlot - 1 : CurrentRareSlot);
        Keep(EpicBlocks, BlockQuality.Epic, CurrentEpicSlot);

        void Keep(List<PlayerOwnedBlock> deck, BlockQuality? quality, int most)
        {
            deck.RemoveAll(owned => !IsInPools(owned.BlockID, quality));
            deck.RemoveRange(Math.Clamp(most, 0, deck.Count), deck.Count - Math.Clamp(most, 0, deck.Count));
            deck.ForEach(owned => owned.BlockLv = Math.Clamp(owned.BlockLv, 0, (owned.BlockPrefab as RuneBlock)?.TopUpgrade ?? 0));
        }

        bool IsInPools(string id, BlockQuality? quality) => (quality is { } only ? [only] : Enum.GetValues<BlockQuality>())
            .Any(each => GameManager.Instance.LoadBlocks(each, Playerclass).Contains(id));
    }

    /// <summary>Only scrolls that exist, no more than can be carried, each with no more uses than it comes with.</summary>
    private void MendScrolls()
    {
        ScrollList.RemoveAll(carried => ScrollHelper.GenerateScrollByID(carried.ScrollID, ScrollStatus.Made) is null);
        ScrollList.RemoveRange(Math.Min(ScrollList.Count, MostCarriedScrolls), Math.Max(0, ScrollList.Count - MostCarriedScrolls));
        ScrollList.ForEach(carried =>
            carried.UserNum = Math.Clamp(carried.UserNum, 0, ScrollHelper.GenerateScrollByID(carried.ScrollID, ScrollStatus.Made)!.UseCount));
    }

    private void MendLevelStatus(ClassTemplate template)
    {
        var status = LvStatus;
        status.Lv = Math.Clamp(status.Lv, 0, LastPerkLevel);
        status.Exp = Math.Clamp(status.Exp, 0, LargestExp);

        // A high game level asks for two more blocks in a link.
        status.GetExpMin = Math.Clamp(status.GetExpMin, template.GetExpMin, template.GetExpMin + 2);
        status.Reborn = Math.Clamp(status.Reborn, 0, Game.Reborn.Unused + 1);

        // Each counts what a perk adds up to, which may be taken at every one of the hero's levels, each time at its strongest.
        var mostTotal = LevelManager.MaxLevel
            * LevelManager.GetList(Playerclass).OfType<CounterPerk>().Select(perk => perk.Tag1Range.High).DefaultIfEmpty(0).Max();
        status.ExtraCoinChance = Total(status.ExtraCoinChance);
        status.BlockOnShield = Total(status.BlockOnShield);
        status.ObstructOnShield = Total(status.ObstructOnShield);
        status.HealOnShieldRate = Total(status.HealOnShieldRate);
        status.CleanseOnHealChance = Total(status.CleanseOnHealChance);
        status.ResisDebuffChange = Total(status.ResisDebuffChange);
        status.DodgeOnRange = Total(status.DodgeOnRange);
        status.CleanseOnSteamChance = Total(status.CleanseOnSteamChance);
        status.GetSteamOnShield = Total(status.GetSteamOnShield);
        status.IncreaseDmgOnRange = Total(status.IncreaseDmgOnRange);
        status.ImporveDmgToElite = Total(status.ImporveDmgToElite);
        status.ImporveDmgToBoss = Total(status.ImporveDmgToBoss);
        status.ReduceDmgOnShield = Total(status.ReduceDmgOnShield);
        status.SteamRemainChange = Total(status.SteamRemainChange);
        status.GetSteamOnBulletFire = Total(status.GetSteamOnBulletFire);
        status.GetHpOnSteam = Total(status.GetHpOnSteam);
        (status.BulletMaxAddOne, status.BulletMaxAddTwo, status.SteamMaxPlus) =
            (Math.Clamp(status.BulletMaxAddOne, 0, 1), Math.Clamp(status.BulletMaxAddTwo, 0, 1), Math.Clamp(status.SteamMaxPlus, 0, 1));

        int Total(int value) => Math.Clamp(value, 0, mostTotal);
    }
}
