/*
 * Turns all the damage gathered so far into health damage and adds its own, 5 or 8, in the same
 * form. OnInit lets the link reach three cells and end at an enemy; the upgrade also adds a stun.
 */
namespace Velmora.Game;

/// <summary>Deadly Throw: the whole attack reaches far and passes through armor.</summary>
public sealed class DeadlyThrowManager() : AttackBaseBlock("2-12", BlockQuality.Epic, Art.Glyph("barbed-spear", Palette.Attack))
{
    private const int Reach = 3;
    private const int StunRounds = 2;

    public override void OnInit()
    {
        base.OnInit();
        LinkRange = Reach;
        EndLinkAtEnemy();
        PreviewReach();
    }

    public override string GetName() => Text(BlockText.W_DeadlyThrow);

    public override string GetDesc() => Text(ByLevel(BlockText.W_DeadlyThrowDesc, BlockText.W_DeadlyThrowDesc1));

    public override int GetBasicDescValue() => ByLevel(5, 8);

    public override BlockActiveModel ActiveBlock()
    {
        var gathered = PlayerInfo.CombatInfo;
        // With 6 damage and 2 health damage gathered, this leaves 0 and 8. Damage must be cleared
        // afterwards, or the same 6 would count twice.
        gathered.HealthDamage += gathered.Damage;
        gathered.Damage = 0;

        var model = new BlockActiveModel { HealthDamage = GetBasicDescValue() };
        // Both effects are set, so the throw looks the same near and far.
        model.Effect = model.RangeEffect = Template.Of<DeadlyThrowEffectScript>();
        if (IsUpgraded)
        {
            model.Buffs.Add(new() { BuffTarget = BuffModel.Target.Target, Buff = Template.Of<StunBuffScript>(), Round = StunRounds });
        }

        return model;
    }
}
