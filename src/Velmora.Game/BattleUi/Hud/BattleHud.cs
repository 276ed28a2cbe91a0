/*
 * Builds the fixed widgets of the battle screen and animates their entrance, but holds no battle
 * state of its own. The constructor places each widget and keeps most of them in properties,
 * through which BattleUIManager fills in values and attaches clicks. PlayIntro then moves, fades
 * or scales the widgets from a displaced or hidden start to their places in the layout. After
 * that, only the scale of the buff row is adjusted here, in OnLateUpdate.
 */
namespace Velmora.Game;

/// <summary>
/// The layout of the battle screen, above and below the board. Blocks, powers and add-ons find their targets in it by name:
/// "status/hp/hplogo", "shieldstatus", "coinstatus", "power", "progressbar" and "ComingSoon".
/// </summary>
public sealed class BattleHud : Canvas
{
    public const float IntroTime = 0.5f;

    private const float ButtonIntroTime = 0.3f;
    private const float BuffScale = 0.8f;
    private const float StatY = 846;
    private const float ButtonY = -930;
    private const float RightEdge = 536;

    public BattleHud()
        : base(Engine.Layer.Hud)
    {
        Portrait = Add(new HeroPortrait(), -446, 888);
        // Add returns the child it was given, so Hp holds the gauge and not its "status" parent.
        // The parent is there for the path by which the gauge is found.
        Hp = Add(new Widget { Name = "status" }).Add(new HpGauge { Name = "hp" }, -270, 934);
        Attack = Add(new StatCounter(Icons.Sword, 90) { Name = "attackstatus" }, -296, StatY);
        Shield = Add(new StatCounter(Icons.Shield, 160) { Name = "shieldstatus" }, -132, StatY);
        Coins = Add(new StatCounter(Icons.Coins, 112) { Name = "coinstatus" }, 108, StatY);
        BuffButton = Add(new Button(560, 80) { Name = "Buffs", Pivot = Pivots.Left }, -332, 768);
        // The row is a child of the button, so the two share one place on the screen. The button's
        // width is also the room that OnLateUpdate fits the row into.
        Buffs = BuffButton.Add(new Row(2) { Pivot = Pivots.Left, Scale = new Vector2(BuffScale) });
        ConfigButton = Add(new IconButton(Icons.Settings, 112) { Name = "Config" }, 482, 924);
        StageName = Add(Ui.Title("", 38, 270, Palette.GoldText).FlushRight(), RightEdge, 834);
        Steps = Add(new StepMarkers(), RightEdge, 786);
        BossBar = Add(new BossBar(), 0, 708);

        Power = Add(new Widget(560, 130) { Name = "power" }, 0, -835);
        Kills = Add(new Widget { Name = "progressbar" }, 0, -950).Add(Ui.Title("", 40, 520));
        // No property keeps this widget, so its name is the only handle on it that the layout
        // offers.
        Add(new Widget(244, 96) { Name = "ComingSoon" }, -424, -802);
        ScrollButton = Add(new ScrollButton(), 488, ButtonY);
        DeckButton = Add(new IconButton(Art.Icon("card-random", Palette.Lilac)) { Name = "Deck" }, 348, ButtonY);
        RefreshButton = Add(new RefreshButton(), -348, ButtonY);
        SaveButton = Add(new SaveButton(), -488, ButtonY);
    }

    public HeroPortrait Portrait { get; }

    public HpGauge Hp { get; }

    public StatCounter Attack { get; }

    public StatCounter Shield { get; }

    public StatCounter Coins { get; }

    public Button BuffButton { get; }

    public Row Buffs { get; }

    public IconButton ConfigButton { get; }

    public Label StageName { get; }

    public StepMarkers Steps { get; }

    public BossBar BossBar { get; }

    public Widget Power { get; }

    public Label Kills { get; }

    public ScrollButton ScrollButton { get; }

    public IconButton DeckButton { get; }

    public RefreshButton RefreshButton { get; }

    public SaveButton SaveButton { get; }

    public void PlayIntro()
    {
        SlideIn(Portrait, new Vector2(-290, 0)).Ease(Ease.InExpo);
        // The delay equals the time of the slide, so the level unfolds once the portrait has
        // arrived and is done after 1 second in all.
        Portrait.UnfoldLevel(IntroTime, delay: IntroTime);
        SlideIn(ConfigButton, new Vector2(150, 0)).Ease(Ease.OutExpo);
        // Kills slides here and also fades in the loop below; the two tweens change different
        // properties and run side by side.
        SlideIn(Kills, new Vector2(0, -40));
        foreach (var fading in new Node[] { Kills, StageName, Steps })
        {
            fading.Opacity = 0;
            fading.FadeTo(1, IntroTime);
        }

        Hp.Scale = new Vector2(0, 1);
        Hp.ScaleXTo(1, IntroTime).Ease(Ease.OutCubic);
        foreach (var growing in new Node[] { Attack, Shield, Coins })
        {
            growing.SetScale(0);
            growing.ScaleTo(1, IntroTime).Ease(Ease.OutBack);
        }

        Array.ForEach([ScrollButton, DeckButton, RefreshButton, SaveButton], button => button.Unfold(ButtonIntroTime));
    }

    /// <summary>A long row of buffs shrinks, and so keeps clear of the stage's gems.</summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // The scale stays at 0.8 until the row is wider than 700, since 560 / 700 = 0.8; a row of
        // 1000 gets 0.56. The inner Max keeps an empty row from dividing by zero.
        Buffs.SetScale(MathF.Min(BuffScale, BuffButton.Width / MathF.Max(1, Buffs.Width)));
    }

    private static Tween SlideIn(Node node, Vector2 offset)
    {
        // The node's present place is taken as its home, so it must be at rest in its layout
        // position. If it were still sliding, it would settle short of its place.
        var home = node.LocalPosition;
        node.LocalPosition += offset;
        return node.MoveLocalTo(home, IntroTime);
    }
}
