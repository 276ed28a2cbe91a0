namespace Velmora.Game;

/// <summary>A teammate's stats, and the gauge that pays for its skill. Every battle builds them afresh.</summary>
public abstract class TeammateDataBase
{
    private const int FullGauge = 100;

    public event Action<TeammateDataBase>? OnPowerChange;

    public int ActivePowerMax => FullGauge;

    public int CurrentActivePower
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, ActivePowerMax);
            OnPowerChange?.Invoke(this);
        }
    } = FullGauge;

    /// <summary>Of each of its hits.</summary>
    public abstract int Damage { get; }

    public TMActiveSkillDataBase ActivableSkills => field ??= SetActiveSkills();

    /// <summary>A negative amount spends.</summary>
    public void ChargePower(int power) => CurrentActivePower += power;

    /// <summary>What the gauge regains in a turn.</summary>
    public void RecoverPower(int power) => ChargePower(power);

    protected abstract TMActiveSkillDataBase SetActiveSkills();
}
