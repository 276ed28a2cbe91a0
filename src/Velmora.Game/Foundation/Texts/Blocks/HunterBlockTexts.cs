/*
 * Holds the names and descriptions of the runes built around steam, pistol bullets and scalding,
 * in English, Chinese and Japanese. As in BlockTexts, a caller looks up a key in the shared table
 * and fills any numbered placeholders with the rune's values. The prefixes W_, C_ and D_ again
 * mean attack, coin and defense, but P_ marks potion runes here, whereas in BlockTexts it marks
 * the classes and potions use H_. The two tables have separate key types, so a key of one cannot
 * be used in the other.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="HunterBlockText"/>.</summary>
public static class HunterBlockTexts
{
    /// <summary>
    /// Argument order is shared by the three languages even where the sentences differ.
    /// P_HealthBulletDesc takes the threshold first and the healing second: 30 and 20 give
    /// "restoring 20% HP when your HP is below 30%". Swapping arguments to suit the English order
    /// would break the Chinese and Japanese text. The 3 SP per shot in W_MachineGunDesc and the 3
    /// grids in P_SteamExplosionDesc are typed in, so no argument changes them. C_ScaldCoin is
    /// described by C_ScaleCoinDesc. Where a long English line is joined with a plus, the first
    /// half must keep its trailing space or two words run together.
    /// </summary>
    public static readonly TextTable<HunterBlockText> Table = new()
    {
        // Attack runes
        { HunterBlockText.W_SteamSword, "Steam Blade", "蒸汽之刃", "スチームブレード" },
        {
            HunterBlockText.W_SteamSwordDesc,
            "+{0} ATK for 1 turn when SP is at medium, +{1} ATK for 1 turn when SP is at high",
            "蒸汽处于中压时本回合攻击+{0}，高压时+{1}",
            "スチームが中圧ならこのターン攻撃+{0}、高圧なら+{1}"
        },
        { HunterBlockText.W_SteamThrow, "Steam Bolt", "蒸汽飞矢", "スチームボルト" },
        {
            HunterBlockText.W_SteamThrowDesc,
            "Consume {1} SP to perform a ranged attack, increasing attack range to {0} grids when SP is at medium",
            "蒸汽达到中压时，可消耗{1}点蒸汽攻击{0}格内的目标",
            "スチームが中圧以上なら、{1}消費して{0}マス先まで攻撃できる"
        },
        { HunterBlockText.W_ChargeSword, "Blade Charger", "充能之刃", "チャージブレード" },
        { HunterBlockText.W_ChargeSwordDesc, "Gain {0} SP", "获得{0}点蒸汽", "スチームを{0}得る" },
        { HunterBlockText.W_SteamRifle, "Steam Rifle", "蒸汽步枪", "スチームライフル" },
        {
            HunterBlockText.W_SteamRifleDesc,
            "Consume {0} SP to perform a ranged attack, scalding your target",
            "消耗{0}点蒸汽进行远程攻击，并烫伤目标",
            "スチームを{0}消費して遠距離攻撃し、対象を火傷させる"
        },
        { HunterBlockText.W_SteamShotgun, "Steam Shotgun", "蒸汽霰弹枪", "スチーム散弾銃" },
        {
            HunterBlockText.W_SteamShotgunDesc,
            "Consume {0} SP to inflict {1}% damage to enemies adjacent to your target, knocking them back to edge of the map",
            "消耗{0}点蒸汽，对目标旁的敌人造成{1}%伤害，并击退至战场边缘",
            "スチームを{0}消費。対象の隣の敵に{1}%のダメージを与え、端まで吹き飛ばす"
        },
        { HunterBlockText.W_SharpBullet, "Hollow-point Bullet", "空尖弹", "ホローポイント弾" },
        { HunterBlockText.W_SharpBulletDesc, "Load a Hollow-point Bullet", "装填一发空尖弹", "ホローポイント弾を1発装填する" },
        { HunterBlockText.W_SteamAccelerate, "Steam Booster", "蒸汽推进器", "スチームブースター" },
        {
            HunterBlockText.W_SteamAccelerateDesc0,
            "+{0}% ATK  for 1 turn when attacking from ranged; Activate [Combo] when attacking from melee",
            "远程攻击时本回合攻击+{0}%；近战时触发[连击]",
            "遠距離ならこのターン攻撃+{0}%。近接なら[コンボ]発動"
        },
        {
            HunterBlockText.W_SteamAccelerateDesc1,
            "+{0}% ATK for 1 turn when attacking from ranged; +{1}% ATK for 1 turn and activate [Combo] when "
                + "attacking from melee",
            "远程攻击时本回合攻击+{0}%；近战时攻击+{1}%并触发[连击]",
            "遠距離ならこのターン攻撃+{0}%。近接なら攻撃+{1}%で[コンボ]発動"
        },
        { HunterBlockText.W_Aim, "Steady Aim", "稳固瞄准", "精密照準" },
        {
            HunterBlockText.W_AimDesc,
            "+{0} ATK for 1 turn when attacking from ranged",
            "远程攻击时，本回合攻击+{0}",
            "遠距離ならこのターン攻撃+{0}"
        },
        { HunterBlockText.W_SteamSniper, "Overcharged Sniper Rifle", "超压狙击枪", "過給スナイパー" },
        {
            HunterBlockText.W_SteamSniperDesc,
            "Consume {0} SP to perform a ranged attack, inflicting {1}% increased damage for each debuff on target",
            "消耗{0}点蒸汽进行远程攻击，目标每有一个负面效果，伤害+{1}%",
            "スチームを{0}消費して遠距離攻撃。対象のデバフ1個につきダメージ+{1}%"
        },
        { HunterBlockText.W_SteamExplo, "Steam Burst", "蒸汽爆发", "スチームバースト" },
        {
            HunterBlockText.W_SteamExploDesc,
            "Consume all SP, crippling and knocking back adjacent enemies, inflicting {0}% increased damage and "
                + "restoring {1} HP for each SP consumed",
            "耗尽蒸汽，烫伤并击退相邻敌人；每点蒸汽使伤害+{0}%并恢复{1}点生命",
            "全スチームで隣の敵を火傷させ吹き飛ばす。1につきダメージ+{0}%、HP{1}回復"
        },
        { HunterBlockText.W_MachineGun, "Machine Gun", "机枪", "マシンガン" },
        {
            HunterBlockText.W_MachineGunDesc,
            "Strafe with your machine gun... Consume 3 SP for each bullet fired, inflicting extra damage to "
                + "those have already been scalded",
            "用机枪扫射，每发消耗3点蒸汽，对烫伤的敌人造成额外伤害",
            "1発につきスチームを3消費して掃射。火傷中の敵に追加ダメージ"
        },
        { HunterBlockText.W_PrepareBlade, "Preparation", "有备无患", "臨戦態勢" },
        {
            HunterBlockText.W_PrepareBladeDesc,
            "Increase your ATK by {0} when the ammo in your pistol magazine > 50%",
            "弹匣至少半满时，攻击+{0}",
            "弾倉に弾が半分以上あれば攻撃+{0}"
        },
        { HunterBlockText.W_ScaldBullet, "Airburst Bullet", "空爆弹", "エアバースト弾" },
        { HunterBlockText.W_ScaldBulletDesc, "Load an Airburst Bullet", "装填一发空爆弹", "エアバースト弾を1発装填する" },
        {
            HunterBlockText.W_ScaldBulletDesc1,
            "Load an enchanted Airburst Bullet",
            "装填一发强化空爆弹",
            "強化エアバースト弾を1発装填する"
        },
        { HunterBlockText.W_HandGun, "Brass Revolver", "黄铜左轮", "真鍮のリボルバー" },
        {
            HunterBlockText.W_HandGunDesc,
            "Consume a pistol bullet, temporarily increasing your attack range to {0} grids",
            "消耗一发子弹，使攻击距离暂时变为{0}格",
            "弾を1発消費し、一時的に射程を{0}マスにする"
        },
        { HunterBlockText.W_ShockBullet, "Shock Bullet", "电击弹", "電撃弾" },
        { HunterBlockText.W_ShockBulletDesc, "Load a Shock Bullet", "装填一发电击弹", "電撃弾を1発装填する" },
        { HunterBlockText.W_ShockBulletDesc1, "Load an enchanted Shock Bullet", "装填一发强化电击弹", "強化電撃弾を1発装填する" },

        // Coin runes
        { HunterBlockText.C_CoinBullet, "Gold Bullet", "黄金子弹", "黄金弾" },
        { HunterBlockText.C_CoinBulletDesc, "Load a Gold Bullet", "装填一发黄金子弹", "黄金弾を1発装填する" },
        { HunterBlockText.C_Wanted, "Wanted Order", "通缉令", "手配書" },
        {
            HunterBlockText.C_WantedDesc,
            "Mark an enemy, increasing its damage taken by {0}%; Gain Gold upon its defeat",
            "标记一个敌人，使其所受伤害+{0}%；击败它可获得赏金",
            "敵1体を指名手配し、受けるダメージ+{0}%。倒すとゴールドを得る"
        },
        { HunterBlockText.C_HotBuy, "Steam Shopping", "蒸汽采购", "スチーム購入" },
        {
            HunterBlockText.C_HotBuyDesc,
            "Consum {0} Gold to gain {1} SP",
            "消耗{0}金币，获得{1}点蒸汽",
            "{0}ゴールドを消費し、スチームを{1}得る"
        },
        { HunterBlockText.C_SteamMarket, "Steam Market", "蒸汽市场", "スチーム市場" },
        {
            HunterBlockText.C_SteamMarketDesc,
            "Consum {0} Gold to purchase a Steam Supply Station",
            "需要{0}金币：设置一座蒸汽补给站",
            "{0}ゴールド必要。スチーム補給所を設置する"
        },
        { HunterBlockText.C_FusingPoint, "Boiling Point Raiser", "沸点提升", "沸点上昇" },
        {
            HunterBlockText.C_FusingPointDesc,
            "Activate {0} Gold runes in a row to gain {1} SP or {2} Gold",
            "连续激活{0}个金币符文后，获得{1}点蒸汽或{2}金币",
            "ゴールドルーンを{0}個連続で発動すると、スチーム{1}か{2}ゴールドを得る"
        },
        {
            HunterBlockText.C_FusingPointDesc1,
            "Activate {0} Gold runes in a row to gain {1} SP and {2} Gold",
            "连续激活{0}个金币符文后，获得{1}点蒸汽和{2}金币",
            "ゴールドルーンを{0}個連続で発動すると、スチーム{1}と{2}ゴールドを得る"
        },
        { HunterBlockText.C_ScaldCoin, "Melting Coin", "熔化金币", "溶けた金貨" },
        {
            HunterBlockText.C_ScaleCoinDesc,
            "Activate {0} Gold runes in a row to increase the [Scalded] effects on all enemies by +{1}",
            "连续激活{0}个金币符文后，所有敌人的[烫伤]+{1}",
            "ゴールドルーンを{0}個連続で発動すると、敵全体の[火傷]+{1}"
        },
        { HunterBlockText.C_HotSliverCoin, "Melting Silver", "熔化银币", "溶けた銀貨" },
        {
            HunterBlockText.C_HotSliverCoinDesc,
            "Inflict {0} damage to all [Scalded] enemies upon being activated",
            "激活时，对所有[烫伤]的敌人造成{0}点伤害",
            "発動時、[火傷]中の敵すべてに{0}ダメージ"
        },
        { HunterBlockText.C_GunUpgrade, "Enhanced Guns", "枪械强化", "銃の強化" },
        {
            HunterBlockText.C_GunUpgradeDesc,
            "Consum {0} SP, increasing {1}% ATK upon activating Gun runes",
            "消耗{0}点蒸汽，使枪械符文的攻击+{1}%",
            "スチームを{0}消費し、銃ルーンの攻撃+{1}%"
        },

        // Defense runes
        { HunterBlockText.D_SmokeShield, "Steam Bomb", "蒸汽烟雾弹", "スチームボム" },
        {
            HunterBlockText.D_SmokeShieldDesc,
            "Activate a smoke bomb upon being attacked, increasing your dodge chance by {0}%",
            "受到攻击时引爆烟雾弹，闪避率+{0}%",
            "攻撃を受けると煙幕を張り、回避率+{0}%"
        },
        { HunterBlockText.D_SteamShield, "Shield Charger", "充能之盾", "チャージシールド" },
        { HunterBlockText.D_SteamShieldDesc, "Gain {0} SP", "获得{0}点蒸汽", "スチームを{0}得る" },
        { HunterBlockText.D_CompressShield, "Steam Shield - Compressed", "压缩蒸汽盾", "圧縮スチームの盾" },
        { HunterBlockText.D_CompressShieldDesc, "Gain {0} SP", "获得{0}点蒸汽", "スチームを{0}得る" },
        { HunterBlockText.D_StrongSteamShield, "Steam Shield - Overpressured", "超压蒸汽盾", "過圧スチームの盾" },
        { HunterBlockText.D_StrongSteamShieldDesc, "Gain {0} SP", "获得{0}点蒸汽", "スチームを{0}得る" },
        { HunterBlockText.D_Decompression, "Emergency Pressure Relief", "紧急泄压", "緊急減圧" },
        {
            HunterBlockText.D_DecompressionDesc,
            "Consume all SP to gain Armor equal to {1}% of the SP consumed each turn, increasing basic ATK by {0}%",
            "耗尽蒸汽，每回合获得消耗量{1}%的护盾，基础攻击+{0}%",
            "全スチームを消費。毎ターンその{1}%の盾を得て、基礎攻撃力+{0}%"
        },
        { HunterBlockText.D_SteamMachine, "Steam Circulator", "蒸汽循环器", "スチーム循環器" },
        { HunterBlockText.D_SteamMachineDesc, "Gain {0} SP", "获得{0}点蒸汽", "スチームを{0}得る" },
        { HunterBlockText.D_CruelShield, "Ruthless Shield", "无情之盾", "非情の盾" },
        {
            HunterBlockText.D_CruelShieldDesc,
            "Gain {0} SP; Activate {1} Armor runes in a row to load an Expanding Bullet",
            "获得{0}点蒸汽；连续激活{1}个护盾符文后，装填一发膨胀弹",
            "スチームを{0}得る。盾ルーンを{1}個連続で発動すると拡張弾を装填"
        },
        { HunterBlockText.D_SteamTrapShield, "Steam Nova Guard", "蒸汽新星护卫", "ノヴァガード" },
        {
            HunterBlockText.D_SteamTrapShieldDesc,
            "Consume {0} SP to arm a steam nova",
            "需要{0}点蒸汽：布置一个蒸汽新星",
            "スチームが{0}必要。スチームノヴァを設置する"
        },
        {
            HunterBlockText.D_SteamTrapShieldDesc1,
            "Consume {0} SP to arm an advanced steam nova",
            "需要{0}点蒸汽：布置一个高级蒸汽新星",
            "スチームが{0}必要。上級スチームノヴァを設置する"
        },
        { HunterBlockText.D_SteamGuardian, "Steam Defender", "蒸汽卫士", "スチームガード" },
        {
            HunterBlockText.D_SteamGuardianDesc,
            "Gain {0} SP; Gain {1} Armor when SP is at medium or high",
            "获得{0}点蒸汽；处于中压或高压时，再获得{1}点护盾",
            "スチームを{0}得る。中圧以上ならさらに盾を{1}得る"
        },
        { HunterBlockText.D_SteamBullet, "Steam Bullet", "蒸汽弹", "スチーム弾" },
        {
            HunterBlockText.D_SteamBulletDesc,
            "Fired automatically when your SP is below {0}, gaining {1} SP",
            "蒸汽低于{0}时自动发射，获得{1}点蒸汽",
            "スチームが{0}未満になると自動で発射し、スチームを{1}得る"
        },
        { HunterBlockText.D_Disassemble, "Disassembling", "拆解", "分解" },
        {
            HunterBlockText.D_DisassembleDesc,
            "Consume a pistol bullet, gaining {0} SP and {1} Armor",
            "消耗一发子弹，获得{0}点蒸汽和{1}点护盾",
            "弾を1発消費し、スチーム{0}と盾{1}を得る"
        },
        { HunterBlockText.D_ScaldShield, "Heatwave shield", "热浪之盾", "熱波の盾" },
        {
            HunterBlockText.D_ScaldShieldDesc,
            "Absorb and reflect {0}% of damage taken to the attacker when attacked by an enemy has already been scalded",
            "被烫伤的敌人攻击时，吸收并反弹{0}%的伤害",
            "火傷中の敵から受けるダメージの{0}%を吸収し、反射する"
        },

        // Potion runes
        { HunterBlockText.P_SteamExtremePotion, "Efficient Steam Therapy", "高效蒸汽疗法", "高効率スチーム療法" },
        {
            HunterBlockText.P_SteamExtremePotionDesc,
            "Convert any overhealing to SP",
            "将溢出的治疗量转为蒸汽",
            "余った回復量をスチームに変える"
        },
        { HunterBlockText.P_SteamReaction, "Elixir of Steam Reaction", "蒸汽反应灵药", "スチーム反応の霊薬" },
        {
            HunterBlockText.P_SteamReactionDesc,
            "Consume {0} SP to gain a Steam Reaction Shield; Stackable",
            "消耗至多{0}点蒸汽，获得蒸汽反应护盾，可叠加",
            "スチームを最大{0}消費し、スチーム反応シールドを得る。重複可"
        },
        { HunterBlockText.P_SteamHealth, "Bloodboil", "热血沸腾", "たぎる血" },
        {
            HunterBlockText.P_SteamHealthDesc,
            "Consume {0} SP to restore {1} HP; Gain SP instead when your HP is full",
            "消耗{0}点蒸汽恢复{1}点生命；生命已满时改为获得蒸汽",
            "スチームを{0}消費してHPを{1}回復。HPが満タンならスチームを得る"
        },
        { HunterBlockText.P_HealthBullet, "First-aid Kit", "急救包", "救急キット" },
        {
            HunterBlockText.P_HealthBulletDesc,
            "Acquire a First-aid Kit, restoring {1}% HP when your HP is below {0}%",
            "装填一个急救包，生命低于{0}%时恢复{1}%的生命",
            "救急キットを装填。HPが{0}%未満になるとHPを{1}%回復"
        },
        { HunterBlockText.P_Evaporation, "Evaporation Potion", "蒸发药水", "蒸発の薬" },
        {
            HunterBlockText.P_EvaporationDesc,
            "Consume SP, removing 1 debuff and restoring {1} HP for each {0} SP consumed",
            "消耗蒸汽，每{0}点移除1个负面效果并恢复{1}点生命",
            "スチームを消費し、{0}につきデバフを1個解除してHPを{1}回復"
        },
        { HunterBlockText.P_SteamExplosion, "Self-exploding Potion", "自爆药水", "自爆の薬" },
        {
            HunterBlockText.P_SteamExplosionDesc,
            "Consume {0} SP to burn enemies have already been scalded within 3 grids of you",
            "消耗{0}点蒸汽，使3格内烫伤的敌人燃烧",
            "スチームを{0}消費し、3マス以内の火傷中の敵を炎上させる"
        },
        { HunterBlockText.P_HotGun, "Heating Potion", "加热药水", "加熱の薬" },
        {
            HunterBlockText.P_HotGunDesc,
            "Reduce {0}% SP cost for activating Gun runes",
            "枪械符文的蒸汽消耗降低{0}%",
            "銃ルーンのスチーム消費を{0}%減らす"
        },
    };
}
