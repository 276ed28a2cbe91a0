/*
 * Supplies the wording for the difficulty screen in three languages: the two mode names, the
 * difficulty grade labels, the reward messages and one rule line per level from 0 to 20. Each row
 * is a LevelText key followed by English, Chinese and Japanese, and code that shows a level finds
 * its row through the one shared Table. The class only holds wording. The effect each line
 * describes is not applied here, so a change to a level's rule needs its sentence changed in all
 * three languages too.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="LevelText"/>.</summary>
public static class LevelTexts
{
    /// <summary>
    /// Each row compiles to an Add call with the key and three strings, so the column order is the
    /// only thing that ties a string to its language; swapping two still compiles. The compiler
    /// rejects an unknown key but not a missing row, so a new LevelText member needs its row added
    /// by hand. The level lines have no placeholders: the 3 and 4 rune types of Lv0 and Lv5, and
    /// the step from 8 to 10 in Lv17, are plain text. Lv1 reads as a return to normal after the
    /// reduced enemies of Lv0. Labels ending in a full-width colon expect a value after them.
    /// </summary>
    public static readonly TextTable<LevelText> Table = new()
    {
        { LevelText.Lv0Name, "Bedtime Story", "睡前故事", "おとぎ話" },
        { LevelText.Lv1Name, "Nightmare", "噩梦", "悪夢" },
        { LevelText.DifficultLv, "Difficulty：", "难度：", "難易度：" },
        { LevelText.Begginner, "Easy", "初级", "初級" },
        { LevelText.MiddlePlayer, "Normal", "中级", "中級" },
        { LevelText.HighPlayer, "Hard", "高级", "上級" },
        { LevelText.ProPlayer, "Lunatic", "疯狂", "狂気" },
        { LevelText.MasterPlayer, "Infernal", "炼狱", "煉獄" },
        { LevelText.NewLevelRewardText, "New Difficulty Cleared", "通关新难度", "新難易度クリア" },
        { LevelText.NewLevelRewardTooltip, "New Difficulty Unlocked：", "解锁新难度：", "新難易度解放：" },
        {
            LevelText.Lv0Content,
            "Enemy has reduced HP and Armor; Player has to carry at least 3 types of basic runes",
            "敌人的生命值和护盾降低；至少需要携带3种类型的普通符文",
            "敵のHPと盾が減少。基本ルーンを3種類以上持つ必要がある"
        },
        { LevelText.Lv1Content, "Enemy has natural HP and Armor", "敌人的生命值和护盾恢复正常", "敵のHPと盾が通常の値になる" },
        { LevelText.Lv2Content, "Less the healing received in Campfire", "营火的治疗效果降低", "キャンプファイヤーの回復量が減少" },
        { LevelText.Lv3Content, "Unlock the Underground Stage 4", "解锁地下 4 层", "地下4階が解放される" },
        {
            LevelText.Lv4Content,
            "Less successful chance in Dummy and Fountain",
            "训练假人和许愿喷泉的成功率降低",
            "ダミー人形と噴水の成功率が低下"
        },
        {
            LevelText.Lv5Content,
            "Player has to carry at least 4 types of basic runes",
            "至少需要携带4种类型的普通符文",
            "基本ルーンを4種類以上持つ必要がある"
        },
        {
            LevelText.Lv6Content,
            "Enemy minions have increased HP and Armor",
            "普通敌人的生命值和护盾提高",
            "通常の敵のHPと盾が増加"
        },
        { LevelText.Lv7Content, "Enemy minions have increased ATK", "普通敌人的攻击提高", "通常の敵の攻撃力が上昇" },
        {
            LevelText.Lv8Content,
            "Increase the cost of upgrading runes in Blacksmith",
            "铁匠铺内升级符文的费用提高",
            "ブラックスミスでのルーン強化費用が増加"
        },
        { LevelText.Lv9Content, "Player has reduced initial HP and Armor", "初始生命值和护盾降低", "初期HPと盾が減少" },
        {
            LevelText.Lv10Content,
            "Enemy elites have increased HP and Armor",
            "精英敌人的生命值和护盾提高",
            "エリートのHPと盾が増加"
        },
        { LevelText.Lv11Content, "Less rewards from stage clearance", "过关奖励减少", "ステージクリア報酬が減少" },
        { LevelText.Lv12Content, "Enemy elites have increased ATK", "精英敌人的攻击提高", "エリートの攻撃力が上昇" },
        { LevelText.Lv13Content, "Player has reduced initial basic ATK", "初始基础攻击降低", "初期の基礎攻撃力が低下" },
        {
            LevelText.Lv14Content,
            "Increase the EXP required for leveling",
            "升级所需的经验值提高",
            "レベルアップに必要な経験値が増加"
        },
        { LevelText.Lv15Content, "Less slots for basic runes", "普通符文的槽位减少", "基本ルーンのスロットが減少" },
        { LevelText.Lv16Content, "Less appearence rate for rare runes", "稀有符文的出现率降低", "レアルーンの出現率が低下" },
        {
            LevelText.Lv17Content,
            "Activate at least 10 runes in a row to gain EXP, increased from 8",
            "获得经验值所需的连续激活符文数从8个提高到10个",
            "経験値の獲得に必要なルーンの連続発動数が8個から10個に増加"
        },
        { LevelText.Lv18Content, "Less slots for rare runes", "稀有符文的槽位减少", "レアルーンのスロットが減少" },
        { LevelText.Lv19Content, "Enemy bosses have increased HP and Armor", "首领的生命值和护盾提高", "ボスのHPと盾が増加" },
        { LevelText.Lv20Content, "Enemy bosses have increased ATK", "首领的攻击提高", "ボスの攻撃力が上昇" },
    };
}
