/*
 * Checks the ice first, then plays a charge-up and leaves both the payment and the freezing to
 * FreezeAll, which runs once the charge is over.
 */
namespace Velmora.Game;

/// <summary>Frost Cover: spends much frost to freeze every enemy.</summary>
public sealed class AllFrozenManager()
    : AttackBaseBlock("2-12", BlockQuality.Epic, Art.Glyph("icebergs", Palette.Attack).Badged("snowflake-2", Palette.Ice))
{
    private const int FrozenRounds = 2;
    private const float ChargeTime = 1.5f;
    private const float AfterTime = 1;

    private int Cost => ByLevel(10, 6);

    public override string GetName() => Text(WarlockBlockText.W_AllFrozen);

    public override string GetDesc() => Text(WarlockBlockText.W_AllFrozenDesc, Cost);

    public override int GetBasicDescValue() => ByLevel(3, 5);

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        // Too little ice ends the step with no effect, no payment and no wait; holding exactly
        // Cost is enough.
        if (Battle_Manager.GetPower(PowerType.Ice) < Cost)
        {
            return 0;
        }

        Fx.Burst(Position, WarlockFx.Charge(Palette.Ice, ChargeTime, radius: 2.6f));
        PlaySound(Sfx.Charge);
        After(ChargeTime, FreezeAll);
        // The 2.5 seconds returned outlast the 1.5 second charge, so FreezeAll is due before the
        // wait ends.
        return ChargeTime + AfterTime;
    }

    private void FreezeAll()
    {
        Battle_Manager.ChargePower(PowerType.Ice, -Cost);
        Fx.Burst(Position, WarlockFx.FrostRing(Global.BattleXNum));
        PlaySound(Sfx.Freeze);
        // Enemies are looked up after the charge, so the freeze falls on those on the board at
        // that moment.
        foreach (var enemy in BlockHelper.SearchByType(Battle_Manager.Blocks, BlockType.Enemy))
        {
            Template.Of<FrozenBuffScript>().GiveTo(enemy, FrozenRounds);
            IceOverlay.Cover(enemy);
        }
    }
}
