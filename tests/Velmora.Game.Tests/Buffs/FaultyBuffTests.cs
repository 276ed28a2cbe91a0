/*
 * Checks that a buff which throws both when it begins and when it ends is still removed, with both
 * errors recorded by a session that forgives errors.
 */
namespace Velmora.Game.Tests;

public sealed class FaultyBuffTests
{
    [Fact]
    public void ABuffThatFailsAsItBeginsAndEndsIsLoggedAndStillGoes()
    {
        using var battle = new BattleSession(new Session(new SessionOptions { ForgiveErrors = true }));
        var skull = battle.Place<SkullManager>(3, 3);

        Template.Of<FaultyBuff>().GiveTo(skull, rounds: 3);
        var buff = Assert.Single(skull.BuffList);
        buff.BuffClear(focus: false);
        // Gives the removal time to finish; the two errors counted below come from Begin and End,
        // one each.
        battle.Session.Run(1);

        Assert.False(buff.Exists());
        Assert.Equal(2, battle.Session.Errors.Count);
    }

    private sealed class FaultyBuff() : BuffBase(BuffType.Debuff, Picture.Blank)
    {
        protected override void Begin() => throw new InvalidOperationException();

        protected override void End() => throw new InvalidOperationException();
    }
}
