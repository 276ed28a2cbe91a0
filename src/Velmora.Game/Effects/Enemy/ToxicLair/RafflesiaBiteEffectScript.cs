/*
 * Sets up BiteEffect with jaws built from the Teeth path in petal colours, and centres them on the
 * target.
 */
namespace Velmora.Game;

/// <summary>The great pink jaws of a rafflesia.</summary>
public sealed class RafflesiaBiteEffectScript() : BiteEffect(Jaw(Teeth, LairArt.Petal), width: 3.2f, gape: 1.6f, shut: 0.62f)
{
    private const string Teeth = "M22 54l24 66 20-70 18 44 14-48 15 46 15-46 15 46 15-46 14 48 18-44 20 70 24-66L128 26z";

    protected override void Place() => Position = Target.Position;
}
