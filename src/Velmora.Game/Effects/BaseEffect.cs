namespace Velmora.Game;

/// <summary>
/// One attack as it is seen and heard. Its starter calls <see cref="Init"/> and <see cref="Run"/>, lands the hit after the
/// prepare and effect times, and calls <c>DestorySelf</c>. Many kinds also act on the board themselves.
/// </summary>
public abstract class BaseEffect : TimedEffect
{
    private const float LungeReach = 0.15f;
    private const float RecoilDelay = 0.05f;
    private const float RecoilTime = 0.2f;

    private static readonly Vector2 RecoilReach = new(0.25f, 0.5f);

    /// <summary>The damage of the hit that this effect shows; 0 outside the hero's attacks.</summary>
    public int CurrentDamageInCombat { get; set; }

    protected BattleManager Battle_Manager
    {
        get => field ?? Origin.Battle_Manager;
        private set;
    }

    /// <summary>The origin of an effect that only enemies use.</summary>
    protected EnemyBaseBlock Attacker => (EnemyBaseBlock)Origin;

    public virtual void Init(BaseBlock origin, BaseBlock target, List<BaseBlock> blocks)
    {
        (Origin, Target, Blocks) = (origin, target, blocks);
        Place();
    }

    /// <summary>Starts the work and returns at once. <paramref name="acceptEffect"/> is false for a dodged hit.</summary>
    public abstract void Run(bool acceptEffect, WoundResultType resultType);

    public void SetBattleManager(BattleManager battleManager) => Battle_Manager = battleManager;

    /// <summary>The attacker's picture lunges at the target and recoils. Its cell stays the same.</summary>
    protected void meleeCast()
    {
        var way = Target.BattlePos - Origin.BattlePos;
        var (x, y) = (MathF.Sign(way.X), MathF.Sign(way.Y));
        foreach (var part in (Node[])[Origin.ShowObject, Origin.BackComponent])
        {
            if (x != 0)
            {
                part.MoveLocalXTo(x * LungeReach, PrepareTime).Ease(Ease.OutCirc);
                part.MoveLocalXTo(-x * RecoilReach.X, RecoilTime).Delay(RecoilDelay);
            }

            if (y != 0)
            {
                part.MoveLocalYTo(y * LungeReach, PrepareTime).Ease(Ease.OutCirc);
                part.MoveLocalYTo(-y * RecoilReach.Y, RecoilTime).Delay(RecoilDelay);
            }
        }
    }
}
