/*
 * Plays a howl, a shake and waves around the origin while a tinted glyph grows, rises and fades.
 * All of it is scheduled at once in Run, with delays in place of a routine.
 */
namespace Velmora.Game;

/// <summary>A howl that rolls across the board and marks the howler as angry.</summary>
public sealed class WolfDeathGazeEffectScript : BaseEffect
{
    private readonly Sprite shade;

    public WolfDeathGazeEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.2f, 0.8f, 0.3f);
        shade = Add(new Sprite(Art.Glyph("wolf-howl", Palette.Blood), 2.2f) { Alpha = 0 });
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        PlaySound(Sfx.Howl);
        Camera.Shake(0.12f, EffectTime);
        Fx.Burst(Position, Bursts.Flash(Palette.Blood, 4), Bursts.Wave(Palette.Blood, 9) with { Rate = 5, Duration = EffectTime });
        shade.AlphaTo(0.9f, PrepareTime);
        shade.ScaleTo(1.8f, TotalTime).Ease(Ease.OutCubic);
        shade.MoveLocalYTo(1.2f, TotalTime).Ease(Ease.OutCubic);
        // The fade starts after 0.2 + 0.8 = 1 s and takes the last 0.3 s.
        shade.AlphaTo(0, AfterTime).Delay(PrepareTime + EffectTime);
        // The buff goes to the howler and not to Target, at the very start of the howl and with no
        // round limit.
        Template.Of<WolfGazeBuffScript>().GiveTo(Origin, BuffBase.Endless);
    }

    protected override void Place() => Position = Origin.Position;
}
