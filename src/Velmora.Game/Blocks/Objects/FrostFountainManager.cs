/*
 * Runs Pulse when the base class's RunOnReady calls it: a burst of snow, a chill for enemies in
 * reach, then frost for the hero if near. The same Reach sets the picture, both tests and the
 * description.
 */
namespace Velmora.Game;

/// <summary>Frost Fountain: chills the enemies around it, and gives frost to a hero who stays near.</summary>
public sealed class FrostFountainManager() : PulsingObject(
    EventText.R_IceSpring,
    EventText.R_IceSpringDesc,
    Art.Glyph("water-fountain", Palette.Ice).Badged("snowflake-2", Palette.Ice))
{
    protected override int Reach => ByLevel(2, 3);

    private int Frost => ByLevel(5, 8);

    private int ChillRounds => ByLevel(3, 5);

    public override string GetDesc() => string.Format(base.GetDesc(), Reach, Frost);

    protected override float Pulse()
    {
        // The width counts the middle cell and Reach cells on either side, so a reach of 2 spans 5
        // cells.
        var span = (2 * Reach + 1) * Global.BattleBlockSplit;
        var snow = Bursts.Glitter(Palette.Ice, 15 * Reach) with { Picture = Motes.Snowflake, Speed = (span, span * 2), EndSize = 1 };
        Fx.Burst(Position, [Bursts.Wave(Palette.Ice, span), snow, .. Bursts.Ice]);
        PlaySound(Sfx.Ice);
        foreach (var enemy in BlockHelper.EnemiesNear(Battle_Manager.Blocks, BattlePos, Reach))
        {
            Template.Of<IceDebuffScript>().GiveTo(enemy, ChillRounds);
        }

        if (IsHeroInReach)
        {
            Battle_Manager.ChargePower(PowerType.Ice, Frost);
        }

        // The effects play on while the turn proceeds at once.
        return 0;
    }
}
