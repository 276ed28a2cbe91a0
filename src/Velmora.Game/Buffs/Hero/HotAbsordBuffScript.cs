namespace Velmora.Game;

/// <summary>The heat shield absorbs hits, and each turn spends its tag from the pool to scorch the enemies nearby.</summary>
public sealed class HotAbsordBuffScript() : AbsorbingBuff(Art.Icon("fire-ring", Palette.Fire))
{
    private const int Reach = 2;

    /// <summary>A second one only refills the pool to its first size.</summary>
    public override bool AddSame(BuffBase same)
    {
        CurrentRound = ActiveRound;
        return true;
    }

    public override string PlayerDesc() => Text(BuffText.HotAbsordDesc, Tag);

    protected override bool PlayerCheckActive() => true;

    protected override void PlayerActive()
    {
        Fx.Burst(Target.Position, FireNovaWithDebuffScript.Ring(Reach));
        Target.PlaySound(Sfx.Fire);

        // The last point of the pool is left for the turn's countdown.
        Tag = Math.Min(Tag, CurrentRound - 1);
        CurrentRound -= Tag;
        foreach (var enemy in BlockHelper.EnemiesNear(BlockList, Target.BattlePos, Reach))
        {
            enemy.TryWound(Target, Tag);
        }
    }

    protected override void ShowHit(bool isSpent)
    {
        Fx.Burst(Target.Position, isSpent ? [Dome(Palette.Fire), .. Bursts.Fire] : [Dome(Palette.Fire)]);
        Target.PlaySound(isSpent ? Sfx.ShieldBreak : Sfx.Burn);
    }
}
