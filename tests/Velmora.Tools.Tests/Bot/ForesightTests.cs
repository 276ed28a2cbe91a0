using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class ForesightTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheReapersThreatIsWhatItsTurnCosts(int distance)
    {
        using var play = new BattleSession();
        play.Fill<NormalAxeManager>();
        play.MoveHero(0, 3);
        var reaper = play.Place<DaemonSkull>(distance, 3);
        reaper.Wake();
        play.Hero.CurrentShield = 0;
        var before = play.Hero.CurrentHp;

        var foreseen = new Foe(reaper).Threat(Cells.Of(reaper), Cells.Of(play.Player), 0);
        play.PassTurns();

        Assert.Equal(before - play.Hero.CurrentHp, foreseen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGuardiansThreatIsWhatItsTurnCostsWithOrWithoutItsArmor(bool isBroken)
    {
        using var play = new BattleSession();
        play.Fill<NormalAxeManager>();
        var guardian = play.Place<SkullGuardianManager>(1, 0);
        guardian.Wake();
        guardian.ShieldCurrent = isBroken ? 0 : guardian.ShieldCurrent;
        play.Hero.CurrentShield = 0;
        var before = play.Hero.CurrentHp;

        var foreseen = new Foe(guardian).Threat(Cells.Of(guardian), Cells.Of(play.Player), 0);
        play.PassTurns();

        Assert.Equal(before - play.Hero.CurrentHp, foreseen);
    }
}
