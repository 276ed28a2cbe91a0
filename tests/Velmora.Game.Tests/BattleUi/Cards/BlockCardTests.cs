namespace Velmora.Game.Tests;

public sealed class BlockCardTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    /// <summary>A weapon with a short effect, an elixir with a long name and a coin whose effect is all it says.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Janpanese)]
    public void CardsShownTogetherGiveEachLineOneSizeAndHangItFromTheSameHeight(Language language)
    {
        session.Game.Config.CurrentLanguage = language;
        var deck = Scene.Add(new ShowEquipedScript());
        deck.ShowOthers("2-1,4-12,5-1,2-15", PlayerClass.Brakk);
        session.Run(0.5f);
        var cards = deck.FindAll<BlockCard>();

        foreach (var line in new Func<BaseBlock, string>[] { block => block.BlockName, block => block.GetBasicDesc() })
        {
            var labels = cards.ConvertAll(card => card.FindAll<Label>().First(label => label.Text == line(card.Block!)));
            Assert.Single(labels.Select(label => label.ShownFontSize).Distinct());
            Assert.Single(labels.Select(label => MathF.Round(label.ToWorld(label.Bounds.Max).Y - CardOf(label).ToWorld(Vector2.Zero).Y, 1)).Distinct());
            Assert.All(labels, label => Assert.Equal(label.FontSize, label.ShownFontSize));
        }

        static BlockCard CardOf(Node label) => label.FindAbove<BlockCard>()!;
    }

    /// <summary>A reward may offer the wordiest runes side by side, one of them with a name on two lines.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Janpanese)]
    public void TheWordiestRunesShownTogetherStillFitTheirCards(Language language)
    {
        using var measured = new Session(new SessionOptions { Language = language, Fonts = Velmora.Desktop.Fonts.Shared });
        var wordiest = RuneIndex.AtEveryLevel().OrderByDescending(form => TextLength(form.Rune, form.Level))
            .DistinctBy(form => form.Rune).Take(6);
        var grid = Scene.Add(new Dialog()).Body.Add(new Grid(3, 350, 800));
        foreach (var (rune, level) in wordiest)
        {
            grid.Add(BlockRewardSlotManager.Of(rune, BlockRewardSlotManager.SlotType.Selection, level));
        }

        BlockCard.Match(grid.Children.OfType<BlockCard>());
        measured.Run(0.5f);

        Assert.Empty(grid.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
        var cards = grid.Children.OfType<BlockCard>().ToList();
        var titles = cards.ConvertAll(card => card.FindAll<Label>().First(label => label.Text == card.Block!.BlockName));
        Assert.Single(titles.Select(title => title.ShownFontSize).Distinct());

        static int TextLength(BaseBlock rune, int level)
        {
            rune.InfoInit(level);
            return rune.Desc.Length + rune.GetBasicDesc().Length;
        }
    }

    [Fact]
    public void EverySlotOfTheChestsEquippedRowIsSeenWholeInsideItsFrame()
    {
        _ = new BattleSession(session);
        var hero = session.Game.PlayerInfo;
        while (hero.NormalBlocks.Count < Global.NormalSlotMax - 1)
        {
            hero.AddBlock("2-15");
        }

        var dialog = Scene.Add(new BlockRewardManager(BlockQuality.Normal));
        session.Run(0.5f);
        var frame = WorldRect(dialog.Body);
        var slots = dialog.FindAll<BlockRewardSlotManager>().FindAll(card => card.Button.Name is "Replace" or "Place");

        Assert.Equal(Global.NormalSlotMax, slots.Count);
        Assert.All(slots, slot => Assert.Equal(WorldRect(slot), WorldRect(slot).Intersect(frame)));
    }

    /// <summary>The chest's row of slots is narrow, yet a main effect there reads in two lines at most, in every language.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Janpanese)]
    public void TheMainEffectOfEverySlotInTheChestsRowTakesTwoLinesAtMost(Language language)
    {
        using var measured = BattleWithRealFonts(language);
        measured.Game.PlayerInfo.AddBlock("2-15");

        var dialog = Scene.Add(new BlockRewardManager(BlockQuality.Normal));
        measured.Run(0.5f);
        var effects = dialog.FindAll<BlockRewardSlotManager>().Where(card => card.Button.Name is "Replace" && card.Block is not null)
            .Select(card => card.FindAll<Label>().First(label => label.Text == card.Block!.GetBasicDesc())).ToList();

        Assert.True(effects.Count >= 4);
        Assert.All(effects, label =>
        {
            var lines = MathF.Round(label.PreferredHeight / (label.ShownFontSize * label.LineSpacing));
            Assert.True(lines <= 2 && !label.Overflows, $"\"{label.Text}\" takes {lines} lines.");
        });
    }

    /// <summary>Once a rune is picked, every slot's button reads, the notice that a slot must stay as well.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Janpanese)]
    public void TheCaptionOfEveryButtonOfTheChestsSlotsFitsItAtASizeThatReads(Language language)
    {
        using var measured = BattleWithRealFonts(language);
        var dialog = Scene.Add(new BlockRewardManager(BlockQuality.Normal));
        measured.Run(0.5f);
        var offers = dialog.FindAll<BlockRewardSlotManager>().FindAll(card => card.Button.Name == "Select");
        measured.Click(offers.First(card => card.Block!.MainType is BlockType.Attack or BlockType.Defense or BlockType.Coin).Button);
        measured.Run(0.5f);

        var captions = dialog.FindAll<BlockRewardSlotManager>().Except(offers).Select(card => card.Button.Label).ToList();
        Assert.Contains(captions, caption => caption.Text == Local.GetCommonText(CommonText.CanNotReplace));
        Assert.All(captions, caption =>
            Assert.False(caption.Overflows, $"\"{caption.Text}\" is squeezed below {caption.ShownFontSize}."));
    }

    /// <summary>Cards shown small, as the chest's row of slots and the deck, still print every line at a size that reads.</summary>
    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.Janpanese, false)]
    [InlineData(Language.English, true)]
    public void NoTextOnACardIsShownSmallerThanTheSmallestReadableSize(Language language, bool isDeck)
    {
        session.Game.Config.CurrentLanguage = language;
        _ = new BattleSession(session);
        var hero = session.Game.PlayerInfo;
        while (hero.NormalBlocks.Count < Global.NormalSlotMax - 1)
        {
            hero.AddBlock("2-15");
        }

        Dialog dialog = isDeck ? Scene.Add(new ShowEquipedScript()) : Scene.Add(new BlockRewardManager(BlockQuality.Normal));
        (dialog as ShowEquipedScript)?.ShowOwnd();
        session.Run(0.5f);

        var scale = dialog.Body.WorldScale.Y;
        var shown = dialog.FindAll<BlockCard>().SelectMany(card => card.FindAll<Label>())
            .Where(label => label.Text.Trim().Length > 0 && label.Exists() && label.WorldScale.Y > 0)
            .Select(label => (label.Text, Size: label.ShownFontSize * label.WorldScale.Y / scale)).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, text => Assert.True(text.Size >= Label.SmallestFontSize - 0.01f, $"\"{text.Text}\" is shown at {text.Size}."));
    }

    /// <summary>
    /// Every rune's description at each of its levels and every enemy's, on each card that shows one (the reward card, the
    /// large card and the bestiary's), breaks only between words and leaves no line much shorter than its box but the last.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Janpanese)]
    public void EveryDescriptionBreaksBetweenWordsOnEveryCardThatShowsIt(Language language)
    {
        using var measured = new Session(new SessionOptions { Language = language, Fonts = Velmora.Desktop.Fonts.Shared });
        List<(BaseBlock Block, Widget Card)> shown = [];
        foreach (var (rune, level) in RuneIndex.AtEveryLevel())
        {
            shown.Add((rune, BlockRewardSlotManager.Of(rune, BlockRewardSlotManager.SlotType.OnlyShow, level)));
            shown.Add((rune, Large(rune)));
        }

        string[] stages = [Global.EnemyCurseCavePrefabPath, Global.EnemyToxicLairPrefabPath, Global.EnemyAbandonMinePrefabPath, Global.EnemyAbyssFortressPrefabPath];
        foreach (var enemy in stages.SelectMany(Template.LoadAll<EnemyBaseBlock>))
        {
            shown.Add((enemy, new EnemyCard(enemy, isMet: true)));
            shown.Add((enemy, Large(enemy)));
        }

        var faults = shown.SelectMany(card => card.Card.FindAll<Label>().Where(label => label.Text == card.Block.Desc && label.Text.Length > 0))
            .SelectMany(BreakFaults).Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        static BlockShowManager Large(BaseBlock block)
        {
            var card = new BlockShowManager();
            block.InfoInit(0);
            card.Init(block);
            return card;
        }
    }

    /// <summary>
    /// The rune above its upgrades at the blacksmith, and with a video the two keys under each upgrade: every text prints at a
    /// size that reads, the wordiest rune of the deck and the longest price caption too.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "2-1", GameChannel.Quendo)]
    [InlineData(Language.Chinese, "2-1", GameChannel.Quendo)]
    [InlineData(Language.Janpanese, "2-1", GameChannel.Quendo)]
    [InlineData(Language.Janpanese, "5-15", GameChannel.Quendo)]
    [InlineData(Language.English, "5-15", GameChannel.Quendo)]
    [InlineData(Language.Janpanese, "2-15", GameChannel.Quendo)]
    [InlineData(Language.Janpanese, "2-1", GameChannel.Corvesk)]
    [InlineData(Language.English, "2-15", GameChannel.Corvesk)]
    public void EveryTextOfTheBlacksmithsUpgradeReads(Language language, string rune, GameChannel channel)
    {
        using var measured = BattleWithRealFonts(language);
        measured.Game.CurrentGameChannel = channel;
        var hero = measured.Game.PlayerInfo;
        hero.AddBlock(rune);
        var dialog = Scene.Add(new BlacksmithDetailManager(hero.OwnedBlocks.Last(block => block.BlockID == rune), 100));
        measured.Run(0.5f);

        var scale = dialog.Body.WorldScale.Y;
        var shown = dialog.Body.FindAll<Label>()
            .Where(label => label.Text.Trim().Length > 0 && label.IsActiveInTree && label.WorldScale.Y > 0)
            .Select(label => (label.Text, Size: label.ShownFontSize * label.WorldScale.Y / scale, label.Overflows)).ToList();
        Assert.Contains(shown, text => text.Text.Contains("100", StringComparison.Ordinal));
        Assert.All(shown, text => Assert.True(text.Size >= Label.SmallestFontSize - 0.01f && !text.Overflows, $"\"{text.Text}\" is shown at {text.Size}."));
        var keys = dialog.Body.FindAll<TextButton>().Where(key => key.IsActiveInTree).Select(key => Rect.Between(key.ToWorld(key.Bounds.Min), key.ToWorld(key.Bounds.Max))).ToList();
        var paths = dialog.Body.FindAll<BlockRewardSlotManager>().Count - 1;
        Assert.Equal(channel == GameChannel.Quendo ? 2 * paths + 1 : paths + 1, keys.Count);
        Assert.All(keys, key => Assert.Single(keys, other => other.Intersect(key) is { Width: > 0, Height: > 0 }));
    }

    /// <summary>A battle whose texts are measured with the fonts the window draws them in.</summary>
    private static Session BattleWithRealFonts(Language language)
    {
        var measured = new Session(new SessionOptions { Language = language, Fonts = Velmora.Desktop.Fonts.Shared });
        _ = new BattleSession(measured);
        return measured;
    }

    /// <summary>
    /// Where a line ends inside a word: between letters, before a closing mark, or in Japanese between a lone kanji and
    /// the hiragana that end it, or inside a run of hiragana that no particle or condition ends; and a line, but the last,
    /// that fills less than a quarter of its box.
    /// </summary>
    private static IEnumerable<string> BreakFaults(Label label)
    {
        string[] kanaWords = ["もたらす", "よみがえ", "もてあそ", "ことのほか", "ひとつ", "できる"];
        string[] phraseEnds = ["を", "に", "が", "の", "へ", "と", "も", "で", "は", "や", "か", "なら", "たら", "れば", "ると", "から", "まで", "より"];
        var lines = label.Lines.ToList();
        var at = 0;
        for (var i = 0; i + 1 < lines.Count; i++)
        {
            var (line, next) = (lines[i], lines[i + 1]);
            at = label.Text.IndexOf(line, at, StringComparison.Ordinal) + line.Length;
            var (end, start, after) = (line[^1], next[0], label.Text[at]);
            var joined = line + next;
            var isTorn = char.IsAsciiLetterOrDigit(end) && char.IsAsciiLetterOrDigit(start) && !char.IsWhiteSpace(after)
                || "，。、！？：；）」』】》…%".Contains(start) || "（「『【《".Contains(end)
                || IsKanji(end) && IsHiragana(start) && (line.Length < 2 || !IsKanji(line[^2]))
                || IsHiragana(end) && IsHiragana(start) && !phraseEnds.Any(line.EndsWith)
                || kanaWords.Any(word => Enumerable.Range(line.Length - word.Length + 1, word.Length - 1)
                    .Any(at => at >= 0 && at + word.Length <= joined.Length && joined.Substring(at, word.Length) == word));
            if (isTorn)
            {
                yield return $"\"{label.Text}\" at {label.Width} breaks inside a word: {line} | {next}";
            }

            var width = new Label(line, label.ShownFontSize) { Face = label.Face, Wraps = false }.PreferredWidth;
            if (width < label.Width / 4 && after != '\n')
            {
                yield return $"\"{label.Text}\" at {label.Width} leaves a short line: {line} | {next}";
            }
        }

        static bool IsKanji(char character) => character is >= '\u4E00' and <= '\u9FFF';

        static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';
    }

    private static Rect WorldRect(Widget widget) => Rect.Between(widget.ToWorld(widget.Bounds.Min), widget.ToWorld(widget.Bounds.Max));
}
