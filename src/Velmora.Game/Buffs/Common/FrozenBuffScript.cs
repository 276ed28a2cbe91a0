/*
 * Stops an enemy's actions at each activation, while for the hero PlayerMoveActive rolls against a
 * chance that grows with the link index and returns BreakTime if the move breaks, else 0.
 */
namespace Velmora.Game;

/// <summary>Frozen: an enemy loses its turns, and the further the hero walks, the likelier the walk is cut short.</summary>
public sealed class FrozenBuffScript : BuffBase
{
    private const int SafeSteps = 3;
    private const int BreakPercentPerStep = 2;
    private const float BreakTime = 0.5f;

    public FrozenBuffScript()
        : base(BuffType.Debuff, Art.Icon("frozen-block", Palette.Ice)) => ActiveOnPlayerMove = true;

    public override bool AddSame(BuffBase same) => TakeLength(same);

    public override float PlayerMoveActive(int linkIndex, out bool isBreakMove)
    {
        // Up to link index 3 this is zero or less; 13 gives 2 * (13 - 3) = 20, and from 53 on it
        // is 100.
        var chance = Math.Min(100, BreakPercentPerStep * (linkIndex - SafeSteps));
        // The roll comes last, so that no rules dice are drawn without a chance.
        isBreakMove = chance > 0 && !IsWaitOver && Dice.Rules.Between(0, 100) < chance;
        if (!isBreakMove)
        {
            return 0;
        }

        IceOverlay.Cover(Target, seconds: 0.3f);
        Target.PlaySound(Sfx.Freeze);
        return BreakTime;
    }

    public override string PlayerDesc() => Text(BuffText.FrozenBuffDesc);

    public override string EnemyDesc() => Text(BuffText.FrozenBuffDesc_0);

    protected override bool EnemyCheckActive() => true;

    protected override void EnemyActive(EnemyBaseBlock enemy)
    {
        enemy.Freeze(EnemyActionAuth.AllStop);
        IceOverlay.Cover(enemy);
    }
}
