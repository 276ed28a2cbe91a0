/*
 * Describes the level-up perks in three languages through one static table keyed by
 * PlayerLevelEffectText. Most texts are templates: {0} stands for the strength of the perk, and
 * the table stores it unfilled, so the reader of an entry has to substitute the value before
 * display. A saved perk number leads to a text by way of the enum: 3 is CritOnRate, whose entry is
 * the critical hit line. Moving entries within this table leaves those numbers alone, whereas
 * reordering the enum would make an old save show a different perk.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="PlayerLevelEffectText"/>.</summary>
public static class PlayerLevelEffectTexts
{
    /// <summary>
    /// Where {0} is followed by a percent sign, the value must be in whole percent: 15 gives "15%",
    /// while 0.15 would give "0.15%". Keep {0} in all three languages of an entry, or one language
    /// loses the number. Some amounts are literal instead and must be edited by hand when the rule
    /// changes: the 20% HP of Reborn, the 5 SP, 2 SP and 3 HP of the steam perks, and the +1, +2
    /// and +10 of the capacity perks. RareLimit and EpicLimit give no number at all.
    /// SteamRemainChange refers to medium and high pressure in the words PowerTexts uses for
    /// MidPressure and HighPressure, so reword them together.
    /// </summary>
    public static readonly TextTable<PlayerLevelEffectText> Table = new()
    {
        {
            PlayerLevelEffectText.DefaultExpGetNum,
            "Activate at least {0} runes in a row to gain EXP",
            "一次性激活至少{0}个符文可获得经验值",
            "一度に{0}個以上のルーンを発動すると経験値を得る"
        },
        {
            PlayerLevelEffectText.ReduceDmgOnShield,
            "Reduce your damage taken by {0} when your Armor > 0",
            "拥有护盾时，受到的伤害降低{0}点",
            "盾がある間、受けるダメージが{0}減る"
        },
        {
            PlayerLevelEffectText.BlockOnShield,
            "Gain {0}% block chance when your Armor > 0",
            "拥有护盾时，获得{0}%的格挡几率",
            "盾がある間、{0}%の確率でブロックする"
        },
        {
            PlayerLevelEffectText.CritOnRate,
            "Gain {0}% chance to land a critical hit",
            "获得{0}%的暴击几率",
            "{0}%の確率でクリティカルヒットになる"
        },
        {
            PlayerLevelEffectText.ImproveRangeDmg,
            "Gain +{0} ATK when performing ranged attacks",
            "进行远程攻击时，攻击+{0}",
            "遠距離攻撃の攻撃力+{0}"
        },
        {
            PlayerLevelEffectText.ExtraCoin,
            "Gain {0}% chance to find an extra Gold upon activating a Gold rune",
            "激活金币符文时，有{0}%的几率额外获得1枚金币",
            "ゴールドルーン発動時、{0}%の確率で追加のゴールドを得る"
        },
        {
            PlayerLevelEffectText.ObstructOnShield,
            "Gain {0}% parry chance when your Armor > 0",
            "拥有护盾时，获得{0}%的招架几率",
            "盾がある間、{0}%の確率でパリィする"
        },
        {
            PlayerLevelEffectText.HealOnShield,
            "Gain {0}% chance to restore your HP upon activating an Armor rune",
            "激活护盾符文时，有{0}%的几率恢复生命值",
            "盾ルーン発動時、{0}%の確率でHPを回復する"
        },
        {
            PlayerLevelEffectText.RareLimit,
            "Increase the appearence rate of rare runes",
            "提高稀有符文的出现率",
            "レアルーンの出現率が上がる"
        },
        {
            PlayerLevelEffectText.EpicLimit,
            "Increase the appearence rate of elite runes",
            "提高精英符文的出现率",
            "エリートルーンの出現率が上がる"
        },
        {
            PlayerLevelEffectText.CleanseOnHeal,
            "Gain {0}% chance to remove 1 debuff on you upon activating a Potion rune",
            "激活治疗符文时，有{0}%的几率消除1个负面效果",
            "治療ルーン発動時、{0}%の確率でデバフを1つ解除する"
        },
        {
            PlayerLevelEffectText.ResistDebuff,
            "Gain {0}% chance to resist a debuff",
            "有{0}%的几率抵抗负面效果",
            "{0}%の確率でデバフに抵抗する"
        },
        {
            PlayerLevelEffectText.Reborn,
            "Restore 20% of your HP upon being defeated; Can only be activated once each adventure",
            "被击败时恢复20%的生命值；每次冒险只能触发一次",
            "倒れた時にHPを20%回復する。冒険ごとに1回のみ"
        },
        {
            PlayerLevelEffectText.DodgeOnRange,
            "Gain {0}% dodge chance against ranged attacks when your Armor > 0",
            "拥有护盾时，有{0}%的几率闪避远程攻击",
            "盾がある間、{0}%の確率で遠距離攻撃を回避する"
        },
        {
            PlayerLevelEffectText.ImproveDmgToElite,
            "Inflict {0}% increased damage against elite enemies",
            "对精英敌人造成的伤害提高{0}%",
            "エリートへのダメージが{0}%増える"
        },
        {
            PlayerLevelEffectText.ImproveDmgToBoss,
            "Inflict {0}% increased damage against bosses",
            "对首领造成的伤害提高{0}%",
            "ボスへのダメージが{0}%増える"
        },
        {
            PlayerLevelEffectText.CleanseOnSteamChance,
            "Gain {0}% chance to remove 1 debuff on you when SP is consumed",
            "消耗蒸汽时，有{0}%的几率消除1个负面效果",
            "スチーム消費時、{0}%の確率でデバフを1つ解除する"
        },
        {
            PlayerLevelEffectText.SteamRemainChange,
            "Gain {0}% chance to negate the SP cost when your SP is at medium or high",
            "处于中压或高压时，有{0}%的几率不消耗蒸汽",
            "中圧か高圧の間、{0}%の確率でスチームを消費しない"
        },
        {
            PlayerLevelEffectText.GetSteamOnBulletFire,
            "Gain {0}% chance to gain 5 SP when firing your pistol",
            "手枪开火时，有{0}%的几率获得5点蒸汽",
            "ピストル発射時、{0}%の確率でスチームを5得る"
        },
        { PlayerLevelEffectText.BulletMaxAddOne, "Pistol magazine size +1", "手枪弹匣容量+1", "ピストルの装弾数+1" },
        { PlayerLevelEffectText.BulletMaxAddTwo, "Pistol magazine size +2", "手枪弹匣容量+2", "ピストルの装弾数+2" },
        { PlayerLevelEffectText.SteamMaxPlus, "Maximum SP +10", "蒸汽上限+10", "スチームの上限+10" },
        {
            PlayerLevelEffectText.GetSteamOnShield,
            "Gain {0}% chance to gain 2 SP when gaining Armor",
            "获得护盾时，有{0}%的几率获得2点蒸汽",
            "盾を得た時、{0}%の確率でスチームを2得る"
        },
        {
            PlayerLevelEffectText.GetHpOnSteam,
            "Gain {0}% chance to restore 3 HP when gaining SP",
            "获得蒸汽时，有{0}%的几率恢复3点生命值",
            "スチームを得た時、{0}%の確率でHPを3回復する"
        },
    };
}
