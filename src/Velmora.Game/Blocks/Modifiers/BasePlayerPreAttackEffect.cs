namespace Velmora.Game;

/// <summary>A rule that an attack rune adds to the link, which changes each of the hero's hits just before it strikes.</summary>
public abstract class BasePlayerPreAttackEffect
{
    /// <summary>A link keeps one modifier of each key.</summary>
    public string Key => GetType().Name;

    /// <summary>Modifiers run from the lowest quality to the highest.</summary>
    public BlockQuality Quality { get; private set; }

    protected BattleManager Battle_manager
    {
        get => field ?? throw new InvalidOperationException($"{Key} is not in a battle.");
        private set;
    }

    protected float FireBallPowerUp => (Battle_manager.Player as WarlockManager)?.GetFireBallPowerUp() ?? 1;

    public void Init(BaseBlock? origin, BattleManager battleManager)
    {
        Battle_manager = battleManager;
        Quality = origin?.Quality ?? Quality;
    }

    public abstract void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy);

    /// <summary>Meets a second modifier of the same key, which is then dropped.</summary>
    public virtual void AddSame(BasePlayerPreAttackEffect other) { }
}
