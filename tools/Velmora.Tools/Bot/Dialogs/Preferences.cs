using Velmora.Game;

namespace Velmora.Tools;

/// <summary>How much the bot likes one choice of a dialog against the others of its kind.</summary>
internal static class Preferences
{
    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    /// <summary>A slot that scores 0 or less is better left as it is.</summary>
    public static float Appeal(Button button) => button switch
    {
        PerkButton { Perk: { } perk } => Appeal(perk),
        { Name: "Target" } => TargetAppeal(button),
        AreaButtonScript point => Appeal(point.Point.SlotDataModel),
        { Name: "Place" or "Replace" } when Picked(button) is { } rune => DeckSense.Gain(RuneOf(button), rune),
        _ when RuneOf(button) is { } rune =>
            button.FindAbove<BlockPickDialog>() is null ? UpgradeAppeal(rune) : DeckSense.BestGain(rune),
        _ when button.FindAbove<RaiseCard>() is { } card => RaiseAppeal(card),
        _ => 0,
    };

    /// <summary>A scroll aimed at an enemy goes to the toughest: a boss, then an elite, then the one with most life.</summary>
    private static float TargetAppeal(Button target) =>
        Scene.Find<BattleManager>()?.Blocks.OfType<EnemyBaseBlock>()
            .FirstOrDefault(enemy => Vector2.Distance(enemy.Position, Session.PlaceOf(target)) < Global.BattleBlockSplit / 2) is { } enemy
            ? 1 + (int)enemy.Enemyquality + 0.001f * (enemy.HpCurrent + enemy.ShieldCurrent)
            : 0;

    /// <summary>Attack adds to every blow, which counts most when the deck can hold few weapons; gold buys least.</summary>
    private static float RaiseAppeal(RaiseCard card) => card.FindAll<Image>().Select(image => image.Picture).ToList() switch
    {
        var pictures when pictures.Contains(Icons.Sword) => 3,
        var pictures when pictures.Contains(Icons.Heart) => 2,
        var pictures when pictures.Contains(Icons.Shield) => 1,
        _ => 0,
    };

    private static BaseBlock? RuneOf(Button button) => button.FindAbove<BlockRewardSlotManager>()?.Block;

    private static BaseBlock? Picked(Button slot) => slot.FindAbove<Dialog>()?.FindAll<BlockRewardSlotManager>()
        .Find(card => card.Button.Name == "Select")?.Block;

    /// <summary>An upgrade pays most on a strong rune that comes often.</summary>
    private static float UpgradeAppeal(BaseBlock rune) =>
        DeckSense.Worth(rune) + (rune.Quality == BlockQuality.Normal ? 0.5f : 0) + (rune.MainType == BlockType.Attack ? 0.2f : 0);

    private static float Appeal(BaseLevelEffect perk) => perk switch
    {
        Reborn or GetHpOnSteam or ReduceDmgOnShield => 4,
        HealOnShield or ObstructOnShield or ImproveDmgToBoss => 3,
        BlockOnShield or DodgeOnRange or ImproveDmgToElite or IncreaseDmgOnRange or GetSteamOnShield or SteamRemainChange => 2,
        ExtraCoin or BulletMaxAddOne or BulletMaxAddTwo => 0,
        _ => 1,
    };

    /// <summary>On the tower's map it seeks what makes it stronger, and dares a hard fight only in good health.</summary>
    private static float Appeal(SlotModel? slot) => slot switch
    {
        { Slottype: SlotType.EliteEnemy } or { NeedStar: true } => (float)Hero.CurrentHp / Hero.HpMax - 1.1f,
        { Slottype: SlotType.Chest } => 0.6f,
        { Slottype: SlotType.BlackSmith } => EventWorth.CanUpgrade(Hero) ? 1 : 0,
        { Slottype: SlotType.Bonfire } => 1 - (float)Hero.CurrentHp / Hero.HpMax,
        { Slottype: SlotType.Enemy } => 0.3f,
        { Slottype: SlotType.Dummy } => 0.1f,
        _ => 0,
    };
}
