namespace Velmora.Game;

/// <summary>The wide, toothy bite of a flesh-eating plant.</summary>
public sealed class ChompersBiteEffectScript() : BiteEffect(Jaw(Teeth, Palette.Potion), width: 2.4f, gape: 1.2f, shut: 0.5f)
{
    private const string Teeth = "M22 54l16 56 20-56 16 62 20-64 17 66 17-66 17 66 17-66 20 64 16-62 20 56 16-56L128 26z";

    protected override void Place() => Position = Target.Position;
}
