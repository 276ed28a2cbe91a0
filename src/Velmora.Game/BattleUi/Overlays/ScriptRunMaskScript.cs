/*
 * Turns the blocks of a battle into a choice of targets. Init supplies the blocks and must come
 * before Run, which hands a rule to Offer; Offer puts a ring button over each block that passes
 * and masks the others. A pick or a cancel is only reported through the events, and the screen
 * stays up until Finish is called. Finish also takes the masks off the blocks, which outlive this
 * canvas.
 */
namespace Velmora.Game;

/// <summary>Lets the player pick a scroll's target: what may be chosen is ringed, and everything else is dimmed.</summary>
public sealed class ScriptRunMaskScript : Canvas
{
    private const float DimAlpha = 0.6f;
    private const float BoardTop = 690;
    private const float BoardBottom = -750;
    private const float CellSize = 176;

    // Over the kill count, which it hides whole while a target is being picked rather than crowding it.
    private const float CancelY = -940;

    private readonly Widget targets;
    private readonly TextButton cancel;
    private IReadOnlyList<BaseBlock> blocks = [];

    public ScriptRunMaskScript()
        : base(Engine.Layer.Dialog)
    {
        Add(Ui.Scrim(darkness: 0));
        targets = Add(new Widget());
        cancel = Add(new TextButton(Local.GetCommonText(CommonText.Cancel), color: Palette.Violet) { Name = "Cancel" }, 0, CancelY);
    }

    public event Action<ScriptRunMaskScript>? OnCancel;

    public event Action<ScriptRunMaskScript, BaseBlock>? OnSelectBlock;

    public void Init(BattleManager bm)
    {
        blocks = bm.Blocks;
        cancel.Clicked += Cancel;
    }

    /// <summary>
    /// The flags decide for enemies and the player only; blocks of other types can always be
    /// chosen.
    /// </summary>
    public void Run(bool includeEnemy, bool includePlayer) => Offer(block => block.MainType switch
    {
        BlockType.Enemy => includeEnemy,
        BlockType.Player => includePlayer,
        _ => true,
    });

    /// <summary>
    /// Offers just the listed blocks; one that is not among the battle's blocks gets no ring.
    /// </summary>
    public void Run(IEnumerable<BaseBlock> buttonList) => Offer(buttonList.Contains);

    public void Cancel() => OnCancel?.Invoke(this);

    public void Finish()
    {
        // Clears every block, as it is not recorded which ones were masked.
        foreach (var block in blocks)
        {
            block.ShowMask(false);
        }

        IsActive = false;
        Destroy();
    }

    private void Offer(Func<BaseBlock, bool> mayChoose)
    {
        // The two shades grow away from the board, upwards from 690 and downwards from -750, so
        // the band between them is dimmed block by block instead.
        Dim(BoardTop, Pivots.Bottom);
        Dim(BoardBottom, Pivots.Top);
        foreach (var block in blocks)
        {
            if (mayChoose(block))
            {
                var button = targets.Add(new PressButton(CellSize, CellSize) { Name = "Target" });
                button.Face.Add(new Image(Art.Frame(Palette.Wind, 14), CellSize)).AlphaTo(0.45f, 0.6f).PingPong();
                // Placed once, so the ring does not follow a block that moves afterwards.
                button.Position = block.Position;
                button.Clicked += () => OnSelectBlock?.Invoke(this, block);
            }
            else
            {
                // This mask belongs to the block and not to the canvas, so destroying the canvas
                // would leave it on.
                block.ShowMask(true);
            }
        }
    }

    private void Dim(float edge, Vector2 pivot)
    {
        var shade = targets.Add(new Image(Picture.Blank, Width, Height / 2), 0, edge);
        (shade.Color, shade.Pivot) = (Color.Black.WithAlpha(DimAlpha), pivot);
    }
}
