/*
 * Checks where Label breaks its lines, how it measures them and when it shrinks the text. The
 * tests of breaking put a label on a canvas, draw one frame and rebuild the lines from the drawn
 * characters, joined by a bar. The later tests read the measured sizes of a label that is in no
 * scene, so measuring must work without drawing.
 */
namespace Velmora.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// At size 30 a wide character takes 30, so three fit into 100. Four of them break as two and
    /// two so that no single one is left over, and five as three and two. A closing mark may not
    /// start a line, nor an opening one end it, so a character moves down with the mark.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one|two|three")]
    [InlineData("a\nb", "a|b")]
    [InlineData("一二三。四", "一二|三。四")]
    [InlineData("一二「三」", "一二|「三」")]
    [InlineData("一二三四", "一二|三四")]
    [InlineData("一二三四。\n五", "一二|三四。|五")]
    [InlineData("一二三四五", "一二三|四五")]
    [InlineData("一二三+5", "一二|三+5")]
    [InlineData("aaa bb c", "aaa|bbc")]
    [InlineData("aaaaa b", "aaaaa|b")]
    public void LinesBreakAtBlanksAndByTheRulesOfWideScripts(string text, string lines)
    {
        Scene.Add(new Canvas()).Add(new Label(text, fontSize: 30, width: 100));

        // Characters at the same height form one line, and the groups come in the order drawn.
        // Blanks are not among the drawn items, which is why \"aaa bb c\" is expected as
        // \"aaa|bbc\".
        var drawn = Runtime.Draw().ToArray().GroupBy(item => item.BottomLeft.Y, item => item.Character);

        Assert.Equal(lines, string.Join("|", drawn.Select(line => string.Concat(line))));
    }

    /// <summary>
    /// The number is the width of the line in wide characters. In \"ダメージにする。次\" seven characters
    /// fill the line of 7 and the full stop hangs past it. A word is cut only when it cannot fit by
    /// itself: the nine characters of \"キャンプファイヤー\" exceed 5, and shrinking them to about 16 would
    /// go below the smallest font size.
    /// </summary>
    [Theory]
    [InlineData("クリアすると次の難易度が解放される。", 15, "クリアすると次の難易度が|解放される。")]
    [InlineData("ランキングを見る前にニックネームを入力してください", 20, "ランキングを見る前にニックネームを|入力してください")]
    [InlineData("見つけたらキャンプファイヤーで休もう", 11, "見つけたら|キャンプファイヤーで|休もう")]
    [InlineData("対象と周りの敵を炎上させる。重複可", 15, "対象と周りの敵を炎上させる。|重複可")]
    [InlineData("毎ターン回復する（最大の20%まで）", 15, "毎ターン回復する（最大の|20%まで）")]
    [InlineData("キャンプファイヤー", 5, "キャンプ|ファイヤー")]
    [InlineData("一二三四五六七八九十", 4, "一二三四|五六七八|九十")]
    [InlineData("ダメージにする。四を超える", 7, "ダメージにする。|四を超える")]
    [InlineData("ダメージにする。次", 7, "ダメージにする。|次")]
    [InlineData("盾にし、毎ターン周囲の敵に", 7, "盾にし、|毎ターン周囲の|敵に")]
    [InlineData("追加ダメージを与える", 6, "追加|ダメージを|与える")]
    [InlineData("敵を吹き飛ばす", 5, "敵を|吹き飛ばす")]
    [InlineData("遠距離攻撃できる", 7, "遠距離攻撃|できる")]
    [InlineData("ホローポイント弾", 7, "ホローポイント|弾")]
    [InlineData("ホローポイント弾", 12, "ホローポイント弾")]
    [InlineData("HPが50%超ならこのターン攻撃+3", 8, "HPが50%超なら|このターン|攻撃+3")]
    [InlineData("HPが50%未満なら+3", 7, "HPが50%|未満なら+3")]
    [InlineData("盾が0ならこのターン攻撃+3。HPが50%未満なら+3", 8, "盾が0ならこの|ターン攻撃+3。|HPが50%|未満なら+3")]
    [InlineData("このターンさらに攻撃+1～+4", 7, "このターン|さらに攻撃|+1～+4")]
    [InlineData("このターンさらに攻撃+1～+4", 5, "このターン|さらに攻撃|+1～+4")]
    [InlineData("HPが50%超ならこのターン攻撃+30%。盾が50%超なら+30%", 12, "HPが50%超ならこのターン|攻撃+30%。盾が|50%超なら+30%")]
    // A run of kana is one word but where a particle or a condition ends a phrase in it.
    [InlineData("生者に災いをもたらすため、炎の中からよみがえった", 9, "生者に災いを|もたらすため、炎の|中からよみがえった")]
    [InlineData("生者に災いをもたらすため、炎の中からよみがえった", 8, "生者に災いを|もたらすため、|炎の中から|よみがえった")]
    [InlineData("「赤ずきんちゃんはどこだ？」", 11, "「赤ずきんちゃんは|どこだ？」")]
    [InlineData("力を授かったといううわさだ", 8, "力を授かったと|いううわさだ")]
    [InlineData("魂を刈り取ってはもてあそぶ", 9, "魂を刈り取っては|もてあそぶ")]
    [InlineData("金のにおいがことのほか好きらしい", 9, "金のにおいが|ことのほか|好きらしい")]
    public void JapaneseBreaksBetweenPhrasesAndOnlyAWordTooLongForTheLineIsCut(string text, int characters, string lines)
    {
        // A wide character is as wide as the font is large.
        Scene.Add(new Canvas()).Add(new Label(text, fontSize: 30, width: 30 * characters));

        var drawn = Runtime.Draw().ToArray().GroupBy(item => item.BottomLeft.Y, item => item.Character);

        Assert.Equal(lines, string.Join("|", drawn.Select(line => string.Concat(line))));
    }

    /// <summary>
    /// \"提高精英符文的出现率\" has ten characters for a line of nine. Filling the line would leave one
    /// character alone, so the break moves back to leave three.
    /// </summary>
    [Theory]
    [InlineData("天哪！会走路的骷髅？难道奶奶讲的故事是真的...", 17, "天哪！会走路的骷髅？难道奶奶讲的|故事是真的...")]
    [InlineData("进入教程将放弃正在进行中的游戏，是否继续?", 17, "进入教程将放弃正在进行中的游戏，|是否继续?")]
    [InlineData("拥有护盾时，有1%的几率闪避远程攻击", 16, "拥有护盾时，有1%的几率闪避|远程攻击")]
    [InlineData("提高精英符文的出现率", 9, "提高精英符文的|出现率")]
    [InlineData("伤害前方的敌人，引爆并眩晕燃烧中的敌人", 17, "伤害前方的敌人，|引爆并眩晕燃烧中的敌人")]
    [InlineData("不痛不痒,哈哈", 5, "不痛不痒,|哈哈")]
    public void ChineseKeepsItsTwoCharacterWordsWholeAndEndsOnMoreThanAWord(string text, int characters, string lines)
    {
        Scene.Add(new Canvas()).Add(new Label(text, fontSize: 30, width: 30 * characters));

        var drawn = Runtime.Draw().ToArray().GroupBy(item => item.BottomLeft.Y, item => item.Character);

        Assert.Equal(lines, string.Join("|", drawn.Select(line => string.Concat(line))));
    }

    /// <summary>An emoji or a rare Chinese character in a nickname is one character: measured once and never cut in two.</summary>
    [Theory]
    [InlineData("\U0001F600\U0001F600\U0001F600\U0001F600", 2, "\U0001F600\U0001F600|\U0001F600\U0001F600")]
    [InlineData("\U0001F600", 1, "\U0001F600")]
    [InlineData("\U00020BB7\U00020BB7\U00020BB7\U00020BB7", 2, "\U00020BB7\U00020BB7|\U00020BB7\U00020BB7")]
    public void ACharacterOutsideTheSixteenBitRangeIsMeasuredAndBrokenAsOne(string text, int characters, string lines)
    {
        // Each of these characters takes two UTF-16 units, so four of them are a string of length
        // 8. Counting units would double the width and put one character on a line instead of two.
        var label = Scene.Add(new Canvas()).Add(new Label(text, fontSize: 30, width: 30 * characters));

        var drawn = Runtime.Draw().ToArray().GroupBy(item => item.BottomLeft.Y, item => item.Character);

        Assert.Equal(lines, string.Join("|", drawn.Select(line => string.Concat(line))));
        // PreferredWidth is that of the widest line, here two characters of 30, or 60.
        Assert.Equal(30 * characters, label.PreferredWidth, 3);
    }

    [Fact]
    public void AJapaneseFullStopHangsPastAFullLineWithoutShrinkingTheText()
    {
        // Eight characters stand in a box for seven. The stop is left out of the width, so the
        // text keeps its size, stays on one line and does not count as overflowing.
        var label = new Label("ダメージにする。", fontSize: 30, width: 30 * 7);

        Assert.Equal((30 * 7, 30 * label.LineSpacing, false), (label.PreferredWidth, label.PreferredHeight, label.Overflows));
    }

    [Fact]
    public void AJapaneseWordThatALineWouldCutShrinksOntoOneLineInstead()
    {
        // Eight katakana at 40 are 320 wide; at 36 they fit 300.
        var label = new Label("スチームバースト", fontSize: 40, width: 300);

        // The exact limit would be 300 / 8 = 37.5, yet 36 is expected: the size goes down in steps
        // and not to the last fraction.
        Assert.Equal((36, 36 * label.LineSpacing, false), (label.ShownFontSize, label.PreferredHeight, label.Overflows));
    }

    [Fact]
    public void TextShrinksToItsBoxButNotBelowWhatCanBeRead()
    {
        // Without wrapping the only way to fit is to shrink: four characters in 160 come down from
        // 60 to 40.
        var label = new Label("一二三四", fontSize: 60, width: 160) { Wraps = false };
        Assert.Equal((160, false), (label.PreferredWidth, label.Overflows));

        label.Text += "五六七八";
        // Eight characters would need a size of 20, which is below the smallest allowed. The text
        // stops there, becomes wider than its box and says so. Adding to Text must also discard
        // the earlier measurement.
        Assert.Equal((8 * Label.SmallestFontSize, true), (label.PreferredWidth, label.Overflows));
    }

    [Fact]
    public void ALabelKnowsItsSizeBeforeItIsShownAndKeepsItsLeadingBlanks()
    {
        // A blank is a quarter of the font size wide and a letter a little over a half: "  one" is 86 wide, "two" 66.
        var label = new Label("  one two", fontSize: 40, width: 100);

        // The two leading blanks count: 2 * 10 + 66 = 86. The whole text would be 86 + 10 + 66 =
        // 162 wide, so it breaks, and the blank at the break adds nothing to the first line.
        Assert.Equal(86, label.PreferredWidth, 3);
        Assert.Equal(2 * 40 * label.LineSpacing, label.PreferredHeight, 3);
    }
}
