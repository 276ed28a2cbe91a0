/*
 * Holds enemy names and descriptions as one static lookup table, built once from literals, with no
 * methods of its own. The entries run in pairs: a name key such as E_Rat, then the same key ending
 * in Desc for the flavour line. The last entry stands apart from the pairs: it is a battle warning
 * to leave the middle rows when the dragon draws breath. Other code reads the data through Table,
 * which the runtime fills before a first read of the field can return. Several descriptions quote
 * the names of other enemies, so renaming one enemy means searching the other strings as well.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="EnemyText"/>.</summary>
public static class EnemyTexts
{
    /// <summary>
    /// Each braced entry compiles to an Add call on the new table, passing the key and then the
    /// English, Chinese and Japanese texts. All three texts are plain strings, so swapping two
    /// languages still compiles and shows only on screen. Carry renames across: E_ExecutionerDesc
    /// names the prince as E_SkullPrince does in each language (Cursed Prince, 骷髅王子, 呪われた王子), and
    /// E_ElecTowerDesc likewise repeats the name under E_FortressGloem. Keys are no guide to the
    /// displayed name: E_FireSkull reads Scarlet Eye and E_Cat reads Dark Predator. The readonly
    /// modifier fixes the reference, not the contents of the table.
    /// </summary>
    public static readonly TextTable<EnemyText> Table = new()
    {
        { EnemyText.E_Skull, "Skeleton", "骷髅", "スケルトン" },
        {
            EnemyText.E_SkullDesc,
            "It possesses no intelligence at all, mercilessly attacking anything breathing",
            "毫无智慧，会无情地攻击一切还在呼吸的东西",
            "知性のかけらもなく、息をするものなら何でも容赦なく襲う"
        },
        { EnemyText.E_FireSkull, "Scarlet Eye", "猩红之眼", "緋色の眼" },
        {
            EnemyText.E_FireSkullDesc,
            "It was reanimated from the flames to wreak havoc on the living",
            "自烈焰中复生，只为向生者降下灾祸",
            "生者に災いをもたらすため、炎の中からよみがえった"
        },
        { EnemyText.E_SkullPrince, "The Cursed Prince", "骷髅王子", "呪われた王子" },
        {
            EnemyText.E_SkullPrinceDesc,
            "With pure hatred, the prince has awoken to afflict the world of living",
            "王子怀着纯粹的恨意苏醒，要让生者的世界不得安宁",
            "純粋な憎しみを胸に、生者の世界を苦しめるべく目覚めた王子"
        },
        { EnemyText.E_DreadSkull, "Skeleton Guard", "骷髅守卫", "スケルトンガード" },
        {
            EnemyText.E_DreadSkullDesc,
            "It is as fearsome in death as it was alive",
            "死后依然和生前一样可怕",
            "死してなお、生前と変わらず恐ろしい"
        },
        { EnemyText.E_PirateSkull, "Skeleton Pirate", "骷髅海盗", "スケルトン海賊" },
        {
            EnemyText.E_PirateSkullDesc,
            "It is always chasing after the smell of gold, before and after life",
            "无论生前死后，永远追逐着金币的气味",
            "生きていても死んでいても、金のにおいを追い続けている"
        },
        { EnemyText.E_DaemonSkull, "Skeleton Reaper", "骷髅死神", "スケルトンリーパー" },
        {
            EnemyText.E_DaemonSkullDesc,
            "From hell it comes, reaping and toying souls",
            "来自地狱，收割并玩弄灵魂",
            "地獄から現れ、魂を刈り取ってはもてあそぶ"
        },
        { EnemyText.E_MageSkull, "Skeleton Mage", "骷髅法师", "スケルトンメイジ" },
        {
            EnemyText.E_MageSkullDesc,
            "It loves setting off all sorts of fireworks",
            "最喜欢燃放各式各样的烟火",
            "いろんな花火を打ち上げるのが大好き"
        },
        { EnemyText.E_GiantBee, "Giant Wasp", "巨型黄蜂", "オオスズメバチ" },
        {
            EnemyText.E_GiantBeeDesc,
            "As large as a mead barrel, it certainly looks full of poisonous juice",
            "足有蜜酒桶那么大，看起来装满了毒汁",
            "蜂蜜酒の樽ほどの大きさで、見るからに毒液たっぷりだ"
        },
        { EnemyText.E_WaspCharger, "Wasp Raider", "黄蜂突袭者", "ワスプレイダー" },
        {
            EnemyText.E_WaspChargerDesc,
            "Fast, aggressive, and devastating... You can never out run it with your brakky legs...",
            "迅猛、凶狠、致命...凭你的小短腿是跑不过它的...",
            "速くて凶暴で破壊的...その短い足では逃げ切れない..."
        },
        { EnemyText.E_BumbleBee, "Swarm Leader", "蜂群首领", "群れの長" },
        {
            EnemyText.E_BumbleBeeDesc,
            "The leader of giant wasps, it fights with numbers",
            "巨型黄蜂的首领，靠数量取胜",
            "オオスズメバチを率いるリーダー。数で押してくる"
        },
        { EnemyText.E_Chompers, "Cannibal Chomper", "食人花", "人食い花" },
        {
            EnemyText.E_ChompersDesc,
            "It has a mouth big enough to swallow you whole, pants and all",
            "那张大嘴能把你连人带裤子一口吞下",
            "ズボンごと丸のみにできるほど大きな口を持つ"
        },
        { EnemyText.E_PoisonMushroom, "Colorful Mushroom", "七彩蘑菇", "七色キノコ" },
        { EnemyText.E_PoisonMushroomDesc, "A rainbow bridge to hell", "通往地狱的彩虹桥", "地獄へ続く虹の架け橋" },
        { EnemyText.E_RafflesiaSeed, "Rafflesia Bud", "大王花苞", "ラフレシアのつぼみ" },
        {
            EnemyText.E_RafflesiaSeedDesc,
            "Shrouded in poisonous gas, the Rafflesia is about to bloom",
            "毒气笼罩之中，大王花即将绽放",
            "毒ガスに包まれ、ラフレシアが今にも咲こうとしている"
        },
        { EnemyText.E_Rafflesia, "The Rafflesia", "大王花", "ラフレシア" },
        {
            EnemyText.E_RafflesiaDesc,
            "It smells as bad as 100 pairs of a brakk granny's socks, or probably even worse",
            "臭得像Brakk奶奶的一百双袜子，也许还要更糟",
            "Brakkばあちゃんの靴下100足分か、それ以上にくさい"
        },
        { EnemyText.E_Rat, "Rat", "老鼠", "ネズミ" },
        {
            EnemyText.E_RatDesc,
            "It seems to be particularly fond of the smell of gold",
            "它似乎特别喜欢金币的气味",
            "金のにおいがことのほか好きらしい"
        },
        { EnemyText.E_Bat, "Bat", "蝙蝠", "コウモリ" },
        {
            EnemyText.E_BatDesc,
            "It seems to be particularly fond of your beard",
            "它似乎特别喜欢你的胡子",
            "あなたのヒゲがことのほか好きらしい"
        },
        { EnemyText.E_Wolf, "Grey Wolf", "灰狼", "灰色オオカミ" },
        { EnemyText.E_WolfDesc, "\"Where's my little red?\"", "“我的小红帽在哪儿？”", "「赤ずきんちゃんはどこだ？」" },
        { EnemyText.E_Ghost, "Spectre", "幽灵", "亡霊" },
        {
            EnemyText.E_GhostDesc,
            "Endless wailing, the residue of a former adventurer",
            "哀号不止，是昔日冒险者留下的残影",
            "いつまでも泣き叫ぶ、かつての冒険者のなれの果て"
        },
        { EnemyText.E_RockGolem, "Earth Colossus", "大地巨像", "大地の巨像" },
        {
            EnemyText.E_RockGolemDesc,
            "A living colossus of rock and earth",
            "由岩石和泥土构成的活巨像",
            "岩と土でできた生ける巨像"
        },
        { EnemyText.E_IceGolem, "Ice Colossus", "寒冰巨像", "氷の巨像" },
        {
            EnemyText.E_IceGolemDesc,
            "A living colossus of ice with seaweeds as its beard",
            "由寒冰构成的活巨像，长着海草胡子",
            "海藻のヒゲを生やした、氷の生ける巨像"
        },
        { EnemyText.E_DragonStone, "Dragon Stone", "龙石", "竜の石" },
        {
            EnemyText.E_DragonStoneDesc,
            "Absolute zero, it freezes everything nearby that can be frozen",
            "绝对零度，冻结附近一切能冻结的东西",
            "絶対零度。近くの凍るものすべてを凍らせる"
        },
        { EnemyText.E_FrostDragon, "Frost Dragon", "冰霜巨龙", "フロストドラゴン" },
        {
            EnemyText.E_FrostDragonDesc,
            "A gold coin slipped off your clumsy fingers… An ancient dragon is about to be woken up!",
            "一枚金币从你笨拙的指间滑落…远古巨龙即将苏醒！",
            "不器用な指から金貨が一枚すべり落ちた…古の竜が目を覚ます！"
        },
        { EnemyText.E_LearningSkull, "Frail Skeleton", "虚弱的骷髅", "ひ弱なスケルトン" },
        {
            EnemyText.E_LearningSkullDesc,
            "It is just as weak as it appears, no match for anyone with a beard",
            "和看上去一样弱，打不过任何长胡子的人",
            "見た目どおりの弱さ。ヒゲのある者の敵ではない"
        },
        { EnemyText.E_FortressGuard, "Fortress Watcher", "要塞守望者", "要塞の番人" },
        {
            EnemyText.E_FortressGuardDesc,
            "They sworn to stop any outsider from entering the abyss, or is it the other way around?",
            "他们发誓不让任何外人进入深渊，还是说正好相反？",
            "よそ者を深淵に入れないと誓った者たち。それとも逆だろうか？"
        },
        { EnemyText.E_Executioner, "Skeleton Executioner", "骷髅行刑官", "スケルトン処刑人" },
        {
            EnemyText.E_ExecutionerDesc,
            "The most infamous executioner served under the Cursed Prince, the captain of their flagship - Abyss",
            "骷髅王子麾下最臭名昭著的行刑官，旗舰“深渊号”的船长",
            "呪われた王子に仕えた最も悪名高い処刑人。旗艦「アビス」の艦長"
        },
        { EnemyText.E_Bramble, "Abyssal Thorn", "深渊荆棘", "深淵のイバラ" },
        {
            EnemyText.E_BrambleDesc,
            "Covered with spikes sharp enough to seriously hurt anyone who touches it",
            "浑身尖刺，谁碰到都会受重伤",
            "触れた者に大けがをさせる鋭いトゲに覆われている"
        },
        { EnemyText.E_SmellyRafflesia, "Rotten Rafflesia", "腐烂大王花", "腐ったラフレシア" },
        {
            EnemyText.E_SmellyRafflesiaDesc,
            "The smell of putrefaction is really killing every living one’s appetite",
            "那股腐臭味让所有活物都倒尽胃口",
            "その腐臭は、生きとし生けるものの食欲を奪う"
        },
        { EnemyText.E_FireDragon, "Inferno Dragon", "烈焰巨龙", "インフェルノドラゴン" },
        {
            EnemyText.E_FireDragonDesc,
            "The ancient dragon, cloaked under raging flames, is now staring at your brakkish sorry face...",
            "身披熊熊烈焰的远古巨龙，正盯着你那张倒霉的脸...",
            "燃えさかる炎をまとった古の竜が、その情けない顔をにらんでいる..."
        },
        { EnemyText.E_FortressMage, "Battlemage", "战斗法师", "バトルメイジ" },
        {
            EnemyText.E_FortressMageDesc,
            "Rumor says that these mages were gifted their dark power from the abyss, with a price of their souls...",
            "传说这些法师以灵魂为代价，从深渊换来了黑暗的力量...",
            "魂と引き換えに、深淵から闇の力を授かったといううわさだ..."
        },
        { EnemyText.E_HeavyGuardian, "Heavy Guard", "重装卫兵", "重装兵" },
        { EnemyText.E_HeavyGuardianDesc, "Armed to the teeth...", "武装到了牙齿...", "頭からつま先まで完全武装..." },
        { EnemyText.E_GuardianCaptain, "Guard Captain", "卫兵队长", "衛兵隊長" },
        {
            EnemyText.E_GuardianCaptainDesc,
            "Beared thousands scars from countless battles, the living fear is about to make a spiked brakk head",
            "身经百战、伤疤无数，这个活生生的噩梦正想把你的脑袋挑上枪尖",
            "無数の戦傷を刻んだ生ける恐怖が、その首を槍先に飾ろうとしている"
        },
        { EnemyText.E_ElecGuardian, "Electrode Guard", "电极卫兵", "電極兵" },
        {
            EnemyText.E_ElecGuardianDesc,
            "Wielding technologies from the abyss, it is a pain in a brakk’s ars",
            "掌握着来自深渊的科技，让Brakk头疼不已",
            "深淵の技術を操る、Brakkの悩みの種"
        },
        { EnemyText.E_ElecGuardianElite, "Electrode Elite", "电极精英", "電極エリート" },
        {
            EnemyText.E_ElecGuardianEliteDesc,
            "This smart eggheads is another pain is a brakk’s ars",
            "这个聪明的书呆子是另一个让Brakk头疼的家伙",
            "この頭でっかちも、Brakkのもうひとつの悩みの種"
        },
        { EnemyText.E_ElecTower, "Electrode Tower", "电极塔", "電極タワー" },
        {
            EnemyText.E_ElecTowerDesc,
            "A tower designed to charge the electrode shield on the Fortress Colossus",
            "用来给要塞巨像的电极护盾充能的高塔",
            "要塞の巨像の電極シールドを充電するための塔"
        },
        { EnemyText.E_FortressGloem, "The Fortress Colossus", "要塞巨像", "要塞の巨像" },
        { EnemyText.E_FortressGloemDesc, "The ultimate weapon", "终极兵器", "究極の兵器" },
        { EnemyText.E_BowSkull, "Skeleton Archer", "骷髅射手", "スケルトンアーチャー" },
        {
            EnemyText.E_BowSkullDesc,
            "It keeps its distance, and stuns anyone who gets too close",
            "总是保持距离，谁敢靠近就把谁射晕",
            "常に距離を取り、近づく者はスタンさせる"
        },
        { EnemyText.E_SkullGuardian, "Skeleton Sentinel", "骷髅卫士", "スケルトンセンチネル" },
        {
            EnemyText.E_SkullGuardianDesc,
            "Patient behind its shield, it strikes twice once its temper breaks",
            "躲在盾后时很有耐心，一旦发怒就会连砍两刀",
            "盾の陰では辛抱強いが、ひとたび怒ると二度斬りつけてくる"
        },
        { EnemyText.E_BigChomper, "Giant Chomper", "巨型食人花", "巨大人食い花" },
        {
            EnemyText.E_BigChomperDesc,
            "It grows on every rune it eats, and splits in two when badly hurt",
            "靠吞食符文不断长大，受到重伤时会一分为二",
            "ルーンを食べて成長し、深手を負うと二つに分裂する"
        },
        { EnemyText.E_Cat, "Dark Predator", "黑暗捕食者", "闇の捕食者" },
        {
            EnemyText.E_CatDesc,
            "Hard to hit from afar, and deadliest when it pounces from above",
            "从远处很难命中，自上而下的扑击最为致命",
            "遠くからの攻撃は当たりにくく、上から飛びかかる一撃が最も危険だ"
        },
        { EnemyText.E_FireGolem, "Flame Colossus", "烈焰巨像", "炎の巨像" },
        {
            EnemyText.E_FireGolemDesc,
            "A living furnace. The longer it charges, the bigger the blast",
            "一座活的熔炉，蓄能越久，爆炸越猛烈",
            "生ける溶鉱炉。力をためるほど爆発は大きくなる"
        },
        {
            EnemyText.FireBreathWarning,
            "It draws breath. Leave the middle rows!",
            "巨龙正在吸气，快离开中间几行！",
            "竜が息を吸い込んだ。中央の段から離れろ！"
        },
    };
}
