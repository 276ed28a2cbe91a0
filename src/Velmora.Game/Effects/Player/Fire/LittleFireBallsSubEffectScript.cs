namespace Velmora.Game;

/// <summary>The Warlock's volley. <c>Param</c> 302 reads: a ball for every 3 casts, each paid for with 02 fire as it leaves.</summary>
public sealed class LittleFireBallsSubEffectScript : CombatSubEffect
{
    /// <summary>The balls leave at any time in the wind-up, and the attack waits for the last to land.</summary>
    public LittleFireBallsSubEffectScript() =>
        (PrepareTime, EffectTime, AfterTime) = (0.5f, LittleFireBallSubEffectScript.FlightTime, 0.05f);

    protected override void RunInCombat()
    {
        var castsPerBall = Param / 100;
        if (Origin is not WarlockManager || castsPerBall == 0)
        {
            return;
        }

        for (var balls = Origin.Battle_Manager.GetPower(PowerType.Cast) / castsPerBall; balls > 0; balls--)
        {
            After(Dice.Rules.Between(0, PrepareTime), Shoot);
        }
    }

    private void Shoot()
    {
        var cost = Param % 100;
        if (Origin.Battle_Manager.GetPower(PowerType.Fire) >= cost)
        {
            Origin.Battle_Manager.ChargePower(PowerType.Fire, -cost);
            Template.Of<LittleFireBallSubEffectScript>().Launch(Origin, Target, RunMode.InCombat);
        }
    }
}
