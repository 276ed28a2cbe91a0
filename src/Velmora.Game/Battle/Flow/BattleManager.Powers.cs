/*
 * Forwards requests about class power to playerPowerManager and the list of level effects to
 * playerLevelManager, so callers need to hold only the BattleManager. Both managers get their Init
 * call from InitHeroManagers while the battle is being created, and these members rely on it. Only
 * CleanseOneDebuff does work of its own, changing the hero first and then showing the effect.
 */
namespace Velmora.Game;

// What the rest of the game may ask of the hero's class power and perks.
public partial class BattleManager
{
    public List<BaseLevelEffect> LevelEffectList => playerLevelManager.LevelEffectList;

    public int GetPower(PowerType powerType) => playerPowerManager.GetPower(powerType);

    public int GetMinPowerByLevel(int level) => playerPowerManager.GetMinPowerByLevel(level);

    /// <summary>A negative amount spends.</summary>
    public void ChargePower(PowerType powerType, int power) => playerPowerManager.ChargePower(powerType, power);

    public bool CheckAddPowerUnit() => playerPowerManager.CheckAddPowerUnit();

    public bool AddPowerUnit(PowerUnitBase powerUnit) => playerPowerManager.AddPowerUnit(powerUnit);

    public PowerUnitBase? PickPowerUnit(PowerUnitActiveType activeType) => playerPowerManager.PickPowerUnit(activeType);

    public int GetPowerMax(PowerType powerType) => playerPowerManager.GetPowerMax(powerType);

    public void ChangePowerMax(PowerType powerType, int changeNum) => playerPowerManager.ChangePowerMax(powerType, changeNum);

    public List<PowerUnitBase> GetCurrentPowerUnit() => playerPowerManager.GetCurrentPowerUnit();

    public float CheckPowerRate(BaseBlock originBlock, PowerType powerType) =>
        playerPowerManager.CheckPowerRate(originBlock, powerType);

    /// <summary>What the cleansing perks do: the hero loses the oldest debuff.</summary>
    public void CleanseOneDebuff()
    {
        var hero = GameManager.Instance.PlayerInfo;
        // The pattern matches a list of exactly one debuff. A hero without debuffs gives no match,
        // so nothing is removed and no cleansing is shown.
        if (hero.OldestDebuffs(1) is [var debuff])
        {
            hero.Cleanse(debuff);
            ShowCleansing();
        }
    }
}
