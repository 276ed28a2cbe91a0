/*
 * Ends the link at an enemy and hands the strike to a spear effect. The damage travels in the
 * model itself, while the burn's length goes along as EffectParam, from the same BurnRounds that
 * the description prints.
 */
namespace Velmora.Game;

/// <summary>Javelin: strikes and burns every enemy in a line.</summary>
public sealed class SuperSpearManager() : AttackBaseBlock("2-14", BlockQuality.Epic, Art.Glyph("flaming-arrow", Palette.Attack))
{
    private int BurnRounds => ByLevel(4, 8);

    public override void OnInit()
    {
        base.OnInit();
        // Follows the base set-up, as in the other runes that end their link at an enemy.
        EndLinkAtEnemy();
    }

    public override string GetName() => Text(BlockText.W_SuperSpear);

    public override string GetDesc() => Text(ByLevel(BlockText.W_SuperSpearDesc, BlockText.W_SuperSpearDesc1), BurnRounds);

    public override int GetBasicDescValue() => ByLevel(15, 20);

    public override BlockActiveModel ActiveBlock() => new()
    {
        Damage = GetBasicDescValue(),
        Effect = Template.Of<SuperSpearEffectScript>(),
        EffectParam = BurnRounds,
        EffectQuality = Quality,
    };
}
