namespace Velmora.Game;

/// <summary>A wide bite with a full row of fangs.</summary>
public sealed class WolfBiteEffectScript() : BiteEffect(Jaw(Teeth, Palette.Stone), width: 2.5f, gape: 1.1f, shut: 0.28f)
{
    private const string Teeth = "M22 54l24 66 20-62 16 36 14-40 16 32 16-34 16 34 16-32 14 40 16-36 20 62 24-66L128 26z";

    protected override void Place() => Position = EnemyFx.Near(Target, 0.35f);
}
