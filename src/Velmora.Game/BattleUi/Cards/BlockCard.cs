namespace Velmora.Game;

/// <summary>The face of a block as a card: picture, name, attributes and descriptions above one button.</summary>
public abstract class BlockCard : Widget
{
    private const float Margin = 18;
    private const float ButtonHeight = 100;
    private const float ButtonRoom = ButtonHeight + 14;
    private const float WellPadding = 12;
    private const float TextGap = 8;
    private const float TitleRoom = 58;

    /// <summary>The size of a basic effect that has the well to itself.</summary>
    private const float LoneEffectType = 44;

    /// <summary>From the most generous to the most cramped. A card takes the first that holds its texts.</summary>
    private static readonly Layout[] Layouts =
    [
        new(Picture: 280, Type: 34, LineSpacing: 1.15f),
        new(Picture: 280, Type: 30, LineSpacing: 1.1f),
        new(Picture: 240, Type: 30, LineSpacing: 1.1f),
        new(Picture: 200, Type: 30, LineSpacing: 1.1f),
        new(Picture: 200, Type: 28, LineSpacing: 1.1f),
        new(Picture: 200, Type: 26, LineSpacing: 1.1f),
        new(Picture: 200, Type: 26, LineSpacing: 1),
    ];

    private static readonly Picture Vacancy = Picture.Of(
        Art.GlyphSize, Art.GlyphSize,
        Shape.Box(new(38, 38, 180, 180), 32).Fill(Palette.Ink.WithAlpha(0.4f)).Outline(Palette.NormalRim.Deep, 4),
        Shape.Path("M116 82h24v34h34v24h-34v34h-24v-34H82v-24h34z").Fill(Palette.NormalRim));

    private static readonly Picture PotionIcon = Art.Icon("round-potion", Palette.Potion);
    private static readonly Picture EventIcon = Art.Icon("uncertainty", Palette.Magic);

    private readonly float zoom;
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

    /// <summary><paramref name="zoom"/> enlarges the picture and the texts, for a card that is wider than usual.</summary>
    protected BlockCard(float width, float height, float zoom)
        : base(width, height)
    {
        this.zoom = zoom;
        var (top, inner) = (height / 2, width - 2 * Margin);
        var textWidth = inner - 2 * WellPadding * zoom;
        back = Add(Ui.Card(width, height));
        rays = Add(new Image(Motes.Rays) { Color = Color.White.WithAlpha(0), Blend = Blend.Additive });
        icon = Add(new Image(Vacancy));
        type = Add(new Image(null, 54 * zoom, 54 * zoom), 46 * zoom - width / 2, top - 46 * zoom);
        star = Add(new Image(Icons.Star, 58 * zoom) { IsActive = false }, width / 2 - 46 * zoom, top - 46 * zoom);
        title = Add(Ui.Title("", 40 * zoom, inner));
        (title.Wraps, title.Height, title.LineSpacing) = (true, TitleRoom * zoom, 1);
        well = Add(Ui.Well(inner, 0));
        well.Pivot = Pivots.Top;
        attr = well.Add(Ui.Title("", 28 * zoom, textWidth, Palette.Wind.Mid).FlushTop());
        basicDesc = well.Add(Ui.Title("", 30 * zoom, textWidth, Palette.GoldText).FlushTop());
        desc = well.Add(Ui.Body("", 30 * zoom, textWidth).FlushTop());
        attr.Wraps = true;

        // It shows only while the button is folded away.
        var buttonY = Margin + ButtonHeight / 2 + 4 - top;
        ornament = Add(new Image(Icons.Divider, 250) { Alpha = 0.5f }, 0, buttonY);
        Button = Add(new TextButton("", MathF.Min(inner - 12, 380), ButtonHeight), 0, buttonY);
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
        desc.Text = block.Desc;

        // The basic effect shrinks to stay on one line, and wraps only if it cannot.
        basicDesc.Wraps = false;
        basicDesc.Wraps = basicDesc.Overflows;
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

    private void Arrange()
    {
        foreach (var layout in Layouts)
        {
            PlacePicture(layout.Picture * zoom);
            if (TryStackTexts(layout))
            {
                return;
            }
        }
    }

    /// <summary>The name follows the picture, and the well takes what is left.</summary>
    private void PlacePicture(float size)
    {
        var pictureTop = Height / 2 - 28 * zoom;
        (icon.Size, rays.Size) = (new Vector2(size), new Vector2(size * 1.15f));
        icon.LocalY = rays.LocalY = pictureTop - size / 2;
        title.LocalY = pictureTop - size - title.Height / 2 + 2;
        well.LocalY = pictureTop - size - title.Height - 4;
        well.Height = well.LocalY + Height / 2 - Margin - (Button.IsActive ? ButtonRoom : 0);
    }

    /// <summary>Centres the texts in the well, and tells whether they fit it.</summary>
    private bool TryStackTexts(Layout layout)
    {
        (desc.FontSize, desc.Height) = (layout.Type * zoom, 0);
        basicDesc.FontSize = (desc.Text.Length == 0 ? LoneEffectType : layout.Type + 2) * zoom;
        desc.LineSpacing = basicDesc.LineSpacing = layout.LineSpacing;
        Label[] texts = [.. new[] { attr, basicDesc, desc }.Where(label => label.Text.Length > 0)];
        var spare = well.Height - 2 * WellPadding - texts.Sum(label => label.PreferredHeight + TextGap) + TextGap;
        var used = WellPadding + MathF.Max(0, spare / 2);
        foreach (var label in texts)
        {
            label.LocalY = -used;
            used += label.PreferredHeight + TextGap;
        }

        desc.Height = well.Height + desc.LocalY - WellPadding / 2;
        return spare >= 0;
    }

    private readonly record struct Layout(float Picture, float Type, float LineSpacing);
}
