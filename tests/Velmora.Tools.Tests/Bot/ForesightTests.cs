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

    /// <summary>
    /// The prince leaves a burn, and hurt to half he turns angry before he strikes; the mage blasts away a hero beside it for half
    /// its damage; the armored executioner strikes in combos.
    /// </summary>
    [Theory]
    [InlineData(nameof(SkullPrinceManager), 1, false)]
    [InlineData(nameof(SkullPrinceManager), 3, false)]
    [InlineData(nameof(SkullPrinceManager), 1, true)]
    [InlineData(nameof(SkullPrinceManager), 2, true)]
    [InlineData(nameof(SkullPrinceManager), 3, true)]
    [InlineData(nameof(MageSkullManager), 1, false)]
    [InlineData(nameof(ExecutionerManager), 1, false)]
    [InlineData(nameof(ExecutionerManager), 2, false)]
    [InlineData(nameof(ExecutionerManager), 4, false)]
    public void TheThreatOfAnEliteIsWhatItsTurnCosts(string kind, int distance, bool isHurt)
    {
        using var play = new BattleSession();
        play.Fill<NormalAxeManager>();
        play.MoveHero(0, 3);
        EnemyBaseBlock template = kind switch
        {
            nameof(MageSkullManager) => Template.Of<MageSkullManager>(),
            nameof(ExecutionerManager) => Template.Of<ExecutionerManager>(),
            _ => Template.Of<SkullPrinceManager>(),
        };
        var elite = play.Place(template, distance, 3);
        elite.Wake();
        elite.HpCurrent = isHurt ? elite.HpMax / 3 : elite.HpCurrent;
        play.Hero.CurrentShield = 0;
        var before = play.Hero.CurrentHp;

        var foreseen = new Foe(elite).Threat(Cells.Of(elite), Cells.Of(play.Player), 0);
        play.PassTurns();

        Assert.Equal(before - play.Hero.CurrentHp, foreseen);
    }
}
