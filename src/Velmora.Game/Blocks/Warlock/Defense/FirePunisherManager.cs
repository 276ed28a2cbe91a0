/*
 * ActiveBlock counts the cast; the burns are lengthened in ActiveWaitBeforeNextStep, which needs
 * both a burning enemy and a completed run of armor runes.
 */
namespace Velmora.Game;

/// <summary>Flame Punisher: at the end of a run of armor runes, every burning enemy burns longer.</summary>
public sealed class FirePunisherManager()
    : DefenseBaseBlock("3-1", BlockQuality.Normal, Art.Glyph("spiked-shield", Palette.Defense).Badged("flame", Palette.Fire))
{
    private const int ExtraRounds = 1;
    private const float FlareTime = 0.5f;

    private int RunLength => ByLevel(5, 4);

    public override string GetName() => Text(WarlockBlockText.D_FirePunisher);

    public override string GetDesc() => Text(WarlockBlockText.D_FirePunisherDesc, RunLength, ExtraRounds);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override BlockActiveModel ActiveBlock()
    {
        Battle_Manager.CountCast();
        return ActiveTest();
    }

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        var burning = BlockHelper.SearchEnemiesWithDebuff<BurnBuffScript>(Battle_Manager.Blocks);
        // The run is tested only if some enemy burns; when either condition fails, HasAdd is left
        // as it was and there is no wait.
        if (burning.Count == 0 || !CompletesRun(RunLength))
        {
            return 0;
        }

        HasAdd = true;
        PlaySound(Sfx.Burn);
        foreach (var enemy in burning.OfType<EnemyBaseBlock>())
        {
            // An enemy whose burn is not found gets no extra round, though the flare still plays
            // on it.
            enemy.CheckBuff<BurnBuffScript>()?.AddRound(ExtraRounds);
            Fx.Burst(enemy.Position, WarlockFx.FireSurge);
        }

        return FlareTime;
    }
}
