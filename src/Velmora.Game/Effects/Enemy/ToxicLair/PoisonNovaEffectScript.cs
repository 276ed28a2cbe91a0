/*
 * Sends a wave out from the origin and, after PrepareTime, walks the whole board handing out
 * poison buffs. Run shows the wave and schedules Poison, which calls DrawPoison separately for
 * each block it poisons, so neighbours can end up with different buffs.
 */
namespace Velmora.Game;

/// <summary>A wave over the whole board that leaves one of three poisons on the hero and on every clean rune.</summary>
public sealed class PoisonNovaEffectScript : BaseEffect
{
    private const int RuneRounds = 3;
    private const int HeroRounds = 2;

    /// <summary>
    /// Both rings live 0.65 s, so they are still visible when the poison lands at 0.4 s.
    /// </summary>
    private static readonly ParticleStyle[] Wave =
    [
        Bursts.Flash(Palette.Poison, 4),
        Bursts.Wave(Palette.Poison, 20) with { Life = (0.65f, 0.65f) },
        Bursts.Wave(LairArt.Petal, 13) with { Life = (0.65f, 0.65f) },
        Bursts.Cloud(Palette.Poison, 44) with { Speed = (13, 15), Drag = 1, Gravity = default, Life = (0.55f, 0.7f) },
    ];

    public PoisonNovaEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.4f, 0.05f, 0.3f);

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Origin.ShowObject.Pop();
        Fx.Burst(Origin.Position, Wave);
        PlaySound(Sfx.Poison);
        After(PrepareTime, Poison);
    }

    private static BuffBase DrawPoison() => Dice.Rules.Between(0, 2) switch
    {
        0 => Global.BeePoisonBuff,
        1 => Global.UnhealBuff,
        _ => Global.RafflesiaAimBuff,
    };

    private void Poison()
    {
        foreach (var block in Blocks)
        {
            // The hero gets a buff even when already poisoned, while a rune with a live buff of
            // the Poison attack type is skipped.
            if (block.MainType == BlockType.Player)
            {
                Fx.Burst(block.Position, Bursts.Poison);
                DrawPoison().GiveTo(block, HeroRounds);
            }
            else if (BlockHelper.IsNature(block) && !block.LiveBuffs.Any(buff => buff.BuffAttackType == AttackType.Poison))
            {
                DrawPoison().GiveTo(block, RuneRounds);
            }
        }
    }
}
