namespace Velmora.Game;

/// <summary>A stage's own backdrop. The loading screen raises it, and the battle takes it over.</summary>
public sealed class StageScenery : Node
{
    private const float EndShade = 0.7f;

    private readonly Sprite shade;

    public StageScenery(StageText stage)
    {
        // In front of the backdrop that the menus share.
        (Layer, Order) = (Engine.Layer.Background, 10);
        Backdrop = BackdropOf(stage);
        Add(new Scenery(Backdrop));
        shade = Add(new Sprite(Picture.Blank) { Size = View.Bounds.Size * 1.1f, Color = Palette.Ink.WithAlpha(0) });
    }

    public Backdrop Backdrop { get; }

    /// <summary>Quiets the part of the picture that would glint between the board's tiles.</summary>
    public void MakeRoomForBoard()
    {
        var cells = new Vector2(Global.BattleXNum, Global.BattleYNum);
        var center = Global.BattleBlockStartPos + (cells - Vector2.One) * Global.BattleBlockSplit / 2;
        var size = cells * Global.BattleBlockSplit + new Vector2(0.24f);
        Add(new Sprite(Art.Well(corner: 32, alpha: 0.82f)) { LocalPosition = center, Size = size, Opacity = 0 }).FadeTo(1, 0.3f);
    }

    /// <summary>The lights go down on a battle that is over.</summary>
    public void Darken(float time) => shade.AlphaTo(EndShade, time);

    private static Backdrop BackdropOf(StageText stage) => stage switch
    {
        StageText.LearnLand => Backdrop.Tutorial,
        StageText.ToxicLair => Backdrop.ToxicLair,
        StageText.AbandonMine => Backdrop.AbandonedMine,
        StageText.AbyssFortress => Backdrop.AbyssFortress,
        StageText.CurseCaveAdvance => Backdrop.DeepTomb,
        _ => Backdrop.CursedTomb,
    };
}
