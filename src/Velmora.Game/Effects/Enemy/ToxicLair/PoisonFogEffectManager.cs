/*
 * Bursts a fog around the origin, then poisons what is in range once PrepareTime has passed. Run
 * only shows the cloud and schedules Poison, which tests positions at that later moment.
 */
namespace Velmora.Game;

/// <summary>A cloud around the attacker that poisons the hero and the free runes in it.</summary>
public sealed class PoisonFogEffectManager : BaseEffect
{
    private const int Range = 2;
    private const int RuneRounds = 3;

    public PoisonFogEffectManager() => (PrepareTime, EffectTime, AfterTime) = (0.45f, 0.05f, 0.2f);

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        // Range counts cells, and BattleBlockSplit turns it into world units, so the cloud scales
        // with the reach tested in Poison.
        Fx.Burst(Origin.Position, LairEffects.Fog(Range * Global.BattleBlockSplit, PrepareTime, puffs: 36, puffSize: 1.8f));
        PlaySound(Sfx.Fog);
        After(PrepareTime, Poison);
    }

    private void Poison()
    {
        var hero = Battle_Manager.Player;
        if (BlockHelper.IsNearbyWithCenter(hero.BattlePos, Origin.BattlePos, Range))
        {
            Fx.Burst(hero.Position, Bursts.Poison);
            LairEffects.FogHero(hero);
        }

        var runes = BlockHelper.SearchNearbyNature(Blocks, Origin.BattlePosX, Origin.BattlePosY, includeLocked: false, Range);
        foreach (var rune in runes)
        {
            LairEffects.FogRune(rune, RuneRounds);
        }
    }
}
