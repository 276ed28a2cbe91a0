namespace Velmora.Game;

/// <summary>Frost on an enemy: its rounds are stacks. A few may freeze it for a turn; enough of them freeze it solid.</summary>
public sealed class IceDebuffScript : BuffBase
{
    private const int FrozenStack = 20;
    private const int FreezePercent = 20;
    private const int FrozenRounds = 2;

    // The freezing arrives after this round of ticks, so that it does not lose a turn to it.
    private const float FreezingDelay = 0.05f;

    public IceDebuffScript()
        : base(BuffType.Debuff, Art.Icon("snowflake-2", Palette.Ice)) => OverTime = 2 * FreezingDelay;

    public override bool AddSame(BuffBase same) => AddLength(same);

    public override string EnemyDesc() => Text(BuffText.Warlock_IceDebuff, FrozenStack);

    protected override bool EnemyCheckActive() => true;

    protected override void EnemyActive(EnemyBaseBlock enemy)
    {
        if (CurrentRound >= FrozenStack)
        {
            After(FreezingDelay, () => Template.Of<FrozenBuffScript>().GiveTo(enemy, FrozenRounds));
            WaitOver();
        }
        else if (!Dice.Rules.Chance(FreezePercent))
        {
            return;
        }

        enemy.Freeze(EnemyActionAuth.AllStop);
        enemy.PlaySound(Sfx.Freeze);
        IceOverlay.Cover(enemy);
    }
}
