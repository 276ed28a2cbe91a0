/*
 * Holds the spoken lines of the training ground, in three languages, as one static table keyed by
 * TipText. The lines form four lessons, told apart by key prefix: TipCoin for Gold runes,
 * TipShield for Armor runes, Weapon for attacking and Health for healing. Within a lesson the
 * number at the end of the key follows the order of the conversation, from greeting through
 * instruction to praise. The table only stores the wording; it has no logic that decides when a
 * line appears or which one follows.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="TipText"/>.</summary>
public static class TipTexts
{
    /// <summary>
    /// Neighbouring lines lean on each other, so read a whole lesson before changing one. Weapon3
    /// ("But Do Remember") is an unfinished lead-in that Weapon4 completes with the one-turn limit
    /// on ATK. Weapon6 and Weapon7 cover the failed attempt: the first reports too little damage,
    /// the second tells the player to activate at least 1 Weapon rune, and Weapon8 is the praise
    /// for success. The 1 in Weapon4 and Weapon7 is literal text, so a change to either rule must
    /// be made by hand in each language. TipCoin3 and TipShield3 are spoken by the piece the player
    /// drags ("Move me around"), so keep them in the first person.
    /// </summary>
    public static readonly TextTable<TipText> Table = new()
    {
        { TipText.TipCoin0, "Welcome to the training ground!", "欢迎来到训练场！", "訓練場へようこそ！" },
        {
            TipText.TipCoin1,
            "Look at all these shiny tiny precious~",
            "瞧瞧这些闪闪发光的小宝贝~",
            "見ろよ、このキラキラのお宝たち～"
        },
        {
            TipText.TipCoin2,
            "Let's activate some Gold runes to grab the coins",
            "激活金币符文，把金币收进口袋吧",
            "ゴールドルーンを発動してコインをいただこう"
        },
        {
            TipText.TipCoin3,
            "Move me around to activate any amount of Gold runes",
            "拖动我，激活任意数量的金币符文",
            "オレを動かして、ゴールドルーンを好きなだけ発動しよう"
        },
        {
            TipText.TipCoin4,
            "Not bad! Let’s try it again, I have many pockets on me~",
            "不错！再来一次，我的口袋多着呢~",
            "やるな！もう一回だ、ポケットならまだあるぞ～"
        },
        { TipText.TipCoin5, "Well done!", "干得漂亮！", "よくやった！" },
        { TipText.TipShield0, "Now, let's get armed", "现在，该武装起来了", "さて、次は身を固めよう" },
        { TipText.TipShield1, "You see these Armor runes around us?", "看到周围的护盾符文了吗？", "まわりの盾ルーンが見えるか？" },
        {
            TipText.TipShield2,
            "Activate them to gain some extra protection",
            "激活它们就能获得额外的保护",
            "発動すれば身を守ってくれるぞ"
        },
        {
            TipText.TipShield3,
            "Move me around to activate any amount of Armor runes",
            "拖动我，激活任意数量的护盾符文",
            "オレを動かして、盾ルーンを好きなだけ発動しよう"
        },
        {
            TipText.TipShield4,
            "Very well, I feel safer being not naked~ Let's give it another try",
            "很好，不用光着身子就安心多了~再试一次吧",
            "いいぞ、裸じゃないと安心だな～もう一回やってみよう"
        },
        { TipText.TipShield5, "Splendid! The next subject will be...", "太棒了！下一课是...", "お見事！次の課題は..." },
        { TipText.Weapon0, "Look out! We have an uninvited guest", "小心！来了个不速之客", "気をつけろ！招かれざる客だ" },
        {
            TipText.Weapon1,
            "Havens! A walking skeleton? Could granny's story be true...",
            "天哪！会走路的骷髅？难道奶奶讲的故事是真的...",
            "なんてこった！歩くガイコツ？ばあちゃんの話は本当だったのか..."
        },
        {
            TipText.Weapon2,
            "Activate Weapon runes to increase ATK",
            "激活武器符文可以提升攻击",
            "武器ルーンを発動すると攻撃力が上がる"
        },
        { TipText.Weapon3, "But Do Remember", "但是要记住", "ただし、忘れるなよ" },
        {
            TipText.Weapon4,
            "ATK gained from Weapon runes only last 1 turn",
            "武器符文提升的攻击只持续1回合",
            "武器ルーンで上がった攻撃力は1ターンしかもたない"
        },
        {
            TipText.Weapon5,
            "Are we prepared? Let's smash the skeleton's sorry face",
            "准备好了吗？去砸烂那骷髅的臭脸吧",
            "準備はいいか？あのガイコツのまぬけ面をぶっ飛ばそう"
        },
        { TipText.Weapon6, "Darn it all! Not enough damage", "可恶！伤害不够", "ちくしょう！ダメージが足りない" },
        {
            TipText.Weapon7,
            "Activate at least 1 Weapon runes to defeat the skeleton",
            "至少激活1个武器符文再去击败骷髅",
            "武器ルーンを1個以上発動してからガイコツを倒そう"
        },
        {
            TipText.Weapon8,
            "Good job! That put an end to its wailing",
            "好样的！它总算不再鬼叫了",
            "よし！これでうめき声ともおさらばだ"
        },
        {
            TipText.Health0,
            "You've learned the way of blocking and smashing",
            "你已经学会了防守和进攻",
            "守り方と攻め方はもう覚えたな"
        },
        {
            TipText.Health1,
            "Now, let's move on to drinking, ermm... I mean healing",
            "接下来学喝酒，呃...我是说治疗",
            "次は一杯やる、えーと...いや、回復の話だ"
        },
        {
            TipText.Health2,
            "Potion runes are for healing and other utility purposes",
            "治疗符文可以恢复生命值，还有别的妙用",
            "治療ルーンは回復のほかにも色々と役に立つ"
        },
        { TipText.Health3, "Let's try activate some Potion runes", "试着激活几个治疗符文吧", "治療ルーンをいくつか発動してみよう" },
        { TipText.Health4, "Taste good, burp~", "味道不错，嗝~", "うまい、ゲップ～" },
        {
            TipText.Health5,
            "That's all you need to know for now. The real adventure awaits~ ",
            "现在知道这些就够了。真正的冒险在等着你~",
            "今はこれだけ覚えれば十分だ。本当の冒険が待ってるぞ～"
        },
        { TipText.Health6, "Keep an eye on your HP", "随时留意你的生命值", "HPには常に気を配れよ" },
        { TipText.Health7, "Rest at a Campfire whenever you find one", "遇到营火就歇一歇", "キャンプファイヤーを見つけたら休もう" },
        { TipText.Health8, "Good luck down there!", "祝你在地下好运！", "地下での幸運を祈る！" },
    };
}
