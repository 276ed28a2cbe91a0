/*
 * Marks a target cell with a crosshair that is built inactive and transparent, and appears only
 * when Run is called. Run fades it to half opacity while it shrinks from 1.4 to full size. Each
 * late update checks the owner and removes the marker once that is dead or gone.
 */
namespace Velmora.Game;

/// <summary>The crosshair on a cell where a shell will land. It goes with its owner's death.</summary>
public sealed class ConnanAimEffectScript : Node
{
    private const float SizePerRange = 2.4f;
    private const float StartScale = 1.4f;
    private const float ShowTime = 1;
    private const float ShownOpacity = 0.5f;

    private readonly EnemyBaseBlock owner;
    private readonly Sprite aim;

    public ConnanAimEffectScript(EnemyBaseBlock owner, BattlePosModel targetPos, int range)
    {
        (this.owner, TargetBattlePos) = (owner, targetPos);
        (Layer, LocalPosition, IsActive) = (Engine.Layer.Effects, TargetBattlePos.Position, false);
        aim = Add(new Sprite(Art.Icon("crosshair", Palette.Blood), SizePerRange * range) { Opacity = 0, Scale = new(StartScale) });
    }

    /// <summary>
    /// Holds both the place in the scene and the board cell, so the shell can fly to one and strike
    /// by the other.
    /// </summary>
    public BattlePosModel TargetBattlePos { get; }

    public void Run()
    {
        IsActive = true;
        aim.FadeTo(ShownOpacity, ShowTime);
        aim.ScaleTo(1, ShowTime).Ease(Ease.OutCubic);
    }

    protected override void OnLateUpdate()
    {
        if (!owner.Exists() || owner.Dead)
        {
            Destroy();
        }
    }
}
