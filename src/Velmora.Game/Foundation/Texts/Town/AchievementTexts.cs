/*
 * Names the achievements and tells the player how to earn them. The rows come in pairs, a title
 * and a description whose key ends in Desc, apart from GetAchievement, which is the lead-in to an
 * announcement. Local.GetAchievementText picks the language, and since no row has a placeholder,
 * the result is ready to show. The table only words the goals: whether one has been reached is not
 * decided here, so a changed number in a description changes what the player reads and not what
 * the game demands.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="AchievementText"/>.</summary>
public static class AchievementTexts
{
    /// <summary>
    /// The goals' numbers are written out in three languages, so 500 Gold in Earn500GoldDesc has to
    /// be changed three times, together with the rule it describes. Lv in a key is not one scale:
    /// CompleteLv4 means difficulty 4, WoodHouseLv2 a building's level 2. Names of buildings,
    /// enemies and heroes are typed in rather than taken from their own tables, so renaming the
    /// Cabin or the Frost Dragon elsewhere leaves these rows as they were. GetAchievement ends in a
    /// colon and a space in each language, so a title can follow it directly. SkullPriceKill pairs
    /// with SkullPriceKullDesc; don't derive one key from the other.
    /// </summary>
    public static readonly TextTable<AchievementText> Table = new()
    {
        { AchievementText.GetAchievement, "Achievement earned: ", "获得成就: ", "実績解除: " },
        { AchievementText.SkullPriceKill, "Skeleton Slayer", "骷髅杀手", "スケルトンスレイヤー" },
        { AchievementText.SkullPriceKullDesc, "Defeat the Cursed Prince", "击败骷髅王子", "呪われた王子を倒す" },
        { AchievementText.FireDragonKill, "Lord of Flames", "烈焰之王", "炎の王" },
        { AchievementText.FireDragonKillDesc, "Defeat the Inferno Dragon", "击败烈焰巨龙", "インフェルノドラゴンを倒す" },
        { AchievementText.FrostDragonKill, "Frost Survivor", "冰霜幸存者", "氷雪の生還者" },
        { AchievementText.FrostDragonKillDesc, "Defeat the Frost Dragon", "击败冰霜巨龙", "フロストドラゴンを倒す" },
        { AchievementText.Over100Dmg, "Power!", "力量!", "パワー！" },
        { AchievementText.Over100DmgDesc, "Deal 100 damage in one hit", "一次性造成100点伤害", "一撃で100ダメージを与える" },
        { AchievementText.CompleteLv4, "Graduate", "初学者毕业", "初心者卒業" },
        {
            AchievementText.CompleteLv4Desc,
            "Clear difficulty 4 with any hero",
            "使用任意职业完成难度等级4",
            "いずれかのヒーローで難易度4をクリアする"
        },
        { AchievementText.Earn500Gold, "Treasure Hunter", "财宝猎人", "トレジャーハンター" },
        {
            AchievementText.Earn500GoldDesc,
            "Finish an adventure with 500 Gold",
            "在一局游戏中最终获得500个金币",
            "1回の冒険で最終的に500ゴールドを得る"
        },
        { AchievementText.Revive, "Back to Life!", "复活!", "復活！" },
        { AchievementText.ReviveDesc, "Revive on the spot once", "原地复活一次", "その場で1回復活する" },
        { AchievementText.WoodHouseLv2, "Cozy Cabin", "温暖的小屋", "あたたかい小屋" },
        { AchievementText.WoodHouseLv2Desc, "Upgrade the Cabin to level 2", "将小木屋升级到等级2", "小屋をレベル2にする" },
        { AchievementText.ScrollMake, "Novice Scribe", "卷轴新手", "巻物の見習い" },
        { AchievementText.ScrollMakeDesc, "Craft a scroll", "制作一个卷轴", "巻物を1つ作る" },
        { AchievementText.PlayHunter, "Steampunk", "蒸汽朋克", "スチームパンク" },
        { AchievementText.PlayHunterDesc, "Play an adventure as the Tinker", "使用蒸汽猎人进行一局游戏", "機工士で冒険する" },
        { AchievementText.FortressGloemKill, "Abyss Explorer", "深渊探索者", "深淵の探索者" },
        { AchievementText.FortressGloemKillDesc, "Defeat the Fortress Colossus", "击败要塞巨像", "要塞の巨像を倒す" },
        { AchievementText.BrakkComplete10, "Expert Warrior", "Brakk专精", "熟練の戦士" },
        {
            AchievementText.BrakkComplete10Desc,
            "Clear difficulty 10 as the Warrior",
            "使用寻宝Brakk完成难度等级10",
            "戦士で難易度10をクリアする"
        },
        { AchievementText.Over200Dmg, "Unrivaled Power", "无双力量", "無双の力" },
        { AchievementText.Over200DmgDesc, "Deal 200 damage in one hit", "一次性造成200点伤害", "一撃で200ダメージを与える" },
        { AchievementText.Earn1500Gold, "Greedy", "贪财", "欲張り" },
        {
            AchievementText.Earn1500GoldDesc,
            "Finish an adventure with 1500 Gold",
            "在一局游戏中最终获得1500个金币",
            "1回の冒険で最終的に1500ゴールドを得る"
        },
        { AchievementText.WoodHouseLv9, "Home Sweet Home", "我的家园", "わが家" },
        { AchievementText.WoodHouseLv9Desc, "Upgrade the Cabin to level 9", "将小木屋升级到等级9", "小屋をレベル9にする" },
        { AchievementText.FullClassLevel, "Seasoned", "经验充沛", "経験豊富" },
        {
            AchievementText.FullClassLevelDesc,
            "Reach hero level 12 in one adventure",
            "在一局游戏中升级到职业等级12",
            "1回の冒険でレベル12に到達する"
        },
        { AchievementText.TakeScroll3, "Well Prepared", "准备充分", "準備万端" },
        {
            AchievementText.TakeScroll3Desc,
            "Carry 3 kinds of scrolls on one adventure",
            "在一局游戏中携带3种卷轴",
            "1回の冒険に3種類の巻物を持っていく"
        },
        { AchievementText.HunterComplete10, "Expert Tinker", "猎人专精", "熟練の機工士" },
        {
            AchievementText.HunterComplete10Desc,
            "Clear difficulty 10 as the Tinker",
            "使用蒸汽猎人完成难度等级10",
            "機工士で難易度10をクリアする"
        },
        { AchievementText.UpgradeAllBlock, "Fully Armed", "全副武装", "完全武装" },
        {
            AchievementText.UpgradeAllBlockDesc,
            "Upgrade every rune you carry in one adventure",
            "在一局游戏中升级所有持有的符文",
            "1回の冒険で手持ちのルーンをすべて強化する"
        },
        { AchievementText.Link25Block, "The Postman's Route", "邮差算法", "郵便配達の道順" },
        {
            AchievementText.Link25BlockDesc,
            "Activate 25 or more runes in one link",
            "一次性激活25个或更多的符文",
            "一度に25個以上のルーンを発動する"
        },
        { AchievementText.BlacksmithLv3, "Hammer and Anvil", "打铁匠", "鍛冶職人" },
        {
            AchievementText.BlacksmithLv3Desc,
            "Upgrade the Blacksmith to level 3",
            "将铁匠铺升级到等级3",
            "ブラックスミスをレベル3にする"
        },
        { AchievementText.BrakkComplete20, "Master Warrior", "Brakk大师", "戦士の達人" },
        {
            AchievementText.BrakkComplete20Desc,
            "Clear difficulty 20 as the Warrior",
            "使用寻宝Brakk完成难度等级20",
            "戦士で難易度20をクリアする"
        },
        { AchievementText.HunterComplete20, "Master Tinker", "猎人大师", "機工士の達人" },
        {
            AchievementText.HunterComplete20Desc,
            "Clear difficulty 20 as the Tinker",
            "使用蒸汽猎人完成难度等级20",
            "機工士で難易度20をクリアする"
        },
        { AchievementText.RandomBlock100, "Hard to Please", "难合心意", "こだわり屋" },
        {
            AchievementText.RandomBlock100Desc,
            "Shuffle your starting runes 100 times",
            "在战斗准备界面随机抽取100次符文",
            "冒険の準備でルーンを100回引き直す"
        },
    };
}
