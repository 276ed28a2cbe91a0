namespace Velmora.Game;

/// <summary>A class's own resource, with its rules and its display. Its state crosses battles as a text in the run record.</summary>
public abstract class PowerBase : Node
{
    /// <summary>Sets the starting values; a saved text may replace them before the power is shown.</summary>
    public abstract void InitPower(BattleManager battleManager);

    public abstract void ShowAfterInit(Node container);

    public abstract void DestorySelf();

    public abstract string ToSaveString();

    /// <summary>A text that does not parse leaves the starting values.</summary>
    public abstract void LoadFromString(string savestring);

    public abstract int GetPower(PowerType type);

    public abstract void ChargePower(PowerType type, int power);

    public virtual int GetMinPowerByLevel(int level) => 0;

    /// <summary>The power's work at the start of the hero's turn; gives the seconds it takes.</summary>
    public virtual float CheckOnRound() => 0;

    public virtual int GetPowerMax(PowerType type) => 0;

    public virtual void ChangePowerMax(PowerType type, int changeNum) { }

    public virtual List<PowerUnitBase> GetCurrentPowerUnit() => [];

    public virtual bool CheckAddPowerUnit() => false;

    public virtual bool AddPowerUnit(PowerUnitBase unit) => false;

    public virtual PowerUnitBase? PickPowerUnit(PowerUnitActiveType moment) => null;

    /// <summary>The factor on what a block pays.</summary>
    public virtual float CheckPowerRate(BaseBlock? originBlock, PowerType type) => 1;
}
