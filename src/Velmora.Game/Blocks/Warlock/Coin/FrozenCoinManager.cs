/*
 * Supplies RunLength and Trigger to CountingCoinBlock; Trigger plays the ring, then chills the
 * enemies within Reach one by one.
 */
namespace Velmora.Game;

/// <summary>FrozenCoin: at the end of a run of gold runes, chills the enemies around.</summary>
public sealed class FrozenCoinManager()
    : CountingCoinBlock("5-7", BlockQuality.Normal, Art.Glyph("coins", Palette.Gold).Badged("snowflake-2", Palette.Ice))
{
    private const int Reach = 2;
    private const int Layers = 5;
    private const float ChillTime = 0.5f;

    protected override int RunLength => ByLevel(8, 6);

    public override string GetName() => Text(WarlockBlockText.C_FrozenCoin);

    public override string GetDesc() => Text(WarlockBlockText.C_FrozenCoinDesc, RunLength);

    public override int GetBasicDescValue() => 1;

    protected override float Trigger()
    {
        // The ring and the sound play even when no enemy is in reach.
        Fx.Burst(Position, WarlockFx.FrostRing(Reach));
        PlaySound(Sfx.Nova);
        var enemies = BlockHelper.SearchNearby(Battle_Manager.Blocks, BattlePos, Reach, BlockType.Enemy);
        foreach (var enemy in enemies)
        {
            Template.Of<IceDebuffScript>().GiveTo(enemy, Layers);
            Fx.Burst(enemy.Position, Bursts.Ice);
        }

        // The half second leaves time for the bursts on the enemies; with nobody chilled there is
        // nothing to wait for.
        return enemies.Count > 0 ? ChillTime : 0;
    }
}
