/*
 * Words the scroll screens: rarities, button captions and, for the scrolls, a name, a description
 * and in many cases a condition for acquiring it. Local.GetScrollText picks the language and
 * leaves the amounts to its caller. Some Chinese conditions are composed through DropsFrom and
 * MayDropFrom from the names in EnemyTexts, and one from EventTexts, so both tables are loaded
 * before this one is complete. Neither may read this table while it is being built, since the
 * field would still be null.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="ScrollText"/>.</summary>
public static class ScrollTexts
{
    /// <summary>
    /// A placeholder's meaning depends on its row: in FullArmorScrollDesc {0} is the gain in
    /// maximum Armor, in FullArmorScrollCondition the number of visits. BigHealScrollDesc writes
    /// the percent sign itself, so the caller passes 30, not 0.3, to get "30%". Rows such as
    /// FullHealScrollDesc take no number, so adding or removing a placeholder means changing the
    /// caller and all three languages. The Chinese of FullArmorScrollCondition is joined with plus
    /// signs because {0} must survive as text; inside an interpolated string it would turn into the
    /// digit 0. TeleportScroll's description has the key TeleportScollDesc.
    /// </summary>
    public static readonly TextTable<ScrollText> Table = new()
    {
        { ScrollText.Normal, "Common", "普通", "コモン" },
        { ScrollText.Rare, "Rare", "稀有", "レア" },
        { ScrollText.Epic, "Elite", "精英", "エリート" },
        { ScrollText.Unlock, "Study", "研究", "研究" },
        { ScrollText.Make, "Craft", "制作", "作成" },
        { ScrollText.HasMake, "Crafted", "已制作", "作成済み" },
        { ScrollText.NoTake, "Tap to Carry", "点击携带", "タップで所持" },
        { ScrollText.Take, "Carried", "已携带", "所持中" },
        { ScrollText.CanTakeNum, "Scoll Carry Limit:", "卷轴携带上限：", "巻物の所持上限：" },
        { ScrollText.Use, "Cast", "使用", "使う" },
        { ScrollText.Actived, "Method of scroll acquisition: ", "获得卷轴制作方式: ", "巻物を作る方法を獲得する: " },
        {
            ScrollText.InCombatNotProcess,
            "Unable to save when there is enemy around",
            "有敌人时，不够安全，无法保存",
            "敵がいる間はセーブできない"
        },
        { ScrollText.SaveSuccess, "Current game progress has been saved", "已保存当前进度", "進行状況をセーブした" },
        { ScrollText.HealScroll, "Scroll of Healing", "治疗卷轴", "癒やしの巻物" },
        { ScrollText.HealScrollDesc, "Restore {0} HP to the caster", "恢复{0}点生命值", "HPを{0}回復する" },
        { ScrollText.CleanScroll, "Scroll of Cleansing ", "驱散卷轴", "清めの巻物" },
        { ScrollText.CleanScrollDesc, "Remove {0} debuffs from the caster", "消除{0}个负面效果", "デバフを{0}つ解除する" },
        { ScrollText.BigHealScroll, "Scroll of Mending", "强效治疗卷轴", "大いなる癒やしの巻物" },
        {
            ScrollText.BigHealScrollDesc,
            "Restore {0}% of the caster’s maximum HP",
            "恢复生命值上限{0}%的生命值",
            "最大HPの{0}%を回復する"
        },
        {
            ScrollText.BigHealScrollCondition,
            "Can be acquired after crafting {0} Scroll of Healing",
            "制作{0}个治疗卷轴后获得",
            "癒やしの巻物を{0}個作ると手に入る"
        },
        { ScrollText.FullHealScroll, "Scroll of Restoration", "复原卷轴", "全快の巻物" },
        { ScrollText.FullHealScrollDesc, "Fully restore the caster’s HP", "恢复所有生命值", "HPを全回復する" },
        {
            ScrollText.FullHealScrollCondition,
            "Can be acquired after crafting {0} Scroll of Mending",
            "制作{0}个强效治疗卷轴后获得",
            "大いなる癒やしの巻物を{0}個作ると手に入る"
        },
        { ScrollText.ShieldScroll, "Scroll of Repairing", "修理卷轴", "修理の巻物" },
        { ScrollText.ShieldScrollDesc, "Gain {0} Armor to the caster", "获得{0}点护盾", "盾を{0}得る" },
        { ScrollText.TeleportScroll, "Scroll of Teleportation", "随机传送卷轴", "テレポートの巻物" },
        {
            ScrollText.TeleportScollDesc,
            "Teleport the caster to a random location",
            "传送到一个随机位置",
            "ランダムな場所へテレポートする"
        },
        { ScrollText.JumpScroll, "Scroll of Transmission", "闪现卷轴", "転移の巻物" },
        {
            ScrollText.JumpScrollDesc,
            "Transmit the caster to a targeted location within {0} grids",
            "移动到{0}格内的指定位置",
            "{0}マス以内の指定した場所へ移動する"
        },
        {
            ScrollText.JumpScrollCondition,
            "Has a chance to be acquired by defeating the Skeleton Reaper",
            MayDropFrom(EnemyText.E_DaemonSkull),
            "スケルトンリーパーを倒すと一定確率で手に入る"
        },
        { ScrollText.BigJumpScroll, "Scroll of Rabbit Hole", "兔子洞卷轴", "ウサギ穴の巻物" },
        { ScrollText.BigJumpScrollDesc, "Move the caster to a targeted location", "移动到任意指定位置", "指定した場所へ移動する" },
        {
            ScrollText.BigJumpScrollCondition,
            "Can be acquired after crafting {0} Scroll of Teleportation",
            "制作{0}个随机传送卷轴后获得",
            "テレポートの巻物を{0}個作ると手に入る"
        },
        { ScrollText.UpScroll, "Scroll of Levitating", "漂浮卷轴", "浮遊の巻物" },
        {
            ScrollText.UpScrollDesc,
            "Levitate the caster to the top of the map",
            "上升到地图的最顶端",
            "マップの一番上まで浮かび上がる"
        },
        {
            ScrollText.UpScrollCondition,
            "Has a chance to be acquired by defeating the Cursed Prince",
            MayDropFrom(EnemyText.E_SkullPrince),
            "呪われた王子を倒すと一定確率で手に入る"
        },
        { ScrollText.DownScroll, "Scroll of Falling", "坠落卷轴", "落下の巻物" },
        {
            ScrollText.DownScrollDesc,
            "Descend the caster to the bottom of the map",
            "下降到地图的最底端",
            "マップの一番下まで降りる"
        },
        {
            ScrollText.DownScrollCondition,
            "Has a chance to be acquired by defeating the Skeleton Mage",
            MayDropFrom(EnemyText.E_MageSkull),
            "スケルトンメイジを倒すと一定確率で手に入る"
        },
        { ScrollText.GoldCoin, "Scroll of Transmutation: Gold", "炼金卷轴：金币", "錬金の巻物：金貨" },
        { ScrollText.GoldCoinDesc, "Gain {0} Gold to the caster", "获得{0}金币", "{0}ゴールドを得る" },
        { ScrollText.GoldBarScroll, "Scroll of Transmutation: Bullion", "炼金卷轴：金条", "錬金の巻物：金塊" },
        { ScrollText.GoldBarScrollDesc, "Gain {0} Gold to the caster", "获得{0}金币", "{0}ゴールドを得る" },
        {
            ScrollText.GoldBarScrollCondition,
            "Can be acquired after collecting a total of {0} Gold",
            "累计收集{0}金币后获得",
            "累計{0}ゴールドを集めると手に入る"
        },
        { ScrollText.AllCleanScroll, "Scrolling of Purification", "净化卷轴", "浄化の巻物" },
        { ScrollText.AllCleanScrollDesc, "Remove all debuffs from the caster", "消除所有负面效果", "すべてのデバフを解除する" },
        { ScrollText.FireScroll, "Scrolling of Incineration", "焚烧卷轴", "焼却の巻物" },
        { ScrollText.FireScrollDesc, "Ignite the caster’s target", "点燃指定的目标", "指定した相手を炎上させる" },
        {
            ScrollText.FireScrollCondition,
            "Can be acquired by defeating the Inferno Dragon",
            DropsFrom(EnemyText.E_FireDragon),
            "インフェルノドラゴンを倒すと手に入る"
        },
        { ScrollText.FullArmorScroll, "Scroll of Reforging", "重铸卷轴", "鍛え直しの巻物" },
        {
            ScrollText.FullArmorScrollDesc,
            "Fully refill the caster’s Armor and increase the maximum Armor by {0}",
            "补充所有护盾，并使护盾上限提升{0}点",
            "盾を全回復し、盾の上限を{0}上げる"
        },
        {
            ScrollText.FullArmorScrollCondition,
            "Can be acquired after visiting Blacksmith for {0} times",
            "使用" + EventTexts.Table[EventText.R_Blacksmith].Chinese + "{0}次后获得",
            "ブラックスミスを{0}回利用すると手に入る"
        },
        { ScrollText.StunScroll, "Scroll of Howling", "咆哮卷轴", "咆哮の巻物" },
        { ScrollText.StunScrollDesc, "Stun all enemies of the caster", "使所有敌人眩晕", "すべての敵をスタンさせる" },
        {
            ScrollText.StunScrollCondition,
            "Has a chance to be acquired by defeating the Grey Wolf",
            MayDropFrom(EnemyText.E_Wolf),
            "灰色オオカミを倒すと一定確率で手に入る"
        },
        { ScrollText.ExchangeScroll, "Scroll of Shuffling", "洗牌卷轴", "シャッフルの巻物" },
        { ScrollText.ExchangeScrollDesc, "Shuffle all runes", "打乱所有符文", "すべてのルーンをシャッフルする" },
        {
            ScrollText.ExchangeScrollCondition,
            "Can be acquired by defeating the Rotten Rafflesia",
            DropsFrom(EnemyText.E_SmellyRafflesia),
            "腐ったラフレシアを倒すと手に入る"
        },
        { ScrollText.RecordScroll, "Scroll of Memory", "记忆卷轴", "記憶の巻物" },
        {
            ScrollText.RecordScrollDesc,
            "Save the game progress; Can only be used when there is no enemy around",
            "保存当前进度；只能在没有敌人时使用",
            "進行状況をセーブする。敵がいない時だけ使える"
        },
        { ScrollText.ShelfTitle, "Scrolls", "卷轴", "巻物" },
    };

    /// <summary>
    /// Makes the Chinese condition for a scroll that an enemy's defeat is said to give for certain,
    /// as in FireScrollCondition and ExchangeScrollCondition. An enemy named 巨龙 in Chinese, for
    /// example, gives 击败巨龙后获得. The name follows EnemyTexts, but the English and Japanese beside it
    /// are typed in, so renaming an enemy still means editing those two here. The enemy must have a
    /// row: the indexer throws on a missing one, and as this runs while Table is being built, no
    /// scroll text could then be read.
    /// </summary>
    private static string DropsFrom(EnemyText enemy) => $"击败{EnemyTexts.Table[enemy].Chinese}后获得";

    /// <summary>
    /// The counterpart of DropsFrom for scrolls that come only by chance: the ending says "with a
    /// certain probability" and gives no figure. Used for the conditions of JumpScroll, UpScroll,
    /// DownScroll and StunScroll. For an enemy named 灰狼 it gives 击败灰狼后有一定几率获得. If a drop becomes
    /// certain, switch its row to DropsFrom and reword the English and Japanese, which state the
    /// chance on their own. Like DropsFrom, it must not read Table, which is not yet assigned when
    /// it runs.
    /// </summary>
    private static string MayDropFrom(EnemyText enemy) => $"击败{EnemyTexts.Table[enemy].Chinese}后有一定几率获得";
}
