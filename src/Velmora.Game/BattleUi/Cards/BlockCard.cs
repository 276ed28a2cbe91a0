namespace Velmora.Game;

/// <summary>The face of a block as a card: picture, name, attributes and descriptions above one button.</summary>
public abstract class BlockCard : Widget
{
    private const float Margin = 18;
    // A compact card is narrow: its well reaches nearer its edges, so that five full-width characters of a Japanese
    // main effect, the word for "this turn" among them, still share one line.
    private const float CompactMargin = 10;
    private const float CompactWellPadding = 6;
    private const float ButtonHeight = 100;
    private const float ButtonRoom = ButtonHeight + 14;
    private const float WellPadding = 18;
    private const float TextGap = 8;
    private const float TitleType = 40;
    private const float TitleLineRoom = 40;
    private const float TitleMargin = 18;
    private const int MostTitleLines = 2;
    private const float AttrType = 28;

    /// <summary>
    /// From the most generous to the most cramped. Cards shown together take the first that holds the texts of all of them,
    /// so that each line is the same size on every card; only a text that not even the last one holds shrinks, on its own card.
    /// The type gives way before the picture does, so that a wordy language keeps the pictures of the others.
    /// </summary>
    private static readonly Layout[] Layouts =
    [
        new(Picture: 280, Type: 36, LineSpacing: 1.15f),
        new(Picture: 280, Type: 34, LineSpacing: 1.15f),
        new(Picture: 280, Type: 32, LineSpacing: 1.15f),
        new(Picture: 280, Type: 30, LineSpacing: 1.1f),
        new(Picture: 280, Type: 28, LineSpacing: 1.1f),
        new(Picture: 260, Type: 28, LineSpacing: 1.05f),
        new(Picture: 240, Type: 26, LineSpacing: 1.1f),
        new(Picture: 220, Type: 26, LineSpacing: 1.05f),
        new(Picture: 200, Type: 26, LineSpacing: 1),
        new(Picture: 160, Type: 26, LineSpacing: 1),
    ];

    private static readonly Picture Vacancy = Picture.Of(
        Art.GlyphSize, Art.GlyphSize,
        Shape.Box(new(38, 38, 180, 180), 32).Fill(Palette.Ink.WithAlpha(0.4f)).Outline(Palette.NormalRim.Deep, 4),
        Shape.Path("M116 82h24v34h34v24h-34v34h-24v-34H82v-24h34z").Fill(Palette.NormalRim));

    private static readonly Picture PotionIcon = Art.Icon("round-potion", Palette.Potion);
    private static readonly Picture EventIcon = Art.Icon("uncertainty", Palette.Magic);

    private readonly float zoom;
    private readonly bool isCompact;
    private readonly Image back;
    private readonly Image rays;
    private readonly Image ornament;
    private readonly Image icon;
    private readonly Image type;
    private readonly Image star;
    private readonly Image well;
    private readonly Label title;
    private readonly Label attr;
    private readonly Label basicDesc;
    private readonly Label desc;
    private float textHeight;

    /// <summary>
    /// <paramref name="zoom"/> enlarges the picture and the texts, for a card that is wider than usual. A compact card, one of a
    /// row of slots, shows its block by picture, name and main effect at the sizes of a full card, and leaves out the rest.
    /// </summary>
    protected BlockCard(float width, float height, float zoom, bool isCompact = false)
        : base(width, height)
    {
        (this.zoom, this.isCompact) = (zoom, isCompact);
        var (top, inner) = (height / 2, width - 2 * (isCompact ? CompactMargin : Margin));
        var textWidth = inner - 2 * (isCompact ? CompactWellPadding : WellPadding) * zoom;
        back = Add(Ui.Card(width, height));
        rays = Add(new Image(Motes.Rays) { Color = Color.White.WithAlpha(0), Blend = Blend.Additive });
        icon = Add(new Image(Vacancy));
        type = Add(new Image(null, 54 * zoom, 54 * zoom), 46 * zoom - width / 2, top - 46 * zoom);
        star = Add(new Image(Icons.Star, 58 * zoom) { IsActive = false }, width / 2 - 46 * zoom, top - 46 * zoom);
        title = Add(Ui.Title("", TitleType * zoom, inner));
        // Names of one line start where the first line of a longer one does.
        (title.Wraps, title.LineSpacing, title.VerticalAlign) = (true, 1, Align.Start);
        well = Add(Ui.Well(inner, 0));
        well.Pivot = Pivots.Top;
        attr = well.Add(Ui.Title("", AttrType * zoom, textWidth, Palette.Wind.Mid).FlushTop());
        basicDesc = well.Add(Ui.Title("", 30 * zoom, textWidth, Palette.GoldText).FlushTop());
        desc = well.Add(Ui.Body("", 30 * zoom, textWidth).FlushTop());
        attr.Wraps = true;

        // It shows only while the button is folded away.
        var buttonY = Margin + ButtonHeight / 2 + 4 - top;
        ornament = Add(new Image(Icons.Divider, MathF.Min(250, inner)) { Alpha = 0.5f }, 0, buttonY);
        Button = Add(new TextButton("", isCompact ? width - 16 : MathF.Min(inner - 12, 380), ButtonHeight), 0, buttonY);

        // A narrow key gives its caption all but a rim, so that "Irreplaceable" still reads at the smallest size, and a
        // smaller type, so that a short caption does not fill it from edge to edge.
        if (isCompact)
        {
            (Button.Label.Width, Button.Label.FontSize) = (Button.Width - 16, 36);
        }
    }

    /// <summary>Null for an empty slot.</summary>
    public BaseBlock? Block { get; private set; }

    public string BlockID => Block?.ID ?? "";

    public TextButton Button { get; }

    public void ShowBtn() => FoldButton(1, 0.2f);

    public void HideBtn() => FoldButton(0, 0.01f);

    /// <summary>Folds the card away. It keeps its place in its container and goes with its dialog.</summary>
    public void DestroySelf() => ScaleYTo(0, 0.1f);

    protected void Fill(BaseBlock? block)
    {
        Block = block;
        if (block is null)
        {
            title.Text = Local.GetCommonText(CommonText.Empty);
            title.Color = Palette.DimText;
            Arrange();
            return;
        }

        rays.Alpha = block.Quality == BlockQuality.Normal ? 0.1f : 0.22f;
        back.Picture = BackOf(block);
        type.Picture = TypeIconOf(block);
        icon.Picture = block.InfoIcon;
        star.IsActive = block.CurrentUpgrade > 0;
        title.Text = block.BlockName;
        attr.Text = string.Join(",", block.Attr.Select(Local.GetBlockAttrText));
        basicDesc.Text = block.GetBasicDesc();
        desc.Text = isCompact ? "" : block.Desc;
        Arrange();
    }

    protected void SetButton(string name, CommonText label, Action action)
    {
        (Button.Name, Button.Text) = (name, Local.GetCommonText(label));
        Button.Clicked += action;
    }

    protected void FoldButton(float openness, float time)
    {
        Button.CancelTweens();
        Button.Enabled = openness > 0;
        Button.ScaleTo(new Vector2(1, openness), time);
    }

    protected void HideButtonAtOnce() => (Button.Enabled, Button.Scale) = (false, new Vector2(1, 0));

    /// <summary>Lays out cards that are shown together alike: one size for each line, and as much room for every name.</summary>
    public static void Match(IEnumerable<BlockCard> cards)
    {
        List<BlockCard> group = [.. cards];
        if (group.Count == 0)
        {
            return;
        }

        var titleLines = group.Max(card => card.TitleLines());
        foreach (var layout in Layouts)
        {
            // Every card takes the layout, also after one that it does not suit.
            if (group.Select(card => card.TryLayout(layout, titleLines)).Count(fits => !fits) == 0)
            {
                break;
            }
        }

        // Texts that leave room in every well sit in the middle of it, at the same height on every card.
        var room = group.Min(card => card.well.Height - card.textHeight);
        if (room > 0)
        {
            group.ForEach(card => card.Lower(room / 2));
        }

        // A name that cannot be broken, such as one long Japanese word, shrinks to fit its line; the others follow it.
        var titleType = group.Min(card => card.title.ShownFontSize / card.zoom);
        foreach (var card in group)
        {
            card.title.FontSize = titleType * card.zoom;
        }
    }

    /// <summary>The height that every one of these matched cards could lose and still hold its texts as they are laid out.</summary>
    public static float SpareHeight(IEnumerable<BlockCard> cards) => cards.Min(card => card.well.Height - card.textHeight);

    /// <summary>For a card that will never show its button: the descriptions take its room.</summary>
    public void DropButton()
    {
        if (Button.IsActive)
        {
            Button.IsActive = ornament.IsActive = false;
            Arrange();
        }
    }

    private static Picture BackOf(BaseBlock block)
    {
        var (fill, rim) = (block.MainType, block.Quality) switch
        {
            (BlockType.Enemy, _) => (Palette.EnemyTile, Palette.NormalRim),
            (BlockType.Event, _) => (Palette.EventTile, Palette.NormalRim),
            (BlockType.Player or BlockType.Friend, _) => (Palette.HeroTile, Palette.NormalRim),
            (_, BlockQuality.Rare) => (Palette.RareTile, Palette.RareRim),
            (_, BlockQuality.Epic) => (Palette.EpicTile, Palette.EpicRim),
            _ => (Palette.NormalTile, Palette.NormalRim),
        };
        return Art.Panel(fill, rim, corner: 28, rimWidth: 5);
    }

    private static Picture? TypeIconOf(BaseBlock block) => block switch
    {
        EnemyBaseBlock { Enemyquality: EnemyQuality.Boss } => Icons.Boss,
        EnemyBaseBlock { Enemyquality: EnemyQuality.Elite } => Icons.Elite,
        EnemyBaseBlock => Icons.Skull,
        { MainType: BlockType.Attack } => Icons.Sword,
        { MainType: BlockType.Defense } => Icons.Shield,
        { MainType: BlockType.Potion } => PotionIcon,
        { MainType: BlockType.Coin } => Icons.Coins,
        { MainType: BlockType.Event } => EventIcon,
        _ => null,
    };

    private void Arrange() => Match([this]);

    /// <returns>The lines that the name takes at its full size, as far as a card gives room for.</returns>
    private int TitleLines()
    {
        (title.FontSize, title.Height) = (TitleType * zoom, 0);
        var lines = (int)MathF.Round(title.PreferredHeight / (title.FontSize * title.LineSpacing));
        return Math.Clamp(lines, 1, MostTitleLines);
    }

    private bool TryLayout(Layout layout, int titleLines)
    {
        PlacePicture(layout.Picture * zoom, titleLines);
        return TryStackTexts(layout);
    }

    /// <summary>The name follows the picture, and the well takes what is left.</summary>
    private void PlacePicture(float size, int titleLines)
    {
        var pictureTop = Height / 2 - 28 * zoom;
        size = MathF.Min(size, Width - 2 * Margin);
        (icon.Size, rays.Size) = (new Vector2(size), new Vector2(size * 1.15f));
        icon.LocalY = rays.LocalY = pictureTop - size / 2;
        title.Height = (TitleMargin + titleLines * TitleLineRoom) * zoom;
        title.LocalY = pictureTop - size - title.Height / 2 + 2;
        well.LocalY = pictureTop - size - title.Height - 4;
        well.Height = well.LocalY + Height / 2 - Margin - (Button.IsActive ? ButtonRoom : 0);
    }

    /// <summary>Hangs the texts from the top of the well, and tells whether they fit it at the layout's sizes.</summary>
    private bool TryStackTexts(Layout layout)
    {
        (desc.FontSize, desc.Height, desc.LineSpacing) = (layout.Type * zoom, 0, layout.LineSpacing);
        (basicDesc.FontSize, basicDesc.LineSpacing, basicDesc.Wraps) = ((layout.Type + 2) * zoom, layout.LineSpacing, true);
        // A full card keeps its main effect on one line; a compact one, with nothing below it, may take two.
        var basicLines = isCompact ? 2 : 1;
        var basicFits = basicDesc.PreferredHeight <= basicLines * basicDesc.FontSize * basicDesc.LineSpacing + 0.5f;
        Label[] texts = [.. new[] { attr, basicDesc, desc }.Where(label => label.Text.Length > 0)];
        var used = WellPadding;
        foreach (var label in texts)
        {
            label.LocalY = -used;
            used += label.PreferredHeight + TextGap;
        }

        textHeight = used - TextGap + WellPadding;
        var fits = textHeight <= well.Height;

        // What the last layout cannot hold shrinks within the well.
        desc.Height = well.Height + desc.LocalY - WellPadding / 2;
        return fits && basicFits;
    }

    private void Lower(float by)
    {
        foreach (var label in new[] { attr, basicDesc, desc })
        {
            label.LocalY -= by;
        }

        desc.Height -= by;
    }

    private readonly record struct Layout(float Picture, float Type, float LineSpacing);
}
