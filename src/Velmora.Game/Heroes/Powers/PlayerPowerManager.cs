/*
 * Stands between the battle and the power of the hero's class. Init creates the power, restores
 * its saved state and shows it; after that the methods forward to CurrentPower, with a neutral
 * answer when there is none. PlayerReady also reports back to the battle when the power's work for
 * the turn is over.
 */
namespace Velmora.Game;

/// <summary>Makes the class's power for a battle and passes requests on to it. Without a power, they all come to nothing.</summary>
public sealed class PlayerPowerManager : Node
{
    public const string ManagerName = "PlayerPowerManager";

    private BattleManager? battleManager;

    public PowerBase? CurrentPower { get; private set; }

    /// <summary>The hero must stand on the board by now.</summary>
    public void Init(BattleManager bm, Node container)
    {
        battleManager = bm;
        var hero = GameManager.Instance.PlayerInfo;
        CurrentPower = Template.Load<PowerBase>(hero.PowerStringPath)?.Spawn();
        if (CurrentPower is null)
        {
            return;
        }

        // The order matters: InitPower supplies the battle and the starting values, the saved text
        // then overrides them, and only the final state is shown.
        CurrentPower.InitPower(bm);
        if (hero.PowerSaveString != "")
        {
            CurrentPower.LoadFromString(hero.PowerSaveString);
        }

        CurrentPower.ShowAfterInit(container);
    }

    public void DestroyEverything() => CurrentPower?.DestorySelf();

    public string GetSaveString() => CurrentPower?.ToSaveString() ?? "";

    public void PlayerReady()
    {
        // The battle hears of the end only after the seconds the power asked for, so a bullet's
        // effect can play out. With 0 seconds, or no power, it hears at once.
        var seconds = CurrentPower?.CheckOnRound() ?? 0;
        if (seconds > 0)
        {
            After(seconds, FinishSubStep);
        }
        else
        {
            FinishSubStep();
        }
    }

    public int GetPower(PowerType type) => CurrentPower?.GetPower(type) ?? 0;

    public void ChargePower(PowerType type, int power) => CurrentPower?.ChargePower(type, power);

    public int GetPowerMax(PowerType type) => CurrentPower?.GetPowerMax(type) ?? 0;

    public void ChangePowerMax(PowerType type, int changeNum) => CurrentPower?.ChangePowerMax(type, changeNum);

    public List<PowerUnitBase> GetCurrentPowerUnit() => CurrentPower?.GetCurrentPowerUnit() ?? [];

    /// <summary>
    /// The neutral factor is 1, not 0, so that costs stay unchanged without a power.
    /// </summary>
    public float CheckPowerRate(BaseBlock? originBlock, PowerType type) => CurrentPower?.CheckPowerRate(originBlock, type) ?? 1;

    public bool CheckAddPowerUnit() => CurrentPower?.CheckAddPowerUnit() ?? false;

    public bool AddPowerUnit(PowerUnitBase unit) => CurrentPower?.AddPowerUnit(unit) ?? false;

    public PowerUnitBase? PickPowerUnit(PowerUnitActiveType moment) => CurrentPower?.PickPowerUnit(moment);

    public int GetMinPowerByLevel(int level) => CurrentPower?.GetMinPowerByLevel(level) ?? 0;

    private void FinishSubStep() => battleManager?.FinishSubStep(ManagerName);
}
