namespace Velmora.Game;

/// <summary>A cushion of steam that absorbs hits. Pools add up.</summary>
public sealed class SteamReactionShieldBuffScript() : AbsorbingBuff(Art.Icon("vibrating-shield", Palette.Steam))
{
    public override string PlayerDesc() => Text(BuffText.SteamReactionShieldBuffDesc);

    protected override void ShowHit(bool isSpent)
    {
        Fx.Burst(Target.Position, Dome(Palette.Steam), Bursts.Cloud(Palette.Steam, 6) with { Radius = (0.9f, 1.1f) });
        Target.PlaySound(Sfx.Steam.Softened(0.6f));
    }
}
