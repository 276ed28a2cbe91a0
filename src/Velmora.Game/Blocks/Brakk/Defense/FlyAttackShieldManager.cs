/*
 * Ends the link at an enemy up to three cells away and lets a flying shield do the damage.
 * ActivedAnimation merely swells the rune; ActiveWaitBeforeNextStep picks the targets, launches
 * the shield and returns the time that its Init reports. Without a Victim the rune is a plain
 * step.
 */
namespace Velmora.Game;

/// <summary>Captain Brakk: throws the shield at a distant enemy, for damage that grows with the hero's armor.</summary>
public sealed class FlyAttackShieldManager : DefenseBaseBlock
{
    private const int Reach = 3;
    private const int RicochetRange = 3;

    protected override int UpgradeCount => 2;

    public FlyAttackShieldManager()
        : base("3-9", BlockQuality.Rare, Art.Glyph("american-shield", Palette.Defense)) => LinkRange = Reach;

    public override void OnInit()
    {
        base.OnInit();
        EndLinkAtEnemy();
        PreviewReach();
    }

    public override string GetName() => Text(BlockText.D_FlyAttackShield);

    public override string GetDesc() =>
        Text(ByLevel(BlockText.D_FlyAttackShieldDesc, BlockText.D_FlyAttackShieldDesc1, BlockText.D_FlyAttackShieldDesc2));

    public override int GetBasicDescValue() => 0;

    /// <summary>The shield strikes in the hero's place.</summary>
    public override BlockActiveResultType CheckActiveResult() =>
        Victim is null ? BlockActiveResultType.Success : BlockActiveResultType.FinishMove;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer) => SwellInPlace();

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        if (Victim is not { } first)
        {
            return 0;
        }

        // Ricochets belong to the first upgrade alone; the second trades them for full armor as
        // damage.
        var others = CurrentUpgrade == 1 ? BlockHelper.EnemiesNear(Battle_Manager.Blocks, first.BattlePos, RicochetRange) : [];
        // Half the current armor, rounded down, but at least 1: 7 armor gives 3, none gives 1. The
        // second upgrade divides by 1, so 7 gives 7.
        var damage = Math.Max(1, PlayerInfo.CurrentShield / ByLevel(2, 2, 1));
        // The victim comes first, and is filtered from the others so that it is not listed twice.
        return Template.Of<FlyShieldEffectScript>().Spawn().Init([first, .. others.Where(other => other != first)], damage, this);
    }
}
