/*
 * Gives the Hunter a figure, an attack effect and a steam flourish, and extends the end of an
 * attack: bullets loaded for AfterAttack fire before the base class finishes it.
 */
namespace Velmora.Game;

/// <summary>The Hunter on the board, who may follow an attack with a shot.</summary>
public sealed class HunterManager : PlayerBaseBlock
{
    /// <summary>The flourish of gaining steam, for <see cref="PlayCustomizeAnimtion"/>.</summary>
    public const int SteamCharge = 0;

    private readonly Particles steamChargePs;

    public HunterManager()
        : base(Drawings.Hunter)
    {
        MainAttackEffect = Template.Of<HunterNormalEffect>();
        steamChargePs = Add(new Particles(Bursts.Steam) { Layer = Engine.Layer.Effects });
    }

    public override string GetName() => Local.GetBlockText(BlockText.P_Hunter);

    public override Routine FinishAttack(EnemyBaseBlock enemy)
    {
        var shot = BulletBase.FireLoaded(Battle_Manager, PowerUnitActiveType.AfterAttack, this, enemy);
        // FireLoaded gives the seconds that the shot needs; at 0 the base finish follows without a
        // pause.
        if (shot > 0)
        {
            yield return Wait.For(shot);
        }

        yield return Wait.For(base.FinishAttack(enemy));
    }

    /// <summary>
    /// Types other than SteamCharge do nothing, and the result of 0 holds for them all.
    /// </summary>
    public override float PlayCustomizeAnimtion(int type)
    {
        if (type == SteamCharge)
        {
            steamChargePs.Play();
            PlaySound(Sfx.SteamCharge);
        }

        return 0;
    }
}
