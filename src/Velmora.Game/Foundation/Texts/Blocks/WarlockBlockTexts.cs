/*
 * Supplies the Warlock's class name, rune names and effect descriptions in English, Chinese and
 * Japanese. Local.GetWarlockBlockText finds a row by its key, and since it takes no values for the
 * numbered placeholders, they have to be filled in after the lookup. A rune usually has one name
 * row and one description row, but W_, C_, D_ and P_ descriptions are separate keys that nothing
 * here ties to their names. D_StarWatcher shares one name among three descriptions and D_WeakBody
 * one among two, so the caller has to choose the variant. The rows hold wording only and compute
 * no effect.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="WarlockBlockText"/>.</summary>
public static class WarlockBlockTexts
{
    /// <summary>
    /// Each row becomes an Add call with key, English, Chinese and Japanese, all plain strings
    /// after the key, so swapped languages still compile. Placeholders go by index, not position:
    /// W_BigFireBallDesc with 2, 5, 3 reads "Add 5 damage per 2 cast, and consume 3 points", while
    /// the Chinese opens with the 3. Renumbering one language alone would show wrong values there.
    /// W_FireballDesc prints its own percent sign after {2}, but W_IceBloodDesc has a bare {0}, so
    /// that argument must bring the sign. The 3 casts in D_StarWatcherDesc2 are typed into all
    /// three texts and follow no argument.
    /// </summary>
    public static readonly TextTable<WarlockBlockText> Table = new()
    {
        // The class
        { WarlockBlockText.P_Warlock, "Warlock", "深渊术士", "ウォーロック" },
        { WarlockBlockText.P_WarlockDesc, "Use the power of the abyss", "驾驭深渊之力", "深淵の力を操る" },

        // Attack runes
        { WarlockBlockText.W_ElementCast, "Elemental Casting", "元素施法", "元素詠唱" },
        {
            WarlockBlockText.W_ElementCastDesc,
            "Randomly consume {0} elements to gain additional {1} attack power",
            "消耗{0}点随机元素，攻击额外+{1}",
            "ランダムな元素を{0}消費し、さらに攻撃+{1}"
        },
        { WarlockBlockText.W_FireAttack, "Flame Buffet", "烈焰连打", "炎の連打" },
        {
            WarlockBlockText.W_FireAttackDesc,
            "Each time you casting {0} times, fire an extra small fireball and consume {1} fire elements",
            "每施法{0}次，消耗{1}点火元素，追加一枚小火球",
            "詠唱{0}回ごとに火元素を{1}消費し、小さな火球を追加で放つ"
        },
        { WarlockBlockText.W_DmgGrowth, "Amplifier", "增幅", "増幅" },
        {
            WarlockBlockText.W_DmgGrowthDesc,
            "Consume {0} fire elements and increase {1} ranged attack power",
            "消耗{0}点火元素，远程攻击+{1}",
            "火元素を{0}消費し、遠距離攻撃+{1}"
        },
        { WarlockBlockText.W_Fireball, "Fireball", "火球术", "ファイアボール" },
        {
            WarlockBlockText.W_FireballDesc,
            "After casting {0} times, consume {1} points of fire element, increase {2}% damage; ignite the target",
            "使目标燃烧；施法{0}次后，消耗{1}点火元素使伤害+{2}%",
            "対象を炎上させる。詠唱{0}回以上なら火元素を{1}消費しダメージ+{2}%"
        },
        { WarlockBlockText.W_ForceCast, "ForceCast", "强行施法", "強制詠唱" },
        {
            WarlockBlockText.W_ForceCastDesc,
            "It is equivalent to {0} times of casting, consuming {1} points of each of the two elements",
            "消耗两种元素各{1}点，视为施法{0}次",
            "2種類の元素を{1}ずつ消費し、詠唱{0}回分になる"
        },
        { WarlockBlockText.W_BurnMaker, "Ignition", "点燃", "イグニッション" },
        {
            WarlockBlockText.W_BurnMakerDesc,
            "Ignite the target; each time you cast {0}, ignite an additional random target",
            "使目标燃烧；每施法{0}次，再随机点燃一个敌人",
            "対象を炎上させる。詠唱{0}回ごとに、ランダムな敵をもう1体炎上させる"
        },
        { WarlockBlockText.W_BigFireBall, "Big fireball", "大火球", "大火球" },
        {
            WarlockBlockText.W_BigFireBallDesc,
            "Add {1} damage per {0} cast, and consume {2} points of fire element in total; ignite the target",
            "使目标燃烧；消耗{2}点火元素，每施法{0}次伤害+{1}",
            "対象を炎上させる。火元素を{2}消費し、詠唱{0}回ごとにダメージ+{1}"
        },
        { WarlockBlockText.W_IceAttack, "Frozen Strike", "寒冰打击", "氷の一撃" },
        {
            WarlockBlockText.W_IceAttackDesc,
            "Consume {0} points of frost element to make the target gain {1} layers of freezing effect",
            "消耗{0}点冰霜元素，对目标施加{1}层寒霜",
            "氷元素を{0}消費し、対象に冷気を{1}与える"
        },
        { WarlockBlockText.W_IceBlood, "Icy Veins", "寒冰血脉", "氷の血脈" },
        {
            WarlockBlockText.W_IceBloodDesc,
            "{0} chance to get {1} frost elements",
            "有{0}的几率获得{1}点冰霜元素",
            "{0}の確率で氷元素を{1}得る"
        },
        { WarlockBlockText.W_IceBall, "Ice Ball", "冰球术", "アイスボール" },
        {
            WarlockBlockText.W_IceBallDesc,
            "Consume {0} points of frost element to make the target obtain {1} layer freezing effect; directly "
                + "freeze the target after casting {2} times",
            "消耗{0}点冰霜元素，对目标施加{1}层寒霜；施法{2}次后直接冰冻目标",
            "氷元素を{0}消費し、対象に冷気を{1}与える。詠唱{2}回以上なら凍結させる"
        },
        { WarlockBlockText.W_FrostNova, "Surrounded Frost", "冰霜之环", "氷の輪" },
        {
            WarlockBlockText.W_FrostNovaDesc,
            "Consume {0} points of frost element to freeze the target and the enemies in the surrounding {1} "
                + "area; restore {3} points of frost element after casting {2} times",
            "消耗{0}点冰霜元素，对目标及{1}格内的敌人施加寒霜；施法{2}次后返还{3}点",
            "氷元素を{0}消費し、対象と{1}マス以内の敵に冷気。詠唱{2}回以上なら{3}戻る"
        },
        { WarlockBlockText.W_AllFrozen, "Frost Cover", "冰封大地", "氷の帳" },
        {
            WarlockBlockText.W_AllFrozenDesc,
            "Freeze all enemies in the field and consume {0} frost elements",
            "消耗{0}点冰霜元素，冰冻所有敌人",
            "氷元素を{0}消費し、すべての敵を凍結させる"
        },

        // Coin runes
        { WarlockBlockText.C_ElementalFind, "Element Discovery", "元素探寻", "元素の発見" },
        {
            WarlockBlockText.C_ElementalFindDesc,
            "Randomly get {0} point elements, {1} probability to get extra {2} points",
            "获得{0}点随机元素，有{1}的几率再获得{2}点",
            "ランダムな元素を{0}得る。{1}の確率でさらに{2}得る"
        },
        { WarlockBlockText.C_FireCoin, "Hot Melt", "热熔", "溶解" },
        {
            WarlockBlockText.C_FireCoinDesc,
            "Consume {0} points of fire element and get an additional {1} gold coins",
            "消耗{0}点火元素，额外获得{1}金币",
            "火元素を{0}消費し、さらに{1}ゴールドを得る"
        },
        { WarlockBlockText.C_FireExpand, "Expansion", "膨胀", "膨張" },
        {
            WarlockBlockText.C_FireExpandDesc,
            "Consume {0} gold coins, gain {1} points of fire element maximum increase, last {2} rounds",
            "消耗{0}金币，火元素上限+{1}，持续{2}回合",
            "{0}ゴールドを消費し、{2}ターンの間、火元素の上限+{1}"
        },
        { WarlockBlockText.C_IceFountainCoin, "Frost Call", "冰霜召唤", "氷の呼び声" },
        {
            WarlockBlockText.C_IceFountainCoinDesc,
            "Consume {0} gold coins, summon frost fountain, restore frost element when it is nearby, and freeze enemies nearby",
            "需要{0}金币：召唤冰霜喷泉，在其附近恢复冰霜元素，并对敌人施加寒霜",
            "{0}ゴールド必要。氷の泉を呼ぶ。泉の近くでは氷元素を得て、敵は冷気を受ける"
        },
        { WarlockBlockText.C_GoldElement, "Gold Element", "黄金元素", "黄金の元素" },
        {
            WarlockBlockText.C_GoldElementDesc,
            "When each element exceeds {0} points, an additional gold coin will be obtained and the "
                + "corresponding element will be consumed",
            "每种达到{0}点的元素消耗1点，各额外获得1金币",
            "{0}以上ある元素を1ずつ消費し、1種類につき1ゴールドを追加で得る"
        },
        { WarlockBlockText.C_FrozenCoin, "FrozenCoin", "冰冻金币", "凍った金貨" },
        {
            WarlockBlockText.C_FrozenCoinDesc,
            "After activating {0} gold coins in a row, freeze the surrounding enemies",
            "连续激活{0}个金币符文后，对周围敌人施加寒霜",
            "ゴールドルーンを{0}個連続で発動すると、周囲の敵に冷気を与える"
        },
        { WarlockBlockText.C_FrozenTreasure, "FrozenTreasure", "冰封宝藏", "凍った財宝" },
        {
            WarlockBlockText.C_FrozenTreasureDesc,
            "Consume {0} points of frost element and get an additional {1} gold coins",
            "消耗{0}点冰霜元素，额外获得{1}金币",
            "氷元素を{0}消費し、さらに{1}ゴールドを得る"
        },

        // Defense runes
        { WarlockBlockText.D_FirePunisher, "Flame Punisher", "烈焰惩戒", "炎の懲罰" },
        {
            WarlockBlockText.D_FirePunisherDesc,
            "Every time you activate {0} shields, the lighting effect of all ignited enemies will be extended by {1} rounds",
            "连续激活{0}个护盾符文后，所有敌人的燃烧延长{1}回合",
            "盾ルーンを{0}個連続で発動すると、敵全体の炎上を{1}ターン延長"
        },
        { WarlockBlockText.D_FireAbsorb, "Flameater", "吞焰", "炎呑み" },
        {
            WarlockBlockText.D_FireAbSorbDesc,
            "The same amount of fire elements can be obtained by absorbing the partial ignition effect within "
                + "the surrounding {0} grid distance",
            "吸收{0}格内敌人的部分燃烧，获得等量火元素",
            "{0}マス以内の敵の炎上を一部吸収し、同量の火元素を得る"
        },
        { WarlockBlockText.D_FireCollect, "Heat Recovery", "余热回收", "熱回収" },
        {
            WarlockBlockText.D_FireCollectDesc,
            "When the shield reaches {0}, it gains {1} fire elements",
            "护盾达到{0}时，获得{1}点火元素",
            "盾が{0}以上なら火元素を{1}得る"
        },
        { WarlockBlockText.D_StarWatcher, "Star Watcher", "观星者", "星見" },
        {
            WarlockBlockText.D_StarWatcherDesc0,
            "As a Combo, convert {0} shield to high wind element",
            "触发[连击]，并将{0}点护盾转为风元素",
            "[コンボ]を発動し、盾{0}を風元素に変える"
        },
        {
            WarlockBlockText.D_StarWatcherDesc1,
            "Gain firepower enhancement effect and convert {0} shield to fire element",
            "强化火球，并将{0}点护盾转为火元素",
            "火球を強化し、盾{0}を火元素に変える"
        },
        {
            WarlockBlockText.D_StarWatcherDesc2,
            "As 3 casts, convert {0} shield to frost element",
            "视为施法3次，并将{0}点护盾转为冰霜元素",
            "詠唱3回分になり、盾{0}を氷元素に変える"
        },
        { WarlockBlockText.D_WeakBody, "Fragile Body", "脆弱之躯", "もろい体" },
        {
            WarlockBlockText.D_WeakBodyDesc0,
            "Consume all shields and add equal value to each element",
            "消耗全部护盾，每种元素各获得等量点数",
            "盾をすべて消費し、各元素を同量得る"
        },
        {
            WarlockBlockText.D_WeakBodyDesc1,
            "Consume all shields and double each element",
            "消耗全部护盾，每种元素各获得双倍点数",
            "盾をすべて消費し、各元素をその2倍得る"
        },
        { WarlockBlockText.D_FrostShield, "FrostShield", "寒冰甲", "霜の鎧" },
        {
            WarlockBlockText.D_FrostShieldDesc,
            "Consume {0} frost elements and gain {1} shields",
            "消耗{0}点冰霜元素，额外获得{1}点护盾",
            "氷元素を{0}消費し、さらに盾を{1}得る"
        },
        { WarlockBlockText.D_FrostFort, "Frost Fort", "冰霜堡垒", "氷の砦" },
        {
            WarlockBlockText.D_FrostFortDesc,
            "Each time you casting {0} times, gains {1} stacks of frost shield",
            "每施法{0}次，获得{1}层冰霜护盾",
            "詠唱{0}回ごとにフロストシールドを{1}得る"
        },
        { WarlockBlockText.D_AbsoluteZero, "Absolute Zero", "绝对零度", "絶対零度" },
        {
            WarlockBlockText.D_AbsoluteZeroDesc,
            "Temporarily immune to all damage, but also unable to recover hp; increases the duration of a turn "
                + "for every {0} casts",
            "施法{0}次后，暂时免疫伤害但无法恢复生命；施法越多，持续越久",
            "詠唱{0}回以上で一時的に無敵になるが、HPは回復しない。詠唱が多いほど長く続く"
        },

        // Potion runes
        { WarlockBlockText.P_FireAttach, "Flame Possessed", "烈焰附体", "炎の憑依" },
        {
            WarlockBlockText.P_FireAttachDesc,
            "Gain {0} points of fire elements; gain {2} points of fire elements for each casting {1} times",
            "获得{0}点火元素；每施法{1}次，再获得{2}点",
            "火元素を{0}得る。詠唱{1}回ごとにさらに{2}得る"
        },
        { WarlockBlockText.P_FireAttackUp, "Firepower Potion", "火力药水", "火力の薬" },
        {
            WarlockBlockText.P_FireAttackUpDesc,
            "Increase {0} basic attack power; gain {2} points of flame element after casting {1} times",
            "基础攻击+{0}；施法{1}次后，获得{2}点火元素",
            "基礎攻撃力+{0}。詠唱{1}回以上なら火元素を{2}得る"
        },
        { WarlockBlockText.P_Secret, "EleMedicine", "元素秘药", "元素の秘薬" },
        {
            WarlockBlockText.P_SecretDesc,
            "Each element gains {0} points. After casting {1} times, it gains {2} points",
            "每种元素各获得{0}点；施法{1}次后，再各获得{2}点",
            "各元素を{0}得る。詠唱{1}回以上ならさらに{2}ずつ得る"
        },
        { WarlockBlockText.P_FrostAttach, "Frost Possessed", "冰霜附体", "氷の憑依" },
        {
            WarlockBlockText.P_FrostAttachDesc,
            "Gain {0} frost elements. Gain {2} hp and {3} frost element for every {1} casts",
            "获得{0}点冰霜元素；每施法{1}次，恢复{2}点生命并获得{3}点冰霜元素",
            "氷元素を{0}得る。詠唱{1}回ごとにHPを{2}回復し、氷元素を{3}得る"
        },
        { WarlockBlockText.P_FrozenPotion, "Frost Potion", "冰霜药水", "霜の薬" },
        {
            WarlockBlockText.P_FrozenPotionDesc,
            "Gain {0} frost elements; after casting {1} times, gain frost elements continuously",
            "获得{0}点冰霜元素；施法{1}次后，持续获得冰霜元素",
            "氷元素を{0}得る。詠唱{1}回以上なら、しばらく毎ターン氷元素を得る"
        },
        { WarlockBlockText.P_FastFrozen, "Frozen Potion", "速冻药水", "氷結の薬" },
        {
            WarlockBlockText.P_FastFrozenDesc,
            "Gains {0} stacks of frost shield，and gain frost elements continuously",
            "获得{0}层冰霜护盾，并持续获得冰霜元素",
            "フロストシールドを{0}得て、しばらく毎ターン氷元素を得る"
        },
    };
}
