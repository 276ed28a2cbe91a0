/*
 * Gives 1 armor at both levels and leaves the harm to a fire nova sub-effect, which receives the
 * rune's quality. The upgrade changes just the nova's Param and the description, so the strength
 * of the fire is tuned there.
 */
namespace Velmora.Game;

/// <summary>Fire Walker: singes and burns the enemies around it.</summary>
public sealed class FireRamblerManager()
    : DefenseBaseBlock("3-7", BlockQuality.Normal, Art.Glyph("metal-boot", Palette.Defense).Badged("flame", Palette.Fire))
{
    public override string GetName() => Text(BlockText.D_FireRambler);

    public override string GetDesc() => Text(ByLevel(BlockText.D_FireRamblerDesc, BlockText.D_FireRamblerDesc1));

    public override int GetBasicDescValue() => 1;

    public override BlockActiveModel ActiveBlock() => new()
    {
        Shield = GetBasicDescValue(),
        SubEffects =
        [
            new() { SubEffectPrefab = Template.Of<FireNovaWithDebuffScript>(), Param = ByLevel(11120, 12130), SourceQuality = Quality },
        ],
    };
}
