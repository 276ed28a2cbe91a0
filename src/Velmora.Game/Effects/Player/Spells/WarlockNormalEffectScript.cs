namespace Velmora.Game;

/// <summary>The Warlock's plain attack: fire and frost swing in from the sides, and wind flies straight.</summary>
public sealed class WarlockNormalEffectScript : OrbEffect
{
    public WarlockNormalEffectScript()
        : base(
            Sfx.MagicHit,
            new(PowerType.Fire, new Vector2(-0.7f, 1), [1.6f], Scatter: 1),
            new(PowerType.Ice, new Vector2(-0.7f, -1), [-1.6f], Scatter: 1),
            new(PowerType.Wind, new Vector2(-1.3f, 0), [0], Scatter: 0.2f)) =>
        WoundEffectPrefab = Template.Of<ElementHitScript>();
}
