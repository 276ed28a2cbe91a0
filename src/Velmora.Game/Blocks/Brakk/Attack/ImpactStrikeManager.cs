/*
 * Lets the link reach an enemy up to three cells away and answers with a knock-back effect. The
 * upgrade leaves the damage at 8 and changes only the effect's parameter and the description.
 */
namespace Velmora.Game;

/// <summary>Smash: charges an enemy from afar, knocks it back and stuns it.</summary>
public sealed class ImpactStrikeManager() : AttackBaseBlock("2-4", BlockQuality.Epic, Art.Glyph("punch-blast", Palette.Attack))
{
    private const int Reach = 3;

    public override void OnInit()
    {
        base.OnInit();
        LinkRange = Reach;
        EndLinkAtEnemy();
        PreviewReach();
    }

    public override string GetName() => Text(BlockText.W_ImpactStrike);

    public override string GetDesc() => Text(ByLevel(BlockText.W_ImpactStrikeDesc, BlockText.W_ImpactStrikeDesc1));

    public override int GetBasicDescValue() => 8;

    public override BlockActiveModel ActiveBlock()
    {
        // The model comes from ActiveTest, and only its effect settings are replaced here.
        var model = ActiveTest();
        // Near and ranged settings are assigned in pairs; changing one alone would make the strike
        // differ with distance.
        model.Effect = model.RangeEffect = Template.Of<KnockBackEffectScript>();
        model.EffectParam = model.RangeEffectParam = ByLevel(0, 1);
        model.EffectQuality = model.RangeEffectQuality = Quality;
        return model;
    }
}
