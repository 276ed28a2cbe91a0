/*
 * Builds a hit that burns in any case, then adds the FireBall modifier only if the link has enough
 * casts and the fire can be paid.
 */
namespace Velmora.Game;

/// <summary>Fireball: burns a distant enemy, and hits far harder after enough casts.</summary>
public sealed class FireBallManager()
    : RangedSpellBlock("2-4", BlockQuality.Rare, Art.Glyph("burning-round-shot", Palette.Attack), range: 6)
{
    private const int Cost = 3;
    private const int BurnRounds = 3;

    protected override int UpgradeCount => 2;

    private int CastsNeeded => ByLevel(6, 6, 4);
    private float Rate => ByLevel(1, 1.5f, 1);

    public override string GetName() => Text(WarlockBlockText.W_Fireball);

    public override string GetDesc() => Text(WarlockBlockText.W_FireballDesc, CastsNeeded, Cost, (int)(Rate * 100));

    public override int GetBasicDescValue() => ByLevel(5, 7, 7);

    public override BlockActiveModel ActiveBlock()
    {
        var model = ActiveTest().ShownAs<WarlockFireBallEffectScript>(Quality).Inflicting<BurnBuffScript>(BurnRounds);
        // The casts are tested first, so a link that is too short keeps its fire.
        var isEmpowered = Battle_Manager.Casts() >= CastsNeeded && Battle_Manager.SpendElement(PowerType.Fire, Cost);
        // The rate is a bonus on top of the full hit: 1.5 is shown as 150 and passed on as 2.5.
        return isEmpowered ? model.ModifiedBy(new FireBall().SetRate(1 + Rate), this) : model;
    }
}
