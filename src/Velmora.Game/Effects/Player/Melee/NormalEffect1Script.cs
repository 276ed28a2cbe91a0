/*
 * Uses MeleeEffect's own timing: one steel cut at once, then a softened slash and the wound 0.08
 * seconds later.
 */
namespace Velmora.Game;

/// <summary>The hero's plain slash.</summary>
public sealed class NormalEffect1Script : MeleeEffect
{
    public NormalEffect1Script()
        : base(Cut(Palette.Steel, 15))
    {
        (PrepareTime, EffectTime, AfterTime) = (0.08f, 0.02f, 0.2f);
        HitClip = Sfx.Slash.Softened(0.5f);
        WoundEffectPrefab = Template.Of<WoundEffect1Script>();
    }
}
