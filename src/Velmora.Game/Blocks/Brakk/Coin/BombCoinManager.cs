/*
 * Swells on its cell and then explodes, wounding nearby enemies with the hero's damage plus a
 * bonus. ActivedAnimation starts the Explode routine, while ActiveWaitBeforeNextStep holds up the
 * walk until the blast has landed.
 */
namespace Velmora.Game;

/// <summary>Gold Bomb: hurts the enemies around its cell, and exhausts those that burn.</summary>
public sealed class BombCoinManager()
    : CoinBaseBlock("5-11", BlockQuality.Epic, Art.Glyph("unlit-bomb", Palette.Gold).Badged("flame", Palette.Fire))
{
    private const int FatigueRounds = 3;
    private const float FuseTime = 0.1f;
    private const float BlastTime = 0.25f;

    private int ExtraDamage => ByLevel(5, 10);

    private int Reach => ByLevel(1, 2);

    public override string GetName() => Text(BlockText.C_CoinBomb);

    public override string GetDesc() => Text(ByLevel(BlockText.C_CoinBombDesc, BlockText.C_CoinBombDesc1));

    public override int GetBasicDescValue() => 1;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        SwellInPlace();
        // Cell and damage are fixed now, so a change to the hero's damage during the fuse does not
        // alter this blast.
        Start(Explode(BattlePos, PlayerInfo.Damage + ExtraDamage));
    }

    /// <summary>The last steps of a long walk are quicker than the blast, which must land before anything falls.</summary>
    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => BlastTime;

    private Routine Explode(Vector2 cell, int damage)
    {
        yield return Wait.For(FuseTime);
        Fx.Burst(Position, GoldBlast.Of(Reach));
        PlaySound(Sfx.Explosion);
        // The second pause puts the wounds at 0.1 + 0.1 = 0.2 seconds, just inside the 0.25 of
        // BlastTime. Lengthen FuseTime and BlastTime must grow too.
        yield return Wait.For(FuseTime);
        foreach (var enemy in BlockHelper.EnemiesNear(Battle_Manager.Blocks, cell, Reach))
        {
            Template.Of<HitYellowEffectScript>().ShowOn(this, enemy);
            enemy.TryWound(this, damage);
            if (BlockHelper.HasBuff<BurnBuffScript>(enemy))
            {
                FatigueBuffScript.HalveAttack(enemy, FatigueRounds);
            }
        }
    }
}
