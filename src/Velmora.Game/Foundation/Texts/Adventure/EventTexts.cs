/*
 * Holds the wording for event blocks and rune-made objects in one static table, keyed by
 * EventText. Each entry gives the English, Chinese and Japanese text in that order, and each name
 * is followed by its description under the key that ends in Desc. Some descriptions carry numbered
 * placeholders, which stay in the stored text, so whoever shows them has to supply the numbers.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="EventText"/>.</summary>
public static class EventTexts
{
    /// <summary>
    /// The three texts are told apart by position alone, so swapping two of them compiles and shows
    /// the wrong language. Every EventText member has an entry here, and a new member needs one as
    /// well. A placeholder must mean the same in all three languages, because the values are
    /// matched by number and not by their place in the sentence. In R_StandinDesc, {0} is the
    /// percentage and {1} the cap: with 50 and 10 the English reads "Absorb 50% direct damage you
    /// take up to 10".
    /// </summary>
    public static readonly TextTable<EventText> Table = new()
    {
        { EventText.R_RewardChest, "Treasure Chest", "宝箱", "宝箱" },
        { EventText.R_RewardChestDesc, "What could be locked inside?", "里面会锁着什么呢？", "中には何が入っているのだろう？" },
        { EventText.R_Bonfire, "Campfire", "营火", "キャンプファイヤー" },
        {
            EventText.R_BonfireDesc,
            "A place to take a break from your adventure, saving your current progress",
            "冒险途中歇脚的地方，可以保存当前进度",
            "冒険の合間にひと休みできる場所。進行状況がセーブされる"
        },
        { EventText.R_Brick, "Stone Wall", "石墙", "石の壁" },
        {
            EventText.R_BrickDesc,
            "Solid stone. You will have to go around it",
            "坚硬的石块，只能绕道而行",
            "びくともしない石。回り道するしかない"
        },
        { EventText.R_Blacksmith, "Blacksmith", "铁匠铺", "ブラックスミス" },
        {
            EventText.R_BlacksmithDesc,
            "A place to upgrade your runes, unsealing their potential powers",
            "在这里升级符文，释放它们的潜能",
            "ルーンを強化し、秘められた力を解き放つ場所"
        },
        { EventText.R_WishingFountain, "Fountain", "许愿喷泉", "噴水" },
        {
            EventText.R_WishingFountainDesc,
            "Make a wish, it might just come true",
            "许个愿吧，说不定就实现了",
            "願いごとをしよう。叶うかもしれない"
        },
        { EventText.R_TrainingDummy, "Dummy", "训练假人", "ダミー人形" },
        { EventText.R_TrainingDummyDesc, "No train no gain", "一分训练，一分收获", "訓練なくして成長なし" },
        { EventText.R_Standin, "Scapegold", "黄金替身", "黄金の身代わり" },
        {
            EventText.R_StandinDesc,
            "Absorb {0}% direct damage you take up to {1}, consuming Gold equal to the damage absorbed",
            "吸收你受到的{0}%直接伤害，最多{1}点，并消耗等量的金币",
            "受ける直接ダメージの{0}%を最大{1}まで吸収し、同じ量のゴールドを消費する"
        },
        { EventText.R_SteamSupplier, "Steam Station", "蒸汽补给站", "スチーム補給所" },
        {
            EventText.R_SteamSupplierDesc,
            "Gain {0} SP each turn when you are within 2 grids",
            "位于它周围2格内时，每回合获得{0}点蒸汽",
            "2マス以内にいると、毎ターンスチームを{0}得る"
        },
        { EventText.R_SteamTrap, "Steam Nova", "蒸汽新星", "スチームノヴァ" },
        {
            EventText.R_SteamTrapDesc,
            "Inflict damage equal to your basic ATK to enemies within {0} grids each turn, scalding those damaged by Steam Nova",
            "每回合对周围{0}格内的敌人造成等同于你基础攻击的伤害，并将其烫伤",
            "毎ターン{0}マス以内の敵に基礎攻撃力と同じダメージを与え、火傷させる"
        },
        { EventText.R_IceSpring, "Frost Fountain", "冰霜喷泉", "氷の泉" },
        {
            EventText.R_IceSpringDesc,
            "Chill enemies within {0} grids each turn, and grant the Warlock {1} frost elements",
            "每回合对周围{0}格内的敌人附加冰冻效果，并使深渊术士获得{1}点冰霜元素",
            "毎ターン{0}マス以内の敵に冷気を与え、ウォーロックは氷元素を{1}得る"
        },
        { EventText.R_ADPotion, "Full Recovery Potion", "全面恢复药剂", "全回復ポーション" },
        {
            EventText.R_ADPotionDesc,
            "Spare a moment to fully restore your HP and Armor",
            "付出一点时间,全面恢复生命值和护盾值",
            "少しの時間と引き換えに、HPと盾を全回復する"
        },
    };
}
