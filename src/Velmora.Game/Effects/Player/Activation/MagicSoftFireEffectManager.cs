namespace Velmora.Game;

/// <summary>A comet of molten gold that bursts on one cell, or on the nine around it. It changes nothing.</summary>
public sealed class MagicSoftFireEffectManager : Node
{
    private const float Linger = 1;

    private readonly Projectile comet;

    public MagicSoftFireEffectManager()
    {
        Layer = Engine.Layer.Effects;
        comet = Add(new Projectile(Palette.Gold, size: 1.6f));
    }

    public void Init(Vector2 startpos, Vector2 stoppos, float stoptime, bool aoe)
    {
        Position = startpos;
        Fx.Burst(startpos, Bursts.Flash(Palette.Gold), Bursts.Wave(Palette.Gold));
        comet.FlyTo(stoppos, stoptime).Ease(Ease.InCirc).OnDone(() => Fx.Burst(stoppos, GoldBlast.Of(aoe ? 1 : 0)));
        Destroy(stoptime + Linger);
    }
}
