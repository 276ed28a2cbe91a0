/*
 * Plays the usual gold animation and also slashes the adjacent enemies, from which coins fly to
 * the counter. Loot and fatigue are applied by Plunder when a coin lands, not when the slash is
 * drawn.
 */
namespace Velmora.Game;

/// <summary>Pirate Gold: loots the enemies next to it, and exhausts them.</summary>
public sealed class PirateCoinManager()
    : CoinBaseBlock("5-8", BlockQuality.Normal, Art.Glyph("pirate-hat", Palette.Gold).Badged("two-coins", Palette.Gold))
{
    private int Loot => ByLevel(1, 2);

    private int FatigueRounds => ByLevel(1, 2);

    public override string GetName() => Text(BlockText.C_PirateCoin);

    public override string GetDesc() => Text(BlockText.C_PirateCoinDesc, Loot, FatigueRounds);

    public override int GetBasicDescValue() => 1;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        base.ActivedAnimation(uiCanvas, blockContainer);
        foreach (var enemy in BlockHelper.EnemiesNear(Battle_Manager.Blocks, BattlePos, 1))
        {
            Fx.Slash(Position, enemy.Position, Palette.Gold);
            // A separate delivery per enemy makes the loot add up: three neighbors bring 3 x 1 = 3
            // gold, or 6 when upgraded.
            FlyingToken.Deliver(Icons.Coins, enemy.Position, CounterPosition(uiCanvas), FlightTime).OnDone(() => Plunder(enemy));
        }
    }

    /// <summary>
    /// Runs once for each robbed enemy, after its coins have flown for FlightTime.
    /// </summary>
    private void Plunder(EnemyBaseBlock enemy)
    {
        PlayActiveSound();
        PlayerInfo.AddCombatCoin(Loot);

        // Buffs tick once before the enemies next act.
        FatigueBuffScript.HalveAttack(enemy, FatigueRounds + 1);
    }
}
