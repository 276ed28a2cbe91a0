/*
 * Supplies the wording of the loading-screen tips in three languages through one static table
 * keyed by GameTipText. The enum carries only short numbered keys, so this table is where a key
 * gains its meaning: b3, for example, is the tip about EXP. All 17 keys have an entry here, and a
 * new enum member needs one added by hand, because the compiler does not check that the two match.
 * The tips state game rules as fixed prose, so a change to those rules has to be repeated here.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="GameTipText"/>.</summary>
public static class GameTipTexts
{
    /// <summary>
    /// Numbers in these strings are literal text, not placeholders. Tip b3 promises EXP for 8 or
    /// more runes, while the perk text DefaultExpGetNum takes its count as {0}: with 6 supplied,
    /// the perk would read "at least 6 runes" and this tip would still say 8. The three types of
    /// basic runes in b11 are fixed in the same way. Edit such a number in all three languages
    /// together. If an Add call throws while the table is being filled, the first access to the
    /// field fails with a TypeInitializationException, and so do later ones.
    /// </summary>
    public static readonly TextTable<GameTipText> Table = new()
    {
        {
            GameTipText.b1,
            "You can link several adjacent enemies and strike them all in one move",
            "可一次性连接多个相邻的敌人进行攻击",
            "隣り合う敵は、まとめてつないで一度に攻撃できる"
        },
        {
            GameTipText.b2,
            "Most Weapon runes only take effect when your link reaches an enemy",
            "大部分武器符文需要连接到敌人才能发挥作用",
            "ほとんどの武器ルーンは、敵までつながないと効果を発揮しない"
        },
        {
            GameTipText.b3,
            "Activate 8 or more runes in one link to gain EXP",
            "一次性激活8个或以上的符文可以获得经验值",
            "一度に8個以上のルーンを発動すると経験値がもらえる"
        },
        {
            GameTipText.b4,
            "In battle, tap your portrait to see your hero's details",
            "战斗时，点击角色头像可以查看信息",
            "戦闘中に顔アイコンをタップすると、ヒーローの情報を見られる"
        },
        {
            GameTipText.b5,
            "In battle, tap the status icons at the top right to see what they do",
            "战斗时，点击右上方异常状态图标，可查看异常状态详细信息",
            "戦闘中に右上の状態アイコンをタップすると、詳しい効果を見られる"
        },
        {
            GameTipText.b6,
            "In battle, press and hold an enemy to learn about it",
            "战斗时，长按敌人，可查看敌人信息",
            "戦闘中に敵を長押しすると、その敵の情報を見られる"
        },
        {
            GameTipText.b7,
            "If you carry scrolls, open them in battle with the button at the bottom right",
            "战斗时，如果携带了卷轴，可点击右下角卷轴按钮，打开卷轴列表",
            "巻物を持っていれば、戦闘中に右下のボタンから一覧を開ける"
        },
        {
            GameTipText.b8,
            "Win an adventure to unlock the next difficulty and a greater challenge",
            "通关游戏后，可解锁下一个难度，难度越高，挑战越大",
            "クリアすると次の難易度が解放される。高いほど手ごわくなる"
        },
        {
            GameTipText.b9,
            "A Campfire saves your progress. You can only revive after a save",
            "营火，可以保存当前战斗进度。保存后才能在当局游戏里复活",
            "キャンプファイヤーで進行状況をセーブできる。復活できるのはセーブした後だけだ"
        },
        {
            GameTipText.b10,
            "Some scrolls can save your progress too",
            "某些卷轴也可以保存当前战斗进度",
            "進行状況をセーブできる巻物もある"
        },
        {
            GameTipText.b11,
            "On Easy, carrying just three types of basic runes makes you far stronger",
            "初级难度下，用使用三种类型的普通符文，将大大提升你的实力",
            "初級では、基本ルーンを3種類にしぼるとぐっと強くなる"
        },
        {
            GameTipText.o1,
            "Spend Gold on the village's buildings to gain an edge in battle",
            "金币可用来解锁和升级营地里的建筑，这会为战斗带来优势",
            "ゴールドで村の建物を解放・強化すると、戦闘が有利になる"
        },
        {
            GameTipText.o2,
            "Upgrade the Cabin to unlock the Scroll Laboratory and craft scrolls",
            "升级小木屋，可解锁卷轴工坊制作卷轴",
            "小屋をアップグレードすると巻物工房が解放され、巻物を作れる"
        },
        {
            GameTipText.o3,
            "New dungeons open up at higher difficulties",
            "达到一定难度后，将会解锁新的地城",
            "難易度が上がると、新しいダンジョンが解放される"
        },
        {
            GameTipText.o4,
            "Every hero has different runes and a different way to fight",
            "不同角色拥有不同的符文、不同的作战思路",
            "ヒーローごとにルーンも戦い方も異なる"
        },
        {
            GameTipText.o5,
            "Drawing runes you like before you set out makes the whole adventure easier",
            "开局时，抽取满意的符文，将大大提升你本局的实力",
            "出発前に納得のいくルーンを引いておくと、冒険がぐっと楽になる"
        },
        {
            GameTipText.o6,
            "The daily sign-in and the lucky wheel hand out plenty of extra Gold",
            "可在签到和转盘额外获取大量金币",
            "ログインボーナスとルーレットでゴールドをたっぷりもらえる"
        },
    };
}
