namespace Velmora.Game;

/// <summary>The greatest blast, three cells across.</summary>
public sealed class NukeExplosionScript() : ParticleWound(
    Bursts.Cloud(Palette.Stone, 16) with { Speed = (3, 8), Size = (1.1f, 1.7f) },
    Bursts.Flash(Palette.Fire, 6),
    Bursts.Cloud(Palette.Fire, 14) with { Speed = (1, 6), StartColor = Palette.Gold.Mid, EndColor = Palette.Fire.Deep },
    Bursts.Wave(Palette.Fire, 7),
    Bursts.Sparks(Palette.Fire, 28) with { Speed = (9, 18) },
    Bursts.Debris(Palette.Stone, 12));
