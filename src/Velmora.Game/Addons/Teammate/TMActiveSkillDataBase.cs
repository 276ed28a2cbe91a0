namespace Velmora.Game;

/// <summary>A skill that the player fires with the teammate's gauge.</summary>
public abstract class TMActiveSkillDataBase(TeammateDataBase teammateData) : TeammateSkillDataBase(teammateData)
{
    /// <summary>The cost of one use.</summary>
    public int ActivePower { get; } = 100;

    public virtual bool CheckActive(BattleManager battle) => TeammateData.CurrentActivePower >= ActivePower;

    /// <summary>Pays and starts, or refuses and pays nothing. <paramref name="rsEvent"/> is told the block that was placed.</summary>
    public bool StartActive(Node host, BattleManager battle, Node startButton, Action<TeammateBase> rsEvent)
    {
        Log.Info("DLCLog: check warrior start");
        if (!CheckActive(battle) || !HasRoom(battle))
        {
            return false;
        }

        TeammateData.ChargePower(-ActivePower);
        Log.Info("DLCLog: start warrior start");
        Active(host, battle, startButton, rsEvent);
        return true;
    }

    /// <summary>Whether the board has what the effect needs; a refusal costs nothing.</summary>
    protected virtual bool HasRoom(BattleManager battle) => true;

    /// <summary>Starts the effect on <paramref name="host"/>.</summary>
    protected abstract void Active(Node host, BattleManager battle, Node startButton, Action<TeammateBase> rsEvent);
}
