/*
 * Acts as other chompers do, but first checks whether to split into itself and a twin on a nearby
 * unlocked tile. Action makes the check and calls Split, which sets this one to half health and
 * then copies its numbers to the twin. Clearing canSplit on both keeps either from splitting
 * again.
 */
namespace Velmora.Game;

/// <summary>A greedier chomper that splits in two, once, when it is down to half its health.</summary>
public sealed class BigChomperManager : ChomperBase
{
    private const float SplitHealthShare = 0.5f;
    private const float SplitTime = 2;

    private bool canSplit = true;

    public BigChomperManager()
        : base(EnemyText.E_BigChomper, LairArt.BigChomper)
    {
        Stats = new(Damage: (10, 11), Hp: (80, 99), Shield: 0, ActionPoint: 2, AttackRange: 1);
        Enemyquality = EnemyQuality.Elite;
        RewardRate = 0;
    }

    /// <summary>Gives it these numbers as they are, unscaled by the difficulty.</summary>
    public void SetStatus(int damage, int hp, int shield) => (DamageOrigin, HpOrigin, ShieldOrigin) = (damage, hp, shield);

    protected override void SetAppetite(ChompersEatEffectScript meal) => meal.setNum(4, 4, 1);

    protected override Routine Action(int index)
    {
        // With a maximum of 99, 49 health passes and 50 does not. When no soil is found canSplit
        // stays true, so the next action tries again.
        if (canSplit && IsDownTo(SplitHealthShare)
            && BlockHelper.SearchNearbyNature(Blocks, BattlePosX, BattlePosY, includeLocked: false, 1).FirstOrDefault() is { } soil)
        {
            Split(soil);
            yield return Wait.For(SplitTime);
        }

        yield return Wait.For(base.Action(index));
    }

    private void Split(BaseBlock soil)
    {
        canSplit = false;
        // This can raise health: one cut from 99 to 10 goes back up to 49.
        HpCurrent = (int)(HpMax * SplitHealthShare);
        Fx.Burst(Position, [Bursts.Wave(Palette.Magic), .. Bursts.Poison]);
        Fx.Burst(soil.Position, [Bursts.Wave(Palette.Magic), .. Bursts.Poison]);
        Fx.Beam(Position, soil.Position, Palette.Poison, width: 1.2f, time: 0.6f);
        PlaySound(Sfx.Splat);

        var twin = LairEffects.Replace<BigChomperManager>(soil, this);
        // Needs the halving done first: the twin's maximum becomes 49, while this one keeps 99.
        twin.SetStatus(Damage, HpCurrent, ShieldCurrent);
        twin.canSplit = false;
        twin.Wake();
    }
}
