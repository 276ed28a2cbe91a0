namespace Velmora.Game;

/// <summary>Something that a power holds until its moment comes, such as a bullet.</summary>
public abstract class PowerUnitBase
{
    private BattleManager? battleManager;

    public string PowerUnitKey { get; private set; } = "";

    /// <summary>The upgrade level of the block that made it.</summary>
    public int PowerLevel { get; private set; }

    public List<PowerUnitActiveType> ActiveTypes { get; private set; } = [];
    public BattleManager Battle_Manager => battleManager ?? throw new InvalidOperationException("The unit is not in a battle.");

    /// <summary>A number from the block that made it; its kind says what it means.</summary>
    public int Tag { get; private set; }

    public virtual void Init(BattleManager battleManager, int powerLevel, int tag)
    {
        this.battleManager = battleManager;
        PowerLevel = powerLevel;
        PowerUnitKey = Dice.NewId();
        ActiveTypes = GetActiveTypes();
        Tag = tag;
    }

    public abstract List<PowerUnitActiveType> GetActiveTypes();
}
