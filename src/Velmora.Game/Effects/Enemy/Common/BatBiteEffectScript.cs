/*
 * Gives BiteEffect its own teeth and a narrow jaw, and sets the bite a little off the target's
 * middle.
 */
namespace Velmora.Game;

/// <summary>A small bite with two long fangs.</summary>
public sealed class BatBiteEffectScript() : BiteEffect(Jaw(Teeth, Palette.Magic), width: 1.6f, gape: 0.85f, shut: 0.2f)
{
    private const string Teeth = "M36 48l24 70 22-68 14 26 16-28 16 28 16-28 16 28 14-26 22 68 24-70L128 26z";

    protected override void Place() => Position = EnemyFx.Near(Target);
}
