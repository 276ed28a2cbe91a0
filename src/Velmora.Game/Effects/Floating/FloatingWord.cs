/*
 * Builds a title label in the constructor; Init then places it, runs the fades and schedules its
 * removal. A null block leaves the position unchanged.
 */
namespace Velmora.Game;

/// <summary>A word that settles over a block and fades.</summary>
public abstract class FloatingWord : Node
{
    private const float Jitter = 0.2f;
    private const float SettleTime = 0.5f;
    /// <summary>
    /// The word settles for 0.5 s, holds 0.5 s and fades for 1 s, so it is invisible before removal
    /// at 2.5 s.
    /// </summary>
    private const float Life = SettleTime + 2;

    protected FloatingWord(CommonText word, Color color)
    {
        Layer = Engine.Layer.OverHud;
        Add(Ui.Title(Local.GetCommonText(word), 58, color: color));
    }

    public void Init(BaseBlock? block)
    {
        if (block is not null)
        {
            Position = TransformHelper.Shift(block.Position + Vector2.UnitY, Jitter, Jitter);
        }

        Opacity = 0;
        SetScale(1.5f);
        FadeTo(1, SettleTime);
        ScaleTo(1, SettleTime).Ease(Ease.OutBack).OnDone(() => FadeTo(0, 1).Delay(0.5f));
        Destroy(Life);
    }
}
