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
        if (!CheckActive(battle) || !Active(host, battle, startButton, rsEvent))
        {
            return false;
        }

        TeammateData.ChargePower(-ActivePower);
        return true;
    }

    /// <summary>Starts the effect on <paramref name="host"/>; false when the board has no room for it.</summary>
    protected abstract bool Active(Node host, BattleManager battle, Node startButton, Action<TeammateBase> rsEvent);
}
