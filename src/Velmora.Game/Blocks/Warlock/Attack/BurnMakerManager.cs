/*
 * Gives the rune a reach of two when it is set up, and on activation adds to the plain hit a
 * sub-effect that carries the number of casts per extra target.
 */
namespace Velmora.Game;

/// <summary>Ignition: burns the target, and one more enemy for every few casts.</summary>
public sealed class BurnMakerManager() : AttackBaseBlock("2-6", BlockQuality.Rare, Art.Glyph("fire-spell-cast", Palette.Attack))
{
    private const int Reach = 2;

    private int CastsPerTarget => ByLevel(6, 4);

    public override string GetName() => Text(WarlockBlockText.W_BurnMaker);

    public override string GetDesc() => Text(WarlockBlockText.W_BurnMakerDesc, CastsPerTarget);

    public override int GetBasicDescValue() => ByLevel(3, 5);

    public override void OnInit()
    {
        base.OnInit();
        // Both ranges are set before PreviewReach is called, so that the preview can work from the
        // new reach.
        LinkRange = SwitchRange = Reach;
        PreviewReach();
    }

    public override BlockActiveModel ActiveBlock()
    {
        var model = ActiveTest();
        model.SubEffects.Add(new()
        {
            SubEffectPrefab = Template.Of<BurnMakerSubEffectScript>(),
            Param = CastsPerTarget,
            SourceQuality = Quality,
        });
        return model;
    }
}
