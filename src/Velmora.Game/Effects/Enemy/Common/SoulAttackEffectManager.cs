/*
 * Sends a hidden spirit sprite from the attacker through the target, growing it no further than
 * its set scale and fading it at the end. The wound follows once PrepareTime has passed.
 */
namespace Velmora.Game;

/// <summary>A wailing spirit that passes through the target.</summary>
public sealed class SoulAttackEffectManager : BaseEffect
{
    private readonly Sprite spirit;

    public SoulAttackEffectManager()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.15f, 0.05f, 0.25f);
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
        spirit = Add(new Sprite(Art.Glyph("haunting", Palette.Ice), 1.5f) { IsActive = false });
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        meleeCast();
        PlaySound(acceptEffect ? Sfx.MagicHit : Sfx.Swing);
        spirit.IsActive = true;
        spirit.Position = Origin.Position;
        // A factor of 1.3 overshoots: with the target 10 units away, the spirit stops 13 units
        // from the attacker.
        spirit.MoveTo(Vector2.Lerp(Origin.Position, Target.Position, 1.3f), TotalTime).Ease(Ease.OutCubic);
        spirit.ScaleTo(1.5f, TotalTime);
        // The fade starts at 0.2 s and ends at 0.45 s, the sum of the three times.
        spirit.FadeTo(0, AfterTime).Delay(PrepareTime + EffectTime);
        After(PrepareTime, RunWound);
    }
}
