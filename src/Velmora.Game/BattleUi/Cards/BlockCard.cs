namespace Velmora.Game;

/// <summary>The face of a block as a card: picture, name, attributes and descriptions above one button.</summary>
public abstract class BlockCard : Widget
{
    private const float Margin = 18;
    private const float ButtonHeight = 100;
    private const float ButtonRoom = ButtonHeight + 14;
    private const float WellPadding = 12;
    private const float LineSpacing = 1.15f;
    private const float TightLineSpacing = 1;

    private static readonly Picture PotionIcon = Art.Icon("round-potion", Palette.Potion);
    private static readonly Picture EventIcon = Art.Icon("uncertainty", Palette.Magic);

    private readonly Image back;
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
        var (top, inner) = (height / 2, width - 2 * Margin);
        var textWidth = inner - 2 * WellPadding;
        back = Add(Ui.Card(width, height));
        icon = Add(new Image(null, 200 * zoom, 200 * zoom), 0, top - 126 * zoom);
        type = Add(new Image(null, 54 * zoom, 54 * zoom), 46 * zoom - width / 2, top - 46 * zoom);
        star = Add(new Image(Icons.Star, 58 * zoom) { IsActive = false }, width / 2 - 46 * zoom, top - 46 * zoom);
        title = Add(Ui.Title("", 40 * zoom, inner), 0, top - 256 * zoom);
        (title.Wraps, title.Height, title.LineSpacing) = (true, 58 * zoom, 1);
        well = Add(Ui.Well(inner, height - 292 * zoom - Margin - ButtonRoom), 0, top - 292 * zoom);
        well.Pivot = Pivots.Top;
        attr = well.Add(Ui.Title("", 28 * zoom, textWidth, Palette.Wind.Mid).FlushTop());
        basicDesc = well.Add(Ui.Body("", 30 * zoom, textWidth, color: Palette.GoldText).FlushTop());
        desc = well.Add(Ui.Body("", 30 * zoom, textWidth).FlushTop());
        (attr.Wraps, basicDesc.LineSpacing) = (true, LineSpacing);
        Button = Add(new TextButton("", MathF.Min(inner - 12, 380), ButtonHeight), 0, Margin + ButtonHeight / 2 + 4 - top);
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
            return;
        }

        back.Picture = BackOf(block);
        type.Picture = TypeIconOf(block);
        icon.Picture = block.InfoIcon;
        star.IsActive = block.CurrentUpgrade > 0;
        title.Text = block.BlockName;
        attr.Text = string.Join(",", block.Attr.Select(Local.GetBlockAttrText));
        basicDesc.Text = block.GetBasicDesc();
        desc.Text = block.Desc;
        StackTexts();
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
            Button.IsActive = false;
            well.Height += ButtonRoom;
            StackTexts();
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

    private void StackTexts()
    {
        var used = WellPadding;
        foreach (var label in new[] { attr, basicDesc }.Where(label => label.Text.Length > 0))
        {
            label.LocalY = -used;
            used += label.PreferredHeight + 8;
        }

        desc.LocalY = -used;
        desc.Height = well.Height - used - WellPadding;

        // A description that is too long even in the smallest type closes its lines up.
        desc.LineSpacing = LineSpacing;
        if (desc.Overflows)
        {
            desc.LineSpacing = TightLineSpacing;
        }
    }
}
