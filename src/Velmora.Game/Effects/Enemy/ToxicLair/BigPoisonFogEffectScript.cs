/*
 * Spreads fog from the attacker and, once PrepareTime is over, wounds the target and poisons the
 * board.
 */
namespace Velmora.Game;

/// <summary>A cloud over the whole board that poisons the hero, and every rune for a long time.</summary>
public sealed class BigPoisonFogEffectScript : BaseEffect
{
    private const int RuneRounds = 10;

    public BigPoisonFogEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (1.1f, 0.1f, 0.6f);
        WoundEffectPrefab = Template.Of<PoisonExplosionEffectScript>();
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        // The fog gets PrepareTime as its spreading time, so it has billowed out by the time
        // Poison runs at 1.1 s.
        Fx.Burst(Origin.Position, LairEffects.Fog(radius: 10, PrepareTime, puffs: 70, puffSize: 3.4f));
        PlaySound(Sfx.Fog.Pitched(0.7f));
        After(PrepareTime, Poison);
    }

    private void Poison()
    {
        RunWound();
        // Only a hero gets FogHero, which adds fatigue and lasts 3 rounds against the runes' 10.
        if (Target.MainType == BlockType.Player)
        {
            LairEffects.FogHero(Target);
        }

        BlockHelper.SearchNature(Blocks).ForEach(rune => LairEffects.FogRune(rune, RuneRounds));
    }
}
