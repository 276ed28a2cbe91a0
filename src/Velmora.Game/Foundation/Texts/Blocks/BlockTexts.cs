/*
 * Holds the names and descriptions of the general runes, along with the basic effect lines and the
 * class names, in English, Chinese and Japanese. A caller picks a row by BlockText key and, where
 * the text has numbered placeholders, supplies the values, so the wording and the numbers come
 * from different places. Key prefixes group the rows: W_ for attack, D_ for defense, C_ for coin
 * and H_ for potion runes, while P_ marks the classes here. Rows with a numbered Desc suffix hold
 * alternative descriptions of the same rune, and the caller chooses between them.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="BlockText"/>.</summary>
public static class BlockTexts
{
    /// <summary>
    /// A placeholder number is the position of an argument, not its place in the sentence, so each
    /// language may order them freely. W_BurnBladeDesc given 3 and 2 reads "within 2 grids for 3
    /// turns". Where a percent sign follows a placeholder, pass 30 for 30%, not 0.3. Other rows
    /// have their numbers typed in, such as the 3 attacks and 25% of D_StrongBucklerDesc, and must
    /// be edited with the effect. Do not build keys from rune names: C_MagicCoin is described by
    /// C_MaginCoinDesc, W_CoinSword starts at Desc0, and D_IronProtector, C_GoldBar, C_Diamond and
    /// H_ExtremPotion have only a name row.
    /// </summary>
    public static readonly TextTable<BlockText> Table = new()
    {
        // Basic lines and classes
        { BlockText.BasicAttackDesc, "+{0} ATK for 1 turn", "本回合攻击+{0}", "このターン攻撃+{0}" },
        { BlockText.BasicDefenseDesc, "Gain {0} Armor", "获得{0}点护盾", "盾を{0}得る" },
        { BlockText.BasicCoinDesc, "Gain {0} Gold", "获得{0}金币", "{0}ゴールドを得る" },
        { BlockText.BasicPotionDesc, "Restore {0} HP", "恢复{0}点生命", "HPを{0}回復" },
        { BlockText.P_Brakk, "Warrior", "寻宝Brakk", "戦士" },
        { BlockText.P_BrakkDesc, "Brakk", "Brakk", "Brakk" },
        { BlockText.P_Hunter, "Tinker", "蒸汽猎人", "機工士" },
        {
            BlockText.P_HunterDesc,
            "Adventuring deep into dungeons with weapons powered by steam",
            "手持蒸汽驱动的武器，深入地牢冒险",
            "スチーム仕掛けの武器を手に、ダンジョンの奥へ挑む"
        },

        // Attack runes
        { BlockText.W_NormalAxe, "Slash", "劈砍", "スラッシュ" },
        { BlockText.W_NormalAxeDesc, "A plain, dependable swing of the axe", "朴实可靠的一斧", "素朴で頼れる斧の一撃" },
        { BlockText.W_NormalAxeDesc2, "+{0} to +{1} ATK for 1 turn", "本回合攻击再+{0}至+{1}", "このターンさらに攻撃+{0}～+{1}" },
        { BlockText.W_DoubleStrike, "Double Strike", "双重打击", "二段斬り" },
        {
            BlockText.W_DoubleStrikeDesc,
            "Attack twice, dealing {0} damage on the second attack",
            "攻击两次，第二次造成{0}的伤害",
            "2回攻撃し、2回目は{0}のダメージを与える"
        },
        { BlockText.W_SharpStrike, "Pierce", "穿刺", "ピアース" },
        // English is given the bonus in percent (100), the other languages the multiplier (2).
        { BlockText.W_SharpStrikeDesc, "+{0}% ATK for 1 turn", "本回合攻击变为{0}倍", "このターン攻撃が{0}倍になる" },
        { BlockText.W_ImpactStrike, "Smash", "冲撞", "スマッシュ" },
        {
            BlockText.W_ImpactStrikeDesc,
            "Knock back your target, stunning it upon landing",
            "击退目标，使其落地时眩晕",
            "対象を吹き飛ばし、着地時にスタンさせる"
        },
        {
            BlockText.W_ImpactStrikeDesc1,
            "Knock back your target, stunning it and the enemies adjacent to it upon landing",
            "击退目标，落地时使其与相邻敌人眩晕",
            "対象を吹き飛ばし、着地時に隣接する敵ごとスタンさせる"
        },
        { BlockText.W_BurnBlade, "Burning Blade", "燃烧之刃", "炎の刃" },
        {
            BlockText.W_BurnBladeDesc,
            "Burn your target and enemies within {1} grids for {0} turns; Stackable",
            "使目标及{1}格内的敌人燃烧{0}回合，可叠加",
            "対象と{1}マス以内の敵を{0}ターン炎上させる。重複可"
        },
        { BlockText.W_FireNova, "Fire Nova", "火焰新星", "ファイアノヴァ" },
        {
            BlockText.W_FireNovaDesc,
            "Burn your target and the enemies adjacent to it, stunning those have already been burning",
            "使目标及相邻敌人燃烧，已在燃烧的敌人会眩晕",
            "対象と隣接する敵を炎上させる。炎上中の敵はスタンする"
        },
        {
            BlockText.W_FireNovaDesc1,
            "Burn your target and more enemies adjacent to it, stunning those have already been burning",
            "使目标及更大范围内的敌人燃烧，已在燃烧的敌人会眩晕",
            "対象と広範囲の敵を炎上させる。炎上中の敵はスタンする"
        },
        { BlockText.W_DragonBreath, "Fiery Breath", "烈焰吐息", "炎の息吹" },
        {
            BlockText.W_DragonBreathDesc,
            "Inflict damage to enemies in front of you, detonating and stunning those have already been burning",
            "伤害前方的敌人，引爆并眩晕燃烧中的敌人",
            "前方の敵にダメージ。炎上中の敵は爆発してスタンする"
        },
        {
            BlockText.W_DragonBreathDesc1,
            "Inflict damage to enemies in front of you within a larger area, detonating and stunning those have "
                + "already been burning",
            "伤害前方更大范围的敌人，引爆并眩晕燃烧中的敌人",
            "前方広範囲の敵にダメージ。炎上中の敵は爆発してスタンする"
        },
        { BlockText.W_HeavyHammer, "Slam", "重锤", "スラム" },
        {
            BlockText.W_HeavyHammerDesc,
            "Devastate {0}% of your target's Armor",
            "摧毁目标{0}%的护盾",
            "対象の盾を{0}%破壊する"
        },
        { BlockText.W_JumpAttack, "Heroic Throw", "英勇投掷", "勇者の一投" },
        {
            BlockText.W_JumpAttackDesc,
            "Activate {0} Weapon runes in a row to perform a ranged attack",
            "连续激活{0}个武器符文后，可远程攻击",
            "武器ルーンを{0}個連続で発動すると遠距離攻撃できる"
        },
        { BlockText.W_FatAttack, "Overpower", "压制", "オーバーパワー" },
        {
            BlockText.W_FatAttackDesc,
            "+{0}% ATK for 1 turn when your HP > 50%; +{1}% ATK for 1 turn when your Armor > 50%",
            "生命高于50%时本回合攻击+{0}%；护盾高于50%时再+{1}%",
            "HPが50%超ならこのターン攻撃+{0}%。盾が50%超なら+{1}%"
        },
        { BlockText.W_CoinSword, "Black Sheep", "败家子", "放蕩息子" },
        {
            BlockText.W_CoinSwordDesc0,
            "Gain {0}% of Gold as extra damage; Consume those Gold if the extra damage exceeds {1}",
            "附加金币{0}%的伤害；附加伤害超过{1}时，消耗等量金币",
            "ゴールドの{0}%を追加ダメージにする。{1}を超えると同額を消費"
        },
        {
            BlockText.W_CoinSwordDesc1,
            "Gain {0}% of Gold as extra damage; Consume half of those Gold if the extra damage exceeds {1}",
            "附加金币{0}%的伤害；附加伤害超过{1}时，消耗其半数的金币",
            "ゴールドの{0}%を追加ダメージにする。{1}を超えるとその半額を消費"
        },
        { BlockText.W_DeadlyThrow, "Deadly Throw", "致命投掷", "必殺の一投" },
        {
            BlockText.W_DeadlyThrowDesc,
            "Ignore target's Armor and perform a ranged attack",
            "远程攻击，无视目标的护盾",
            "盾を無視する遠距離攻撃"
        },
        {
            BlockText.W_DeadlyThrowDesc1,
            "Ignore target's Armor and perform a ranged attack, stunning the target",
            "远程攻击，无视目标的护盾并使其眩晕",
            "盾を無視する遠距離攻撃。対象をスタンさせる"
        },
        { BlockText.W_LifeLeech, "Scythe", "镰刀", "大鎌" },
        {
            BlockText.W_LifeLeechDesc,
            "Restore {0}% of your maximum HP; Grant you a chance to increase your maximum HP by {1} for each enemy killed",
            "恢复{0}%的最大生命；每击败一个敌人，有几率使最大生命+{1}",
            "最大HPの{0}%を回復。敵を倒すたび、確率で最大HP+{1}"
        },
        { BlockText.W_SuperSpear, "Javelin", "标枪", "ジャベリン" },
        {
            BlockText.W_SuperSpearDesc,
            "Attack enemies along a line, burning them for {0} turns",
            "攻击一条直线上的敌人，使其燃烧{0}回合",
            "直線上の敵を攻撃し、{0}ターン炎上させる"
        },
        {
            BlockText.W_SuperSpearDesc1,
            "Attack enemies along a line, burning them for {0} turns",
            "攻击一条直线上的敌人，使其燃烧{0}回合",
            "直線上の敵を攻撃し、{0}ターン炎上させる"
        },
        { BlockText.W_DieHard, "Desperate Strike", "背水一击", "背水の一撃" },
        {
            BlockText.W_DieHardDesc,
            "+{0} ATK for 1 turn when your Armor = 0; +{2} ATK for 1 turn when your HP < {1}%",
            "护盾为0时本回合攻击+{0}；生命低于{1}%时再+{2}",
            "盾が0ならこのターン攻撃+{0}。HPが{1}%未満なら+{2}"
        },

        // Defense runes
        { BlockText.D_NormalShield, "Board", "木盾", "木の盾" },
        { BlockText.D_NormalShieldDesc, "A sturdy plank to hide behind", "一块结实的木板", "頑丈な木の板" },
        { BlockText.D_ShieldRecover, "Divine Shield", "神圣之盾", "聖なる盾" },
        { BlockText.D_ShieldRecoverDesc, "Restore {0} HP", "恢复{0}点生命", "HPを{0}回復" },
        { BlockText.D_LargeShield, "Massive Shield", "巨盾", "大盾" },
        {
            BlockText.D_LargeShieldDesc,
            "Gain Armor equal to {0}% of your current Armor",
            "额外获得本次连线所得护盾的{0}%",
            "この連鎖で得た盾の{0}%を追加で得る"
        },
        { BlockText.D_FlyingGuard, "Defensive Leap", "防御跳跃", "ガードリープ" },
        { BlockText.D_FlyingGuardDesc, "Take a small leap", "跳跃一小段距离", "短い距離を跳ぶ" },
        { BlockText.D_FlyingGuardDesc1, "Leap far", "跳向更远处", "遠くまで跳ぶ" },
        { BlockText.D_StrongBuckler, "Buckler", "圆盾", "バックラー" },
        {
            BlockText.D_StrongBucklerDesc,
            "Block next 3 attacks, mitigating 25% damage taken",
            "格挡接下来的3次攻击，减免25%伤害",
            "次の3回の攻撃をブロックし、ダメージを25%軽減"
        },
        {
            BlockText.D_StrongBucklerDesc1,
            "Block all attacks next turn, mitigating 25% damage taken",
            "格挡下回合的所有攻击，减免25%伤害",
            "次のターンの攻撃をすべてブロックし、ダメージを25%軽減"
        },
        {
            BlockText.D_StrongBucklerDesc2,
            "Parry next 3 attacks, mitigating 75% damage taken",
            "招架接下来的3次攻击，减免75%伤害",
            "次の3回の攻撃をパリィし、ダメージを75%軽減"
        },
        { BlockText.D_IronProtector, "Iron Protector", "钢铁守护", "鉄の守り" },
        { BlockText.D_FireRambler, "Fire Walker", "踏火者", "火渡り" },
        {
            BlockText.D_FireRamblerDesc,
            "Burn adjacent enemies for 2 turns",
            "使相邻敌人燃烧2回合",
            "隣接する敵を2ターン炎上させる"
        },
        {
            BlockText.D_FireRamblerDesc1,
            "Burn adjacent enemies within a larger area for 3 turns",
            "使更大范围内的敌人燃烧3回合",
            "広範囲の敵を3ターン炎上させる"
        },
        { BlockText.D_StrongTowerShield, "Tower Shield", "塔盾", "タワーシールド" },
        {
            BlockText.D_StrongTowerShieldDesc,
            "Parry all attacks for {0} turns",
            "招架所有攻击，持续{0}回合",
            "{0}ターンの間、すべての攻撃をパリィする"
        },
        { BlockText.D_FlyAttackShield, "Captain Brakk", "Brakk队长", "キャプテンBrakk" },
        {
            BlockText.D_FlyAttackShieldDesc,
            "Throw your shield, inflicting damage equal to 50% of your Armor",
            "掷出盾牌，造成护盾50%的伤害",
            "盾を投げ、盾の50%のダメージを与える"
        },
        {
            BlockText.D_FlyAttackShieldDesc1,
            "Throw your shield, inflicting damage equal to 50% of your Armor; Ricochet toward 3 adjacent enemies",
            "掷出盾牌，造成护盾50%的伤害，并弹向3格内的敌人",
            "盾を投げ、盾の50%のダメージ。3マス以内の敵に跳ね返る"
        },
        {
            BlockText.D_FlyAttackShieldDesc2,
            "Throw your shield, inflicting damage equal to 100% of your Armor",
            "掷出盾牌，造成护盾100%的伤害",
            "盾を投げ、盾の100%のダメージを与える"
        },
        { BlockText.D_ThornsShield, "Thorn", "荆棘", "いばら" },
        {
            BlockText.D_ThornsShieldDesc,
            "Reflect {0}% damage taken for {1} turns",
            "反弹所受伤害的{0}%，持续{1}回合",
            "{1}ターンの間、受けたダメージの{0}%を反射する"
        },
        { BlockText.D_FullPrepareShield, "Shield Wall", "盾墙", "シールドウォール" },
        {
            BlockText.D_FullPrepareShieldDesc,
            "Double your maximum Armor for {0} turns; Refill 100% of your Armor",
            "最大护盾翻倍，持续{0}回合，并补满护盾",
            "{0}ターンの間、最大盾が2倍。盾を全回復"
        },
        { BlockText.D_MagnetShield, "Magnetic Shield", "磁力盾", "磁力の盾" },
        {
            BlockText.D_MagnetShieldDesc,
            "Attract Gold within {0} grids; Gain {1} Armor for each Gold attracted",
            "吸取{0}格内的金币符文，每个提供{1}点护盾",
            "{0}マス以内のゴールドルーンを引き寄せ、1個につき盾を{1}得る"
        },
        {
            BlockText.D_MagnetShieldDesc1,
            "Attract Gold within {0} grids; Gain {1} Armor for each Gold attracted",
            "吸取{0}格内的金币符文，每个提供{1}点护盾",
            "{0}マス以内のゴールドルーンを引き寄せ、1個につき盾を{1}得る"
        },
        { BlockText.D_FireEater, "Fire Devourer", "噬火者", "火喰らい" },
        // English is given the share in percent (33), the other languages the divisor (3).
        {
            BlockText.D_FireEaterDesc,
            "Remove {1}% of the remaining turns of burning effects on enemies within {0} grids, gaining Armor "
                + "equal to the amount of turns removed",
            "吞噬{0}格内敌人1/{1}的燃烧回合，获得等量护盾",
            "{0}マス以内の敵の炎上ターンを1/{1}奪い、同量の盾を得る"
        },
        { BlockText.D_FireJump, "Flame Ejection", "烈焰弹射", "フレイムジャンプ" },
        {
            BlockText.D_FireJumpDesc0,
            "Refill 30% of you Armor; Eject you far, igniting adjacent enemies upon landing",
            "补充30%护盾，使附近敌人燃烧，并可弹射至战场角落",
            "盾を30%回復し、周囲の敵を炎上させる。盤面の隅へ跳べる"
        },
        {
            BlockText.D_FireJumpDesc1,
            "Refill 60% of you Armor; Eject you far, igniting adjacent enemies upon landing",
            "补充60%护盾，使附近敌人燃烧，并可弹射至战场角落",
            "盾を60%回復し、周囲の敵を炎上させる。盤面の隅へ跳べる"
        },

        // Coin runes
        { BlockText.C_Coin, "Gold Coin", "金币", "金貨" },
        { BlockText.C_CoinDesc, "A shiny piece of Gold", "一枚闪亮的金币", "きらりと光る金貨" },
        { BlockText.C_CoinBag, "Coin Bag", "钱袋", "金貨袋" },
        { BlockText.C_CoinBagDesc, "A small pouch for Gold", "一个装金币的小袋子", "ゴールドを入れる小さな袋" },
        { BlockText.C_LuckyCoin, "Lucky Coin", "幸运币", "ラッキーコイン" },
        { BlockText.C_LuckyCoinDesc, "Gain {0} - {1} Gold randomly", "随机获得{0}至{1}金币", "ランダムに{0}～{1}ゴールドを得る" },
        // Appended to the line above once the rune is upgraded.
        {
            BlockText.C_LuckyCoinDesc1,
            "; may have a chance to gain 5 extra Gold",
            "；有几率额外获得5金币",
            "。確率でさらに5ゴールドを得る"
        },
        { BlockText.C_GoldBar, "Gold Bar", "金条", "金の延べ棒" },
        { BlockText.C_Diamond, "Diamond", "钻石", "ダイヤモンド" },
        { BlockText.C_PeaceMonger, "Peace Deal", "和平协议", "和平協定" },
        {
            BlockText.C_PeaceMongerDesc,
            "Enhance Armor runes within {0} grids, granting them the power to also restore {1}% of your HP",
            "强化{0}格内的护盾符文，使其还能恢复{1}%的生命",
            "{0}マス以内の盾ルーンに、HPを{1}%回復する力を与える"
        },
        {
            BlockText.C_PeaceMongerDesc1,
            "Enhance Armor runes within {0} grids, granting them the power to also restore {1}% of your HP",
            "强化{0}格内的护盾符文，使其还能恢复{1}%的生命",
            "{0}マス以内の盾ルーンに、HPを{1}%回復する力を与える"
        },
        { BlockText.C_GoldSmite, "Golden Smash", "黄金重击", "ゴールドスマッシュ" },
        {
            BlockText.C_GoldSmiteDesc,
            "Consume {0}% Gold, inflicting damage equal to the amount of Gold consumed",
            "消耗{0}%的金币，造成等量伤害",
            "ゴールドを{0}%消費し、同量のダメージを与える"
        },
        {
            BlockText.C_GoldSmiteDesc1,
            "Consume {0}% Gold, inflicting damage equal to the amount of Gold consumed",
            "消耗{0}%的金币，造成等量伤害",
            "ゴールドを{0}%消費し、同量のダメージを与える"
        },
        {
            BlockText.C_GoldSmiteDesc2,
            "Consume {0}% Gold, inflicting AOE damage equal to the amount of Gold consumed",
            "消耗{0}%的金币，造成等量的范围伤害",
            "ゴールドを{0}%消費し、同量の範囲ダメージを与える"
        },
        { BlockText.C_MagicCoin, "Magic Gold", "魔法金币", "魔法の金貨" },
        {
            BlockText.C_MaginCoinDesc,
            "Gain +{0} value each turn up to {1} Gold",
            "价值每回合+{0}，最多{1}金币",
            "毎ターン価値が+{0}（最大{1}ゴールド）"
        },
        { BlockText.C_PirateCoin, "Pirate Gold", "海盗金币", "海賊の金貨" },
        {
            BlockText.C_PirateCoinDesc,
            "Loot {0} Gold from each adjacent enemy, exhausting those affected for {1} turns",
            "从每个相邻敌人处掠夺{0}金币，并使其疲劳{1}回合",
            "隣接する敵から{0}ゴールドずつ奪い、{1}ターン疲労させる"
        },
        {
            BlockText.C_PirateCoinDesc1,
            "Loot {0} Gold from each adjacent enemy, exhausting those affected for {1} turns",
            "从每个相邻敌人处掠夺{0}金币，并使其疲劳{1}回合",
            "隣接する敵から{0}ゴールドずつ奪い、{1}ターン疲労させる"
        },
        { BlockText.C_CoinShield, "Goldsmith", "金匠", "金細工師" },
        {
            BlockText.C_CoinShieldDesc,
            "Activate {0} Gold runes within one turn to increase maximum Armor by {1}",
            "连续激活{0}个金币符文后，最大护盾+{1}",
            "ゴールドルーンを{0}個連続で発動すると最大盾+{1}"
        },
        { BlockText.C_CoinWeapon, "My Precious!", "我的宝贝！", "わたしのお宝！" },
        {
            BlockText.C_CoinWeaponDesc,
            "Turn all Weapon runes into a Gold runes",
            "将所有普通和稀有武器符文变为金币符文",
            "ノーマルとレアの武器ルーンをすべてゴールドルーンに変える"
        },
        {
            BlockText.C_CoinWeaponDesc1,
            "Turn all Weapon runes into an advanced Gold runes",
            "将所有普通和稀有武器符文变为升级的金币符文",
            "ノーマルとレアの武器ルーンをすべて強化ゴールドルーンに変える"
        },
        { BlockText.C_CoinBomb, "Gold Bomb", "黄金炸弹", "ゴールドボム" },
        {
            BlockText.C_CoinBombDesc,
            "Inflict damage to adjacent enemies, exhausting those have already been burning",
            "伤害相邻敌人，并使燃烧中的敌人疲劳",
            "隣接する敵にダメージ。炎上中の敵を疲労させる"
        },
        {
            BlockText.C_CoinBombDesc1,
            "Inflict damage to adjacent enemies within a larger area, exhausting those have already been burning",
            "伤害更大范围内的敌人，并使燃烧中的敌人疲劳",
            "広範囲の敵にダメージ。炎上中の敵を疲労させる"
        },
        { BlockText.C_MagicDice, "Magic Dice", "魔法骰子", "魔法のダイス" },
        {
            BlockText.C_MagicDiceDesc,
            "Gain random attributes and {0} Gold",
            "随机提升一项属性，并获得{0}金币",
            "ランダムな能力が上がり、{0}ゴールドを得る"
        },
        {
            BlockText.C_MagicDiceDesc1,
            "Gain more random attributes and {0} Gold",
            "随机大幅提升一项属性，并获得{0}金币",
            "ランダムな能力が大きく上がり、{0}ゴールドを得る"
        },
        { BlockText.C_FocusTrade, "Coercive Deal", "强买强卖", "押し売り" },
        {
            BlockText.C_FocusTradeDesc,
            "Activate {0} Gold runes within one turn to extend debuffs on all enemies by {1} turns",
            "连续激活{0}个金币符文后，所有敌人的负面效果延长{1}回合",
            "ゴールドルーンを{0}個連続で発動すると、敵全体のデバフを{1}ターン延長"
        },
        { BlockText.C_StandinCoin, "Scapegold", "黄金替身", "黄金の身代わり" },
        {
            BlockText.C_StandinCoinDesc,
            "Consume {0} Gold to summon a Scapegold, absorbing {1}% direct damage taken",
            "需要{0}金币：召唤黄金替身，替你承受{1}%的直接伤害",
            "{0}ゴールド必要。直接ダメージの{1}%を引き受ける身代わりを呼ぶ"
        },

        // Potion runes
        { BlockText.H_Potion, "Healing Potion", "治疗药水", "回復薬" },
        { BlockText.H_PotionDesc, "Every adventurer's remedy", "冒险者的常备药", "冒険者の常備薬" },
        { BlockText.H_BigPotion, "Curing Potion", "疗伤药水", "治癒の薬" },
        { BlockText.H_BigPotionDesc, "Restore {0}% of your missing HP", "恢复已损失生命的{0}%", "失ったHPの{0}%を回復" },
        { BlockText.H_RestorePotion, "Mending Potion", "愈合药水", "再生の薬" },
        { BlockText.H_RestorePotionDesc, "Restore {0} HP each turn", "每回合恢复{0}点生命", "毎ターンHPを{0}回復" },
        { BlockText.H_CleansingPotion, "Elixir of Purification", "净化灵药", "浄化の霊薬" },
        {
            BlockText.H_CleansingPotionDesc,
            "Remove {0} debuffs, restoring {1} HP for each debuff removed",
            "移除{0}个负面效果，每移除一个恢复{1}点生命",
            "デバフを{0}個解除し、1個につきHPを{1}回復"
        },
        {
            BlockText.H_CleansingPotionDesc2,
            "Remove 1 debuff each turn for {0} turns, restoring {1} HP for each debuff removed",
            "{0}回合内每回合移除1个负面效果，每移除一个恢复{1}点生命",
            "{0}ターンの間、毎ターンデバフを1個解除し、1個につきHPを{1}回復"
        },
        { BlockText.H_FuryPotion, "Elixir of Frenzy", "狂暴灵药", "狂乱の霊薬" },
        {
            BlockText.H_FuryPotionDesc,
            "Gain ATK equal to {0}% of your max HP; Take {1} damage each turn",
            "获得最大生命{0}%的攻击，但每回合受到{1}点伤害",
            "最大HPの{0}%の攻撃を得るが、毎ターン{1}ダメージを受ける"
        },
        {
            BlockText.H_FuryPotionDesc1,
            "Gain ATK equal to {0}% of your max HP; Take {1} damage each turn",
            "获得最大生命{0}%的攻击，但每回合受到{1}点伤害",
            "最大HPの{0}%の攻撃を得るが、毎ターン{1}ダメージを受ける"
        },
        { BlockText.H_LifeInfusePotion, "Elixir of Life", "生命灵药", "生命の霊薬" },
        {
            BlockText.H_LifeInfusePotionDesc,
            "Gain {0} max HP, restoring {1}% of your HP",
            "最大生命+{0}，并恢复{1}%的生命",
            "最大HP+{0}。HPを{1}%回復"
        },
        { BlockText.H_HealSplash, "Blossom of Life", "生命之花", "生命の花" },
        {
            BlockText.H_HealSplashDesc,
            "Enhance adjacent runes, granting them the power to also restore {0}% of your HP",
            "强化相邻符文，使其还能恢复{0}%的生命",
            "隣接するルーンに、HPを{0}%回復する力を与える"
        },
        {
            BlockText.H_HealSplashDesc1,
            "Enhance adjacent runes, granting them the power to also restore {0}% of your HP",
            "强化相邻符文，使其还能恢复{0}%的生命",
            "隣接するルーンに、HPを{0}%回復する力を与える"
        },
        { BlockText.H_StrongPotion, "Advanced Healing Potion", "高级治疗药水", "上級回復薬" },
        {
            BlockText.H_StrongPotionDesc,
            "Restore {1} additional HP when your HP < {0}%",
            "生命低于{0}%时，额外恢复{1}点生命",
            "HPが{0}%未満なら、さらにHPを{1}回復"
        },
        { BlockText.H_ExtremPotion, "Perfect Healing Potion", "完美治疗药水", "究極の回復薬" },
        { BlockText.H_DelayHealPotion, "Serum of Regrowth", "再生血清", "再生の血清" },
        {
            BlockText.H_DelayHealPotionDesc,
            "Restore {1}% of your HP after {0} turns",
            "{0}回合后恢复{1}%的生命",
            "{0}ターン後にHPを{1}%回復"
        },
        { BlockText.H_FireDissolve, "Elixir of Fire Party", "火宴灵药", "炎の宴の霊薬" },
        {
            BlockText.H_FireDissolveDesc,
            "Turn {0}% damage taken into burning effect on you when attacked by enemies have already been burning",
            "被燃烧中的敌人攻击时，将{0}%的伤害转为自身的燃烧",
            "炎上中の敵から受けるダメージの{0}%を、自分の炎上に変える"
        },
        { BlockText.H_HotAbsorb, "Elixir of Heat Absorber", "吸热灵药", "吸熱の霊薬" },
        {
            BlockText.H_HotAbsorbDesc,
            "Consume burning effects from enemies within {0} grids, inflicting {1} damage; Gain Armor",
            "吸收{0}格内敌人的燃烧化为护盾，每回合对附近敌人造成{1}点伤害",
            "{0}マス以内の敵の炎上を吸って盾にし、毎ターン周囲の敵に{1}ダメージ"
        },
    };
}
