/*
 * Strikes the target for 2 damage and starts the nova as a separate, slightly delayed sub-effect.
 * The upgrade changes the nova's Param and the description, but not the damage.
 */
namespace Velmora.Game;

/// <summary>Fire Nova: erupts as the hero steps on it, burning the enemies around and stunning those already alight.</summary>
public sealed class FireNovaSwordManager()
    : AttackBaseBlock("2-6", BlockQuality.Rare, Art.Glyph("gladius", Palette.Bone).Backed("fire-ring", Palette.Attack))
{
    public override string GetName() => Text(BlockText.W_FireNova);

    public override string GetDesc() => Text(ByLevel(BlockText.W_FireNovaDesc, BlockText.W_FireNovaDesc1));

    public override int GetBasicDescValue() => 2;

    public override BlockActiveModel ActiveBlock() => new()
    {
        Damage = GetBasicDescValue(),
        Effect = Template.Of<FireSlashScript>(),
        EffectQuality = Quality,
        SubEffects =
        [
            new()
            {
                // Runs apart from the main slash, so it gets the rune's quality through its own
                // SourceQuality.
                SubEffectPrefab = Template.Of<FireNovaWithDebuffScript>(),
                RunDelay = 0.1f,
                Param = ByLevel(51153, 52153),
                SourceQuality = Quality,
            },
        ],
    };
}
