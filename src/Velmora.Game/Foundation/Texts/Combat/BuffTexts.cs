/*
 * Supplies the status effect descriptions in English, Chinese and Japanese, along with the list's
 * heading, ListTitle. The table is built once, no later than its first use, and a row is then
 * picked by its BuffText key. Some effects have several rows for different situations:
 * BlockBuffDesc counts the attacks left through {0}, while BlockBuffDesc1 covers the whole turn
 * and has no placeholder. Whoever picks the key therefore also settles which values the text
 * needs. The rows only describe effects, so changing a number here alters what the player reads
 * and not how the effect behaves.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="BuffText"/>.</summary>
public static class BuffTexts
{
    /// <summary>
    /// Values are matched by index: DelayHealBuffDesc with 3 and 20 gives "Restore 20 HP after 3
    /// turns", though the Chinese names the turns first. ElecDesc starts with a phrase, not a
    /// number; given the ElecPositive text it reads "Positive Electrode, inflict 100% increased
    /// damage". The 25%, 75%, 100% and 1000% figures are literals repeated in all three languages,
    /// so they must be edited together. WeaknessDebuffDesc adds the percent sign itself, so 20
    /// shows as 20%, whereas UnhealBuffDesc prints {0} and {2} bare. Where a plus joins two
    /// literals, the first one's trailing space keeps the words apart.
    /// </summary>
    public static readonly TextTable<BuffText> Table = new()
    {
        {
            BuffText.BlockBuffDesc,
            "Block {0} attacks, mitigating 25% damage taken",
            "格挡{0}次攻击，受到的伤害降低25%",
            "攻撃を{0}回ブロックし、受けるダメージを25%軽減する"
        },
        {
            BuffText.BlockBuffDesc1,
            "Block all attacks you will take this turn, mitigating 25% damage taken",
            "格挡本回合的所有攻击，受到的伤害降低25%",
            "このターンの攻撃をすべてブロックし、受けるダメージを25%軽減する"
        },
        {
            BuffText.BurnBuffDesc,
            "Inflict {0} damage each turn, inflicting 1000% damage when detonated",
            "每回合造成{0}点伤害，被引爆时造成1000%的伤害",
            "毎ターン{0}ダメージ。起爆されると1000%のダメージを与える"
        },
        { BuffText.BurnBuffDesc_O, "Inflict {0} damage when activated", "激活时受到{0}点伤害", "発動すると{0}ダメージを受ける" },
        { BuffText.CleansingBuffDesc, "Remove a debuff each turn", "每回合消除一个负面效果", "毎ターンデバフを1つ解除する" },
        {
            BuffText.FuryBuffDesc,
            "+{0} basic ATK, taking {1} damage each turn",
            "基础攻击+{0}，每回合受到{1}点伤害",
            "基礎攻撃力+{0}。毎ターン{1}ダメージを受ける"
        },
        {
            BuffText.HealingBuffDesc,
            "Restore {0} HP each turn, up to {1}% of your maximum HP",
            "每回合恢复{0}点生命值，最多恢复至上限的{1}%",
            "毎ターンHPを{0}回復する（最大HPの{1}%まで）"
        },
        {
            BuffText.ObstructBuffDesc,
            "Parry {0} attacks, mitigating 75% damage taken",
            "招架{0}次攻击，受到的伤害降低75%",
            "攻撃を{0}回パリィし、受けるダメージを75%軽減する"
        },
        {
            BuffText.ObstructBuffDesc1,
            "Parry all attacks you will take this turn, mitigating 75% damage taken",
            "招架本回合的所有攻击，受到的伤害降低75%",
            "このターンの攻撃をすべてパリィし、受けるダメージを75%軽減する"
        },
        { BuffText.StunBuffDesc, "Stunned, unable to perform any action", "眩晕，无法进行任何行动", "スタン。一切行動できない" },
        {
            BuffText.BeePoisonBuffDesc,
            "Bee Venom, inflicting massive damage and removing all poisons upon reaching {0} stacks;",
            "蜂毒，达到{0}层时造成大量伤害并消除所有毒素",
            "ハチ毒。{0}スタックで大ダメージを与え、毒はすべて消える"
        },
        {
            BuffText.BeePoisonBuffDesc_0,
            "Suffer 1 stack of Bee Venom when activated",
            "激活时获得1层蜂毒",
            "発動するとハチ毒を1スタック受ける"
        },
        { BuffText.FatigueBuffDesc, "Poison of Exhaustion, -{0} basic ATK", "疲劳之毒，基础攻击-{0}", "疲労の毒。基礎攻撃力-{0}" },
        { BuffText.FatigueBuffDesc1, "Exhaustion, -{0} ATK", "疲劳，攻击-{0}", "疲労。攻撃力-{0}" },
        {
            BuffText.UnhealBuffDesc,
            "Deadly Poison, reducing healing effect by {0}; Reduce maximum HP by {2} upon reaching {1} stacks",
            "致命毒素，治疗效果降低{0}；达到{1}层时生命值上限降低{2}",
            "致死毒。回復効果が{0}低下し、{1}スタックで最大HPが{2}減少する"
        },
        {
            BuffText.UnhealBuffDesc_0,
            "Suffer 1 stack of Deadly Poison when activated",
            "激活时获得1层致命毒素",
            "発動すると致死毒を1スタック受ける"
        },
        {
            BuffText.RafflesiaAimBuffDesc,
            "Rafflesia Poison, inflicting deadly damage upon reaching {0} stacks",
            "大王花毒，达到{0}层时造成致命伤害",
            "ラフレシアの毒。{0}スタックで致命的なダメージを与える"
        },
        {
            BuffText.RafflesiaAimBuffDesc_0,
            "Suffer 1 stack of Rafflesia Poison when activated",
            "激活时获得1层大王花毒",
            "発動するとラフレシアの毒を1スタック受ける"
        },
        { BuffText.ThornsBuffDesc, "Reflect {0}% damage taken", "反弹所受伤害的{0}%", "受けたダメージの{0}%を反射する" },
        {
            BuffText.FullPrepareBuffDesc,
            "Shield Wall, increasing maximum Armor",
            "盾墙，护盾上限提升",
            "シールドウォール。盾の上限が上がる"
        },
        {
            BuffText.DelayHealBuffDesc,
            "Restore {1} HP after {0} turns",
            "{0}回合后恢复{1}点生命值",
            "{0}ターン後にHPを{1}回復する"
        },
        { BuffText.HealingBuffDesc_0, "Restore HP when activated", "激活时恢复生命值", "発動するとHPを回復する" },
        {
            BuffText.WolfFightBackDesc,
            "Claw of Counterattack, retaliating upon taking massive damage from a single attack",
            "反击之爪，单次受到大量伤害时会反击",
            "反撃の爪。一撃で大ダメージを受けると反撃する"
        },
        { BuffText.WolfGazeBuffDesc, "Enraged! Do not get caught", "暴怒！千万别被它抓到", "激怒！捕まらないように逃げろ" },
        {
            BuffText.GhostShiftBuffDesc,
            "\"You can barely reach me, AHA! Get off\"",
            "“你根本碰不到我，啊哈！走开”",
            "「届くもんか、アハハ！あっちへ行け」"
        },
        {
            BuffText.FrozenBuffDesc,
            "Frozen, suffering a chance of becoming immobile",
            "冰冻，有一定几率无法移动",
            "凍結。一定確率で動けなくなる"
        },
        { BuffText.FrozenBuffDesc_0, "Frozen, unable to move", "冰冻，无法移动", "凍結。移動できない" },
        {
            BuffText.FrostShieldBuffDesc,
            "Frost Shield, absorbing damages greater than {0}",
            "冰霜护盾，吸收高于{0}点的伤害",
            "フロストシールド。{0}を超えるダメージを吸収する"
        },
        {
            BuffText.DragonFlameClawDesc,
            "Fire Claw, detonating target that is burning",
            "烈焰之爪，引爆正在燃烧的目标",
            "炎の爪。炎上している相手を起爆する"
        },
        {
            BuffText.FireShieldBuffDesc,
            "Fire Shield, casting a Fire Nova upon taking damages greater than {0}",
            "烈焰护盾，受到高于{0}点的伤害时释放火焰新星",
            "ファイアシールド。{0}を超えるダメージを受けるとファイアノヴァを放つ"
        },
        {
            BuffText.EnrageDesc,
            "Enraged! Gain ATK upon being attacked",
            "暴怒！受到攻击时攻击提升",
            "激怒！攻撃を受けると攻撃力が上がる"
        },
        {
            BuffText.ElecDesc,
            "{0}, inflict 100% increased damage to target carrying the opposite electrode; "
                + "inflict 100% increased damge if target's Armor > its HP",
            "{0}，对带相反电极的目标伤害提高100%；目标的护盾高于生命值时伤害提高100%",
            "{0}。逆の電極を持つ相手へのダメージが100%増加。相手の盾がHPより多いとダメージが100%増加"
        },
        { BuffText.ElecPositive, "Positive Electrode", "正电极", "プラス電極" },
        { BuffText.ElecNagetive, "Negative Electrode", "负电极", "マイナス電極" },
        {
            BuffText.ElecShieldDesc,
            "Electrode Shield, Armor become only vulnerable to units carrying the same electrode; Resist all indirect damages",
            "电极护盾，只有带相同电极的单位才能损伤护盾；抵抗所有间接伤害",
            "電極シールド。同じ電極を持つ者だけが盾を削れる。間接ダメージはすべて無効"
        },
        {
            BuffText.ElecShieldExploDesc,
            "Electrode Shield is about to explode, gravely damaging those carrying the same electrode",
            "电极护盾即将爆炸，将重创带相同电极的单位",
            "電極シールドが爆発寸前。同じ電極を持つ者に大ダメージを与える"
        },
        { BuffText.ElecShieldChargeDesc, "Electrode Shield, recharging...", "电极护盾，充能中...", "電極シールド、充電中..." },
        {
            BuffText.ElecLostControlDesc,
            "\"The Colossus is out of control! Evacuate immediately!\"",
            "“巨像失控了！立即撤离！”",
            "「巨像が暴走した！ただちに退避せよ！」"
        },
        {
            BuffText.FireDissolveDesc,
            "Fire Party, turn {0}% damage taken into burning effect on you when attacked by enemies that are burning",
            "火焰派对，被燃烧的敌人攻击时，将{0}%的伤害转化为自身的燃烧效果",
            "ファイアパーティー。炎上中の敵から受けるダメージの{0}%を自分の炎上に変える"
        },
        {
            BuffText.HotAbsordDesc,
            "Heat Shield, absorbing all direct damage, and inflicting {0} damage to all adjacent enemies each turn",
            "热能护盾，吸收所有直接伤害，每回合对所有相邻敌人造成{0}点伤害",
            "ヒートシールド。直接ダメージをすべて吸収し、毎ターン隣接する敵すべてに{0}ダメージを与える"
        },
        { BuffText.CrippleDesc, "Scalded, suffering reduced mobility", "烫伤，移动能力降低", "火傷。移動力が下がる" },
        {
            BuffText.WeaknessDebuffDesc,
            "Weakness Revealed, increasing damage taken by {0}%",
            "弱点暴露，受到的伤害提高{0}%",
            "弱点露出。受けるダメージが{0}%増加する"
        },
        {
            BuffText.WantedDesc,
            "Wanted, increasing damage taken by {0}%; Reward {1} gold upon its defeat",
            "通缉，受到的伤害提高{0}%；击败后奖励{1}金币",
            "指名手配。受けるダメージが{0}%増加し、倒すと{1}ゴールドもらえる"
        },
        {
            BuffText.DodgeSmokeDesc,
            "Hiding amid the steam, increasing dodge chance by {0}",
            "藏身于蒸汽之中，闪避率提高{0}%",
            "スチームに身を隠し、回避率が{0}%上がる"
        },
        {
            BuffText.DecompressionBuffDesc,
            "Emergency Pressure Relief, gaining {0} Armor each turn and +{1} basic ATK",
            "紧急泄压，每回合获得{0}点护盾，基础攻击+{1}",
            "緊急減圧。毎ターン盾を{0}得て、基礎攻撃力+{1}"
        },
        {
            BuffText.SteamReactionShieldBuffDesc,
            "Steam Reaction Shield, absorbing damage equals to the amount of remaining stacks; Stackable",
            "蒸汽反应护盾，吸收等同于剩余层数的伤害；可叠加",
            "スチーム反応シールド。残りスタック数と同じダメージを吸収する。重ねがけ可能"
        },
        {
            BuffText.ScaldShieldBuffDesc,
            "Absorb and reflect {0}% of damage taken when attacked by an enemy has already been scalded",
            "被烫伤的敌人攻击时，吸收并反弹{0}%的伤害",
            "火傷状態の敵から受けるダメージの{0}%を吸収して反射する"
        },
        {
            BuffText.GunUpgradeDesc,
            "Increase {0}% ATK upon activating Gun runes",
            "激活枪械符文时攻击提高{0}%",
            "銃ルーン発動時の攻撃力が{0}%上がる"
        },
        {
            BuffText.GunHotDesc,
            "Reduce {0}% SP cost for activating Gun runes",
            "激活枪械符文消耗的蒸汽降低{0}%",
            "銃ルーンのスチーム消費が{0}%減る"
        },
        {
            BuffText.Cat_Claw,
            "Cat's claws cause more damage when they are high",
            "利爪，居高临下时造成更高的伤害",
            "鋭い爪。高い位置から攻撃するとダメージが増える"
        },
        {
            BuffText.Cat_Dodge,
            "The agility of cat increases the dodge rate of long-range attack, and counterattacks after dodging melee attack",
            "身手敏捷，更容易闪避远程攻击，闪避近战攻击后会反击",
            "俊敏。遠距離攻撃を回避しやすく、近接攻撃を回避すると反撃する"
        },
        {
            BuffText.FireGolemExploBuff,
            "Fire charging, charging a few rounds after the explosion, do not attempt to escape!",
            "烈焰蓄能，数回合后爆炸，别想逃跑！",
            "炎をためている。数ターン後に爆発する。逃げようとしても無駄だ！"
        },
        { BuffText.Warlock_FireExpandBuff, "Upper limit of flame elements + {0}", "火元素上限+{0}", "火元素の上限+{0}" },
        {
            BuffText.Warlock_FireballPowerUp,
            "Increases the damage of all fireball spells {0}",
            "所有火球法术的伤害提高{0}",
            "すべての火球呪文のダメージが{0}上がる"
        },
        {
            BuffText.Warlock_FireAttackUp,
            "Improve the basic attack power of {0} points",
            "基础攻击提升{0}点",
            "基礎攻撃力が{0}上がる"
        },
        {
            BuffText.Warlock_IceDebuff,
            "If it is frozen, it has a certain probability to freeze the target; "
                + "if it is superimposed on {0} layer, it must freeze the target",
            "寒霜缠身，有一定几率被冰冻；叠加到{0}层时必定冰冻",
            "冷気。一定確率で凍結し、{0}スタックで必ず凍結する"
        },
        {
            BuffText.Warlock_FrostShieldBuff,
            "Absorbs damage and freezes attackers",
            "吸收伤害，并冰冻攻击者",
            "ダメージを吸収し、攻撃してきた敵を凍結させる"
        },
        {
            BuffText.Warlock_AbsoluteZeroBuff,
            "Temporarily immune to all damage, but also unable to recover hp",
            "暂时免疫所有伤害，但也无法恢复生命值",
            "一時的にすべてのダメージを無効にするが、HPも回復できない"
        },
        {
            BuffText.Warlock_FrostRecoverBuff,
            "Gain {0} frost elements per round",
            "每回合获得{0}点冰霜元素",
            "毎ターン氷元素を{0}得る"
        },
        { BuffText.ListTitle, "Status Effects", "状态效果", "ステータス効果" },
    };
}
