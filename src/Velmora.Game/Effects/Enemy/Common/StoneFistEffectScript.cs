namespace Velmora.Game;

/// <summary>A fist of stone, in a cloud of dust.</summary>
public sealed class StoneFistEffectScript() : FistEffect(Palette.Stone, endHeight: 0.7f)
{
    protected override void Land()
    {
        Fx.Burst(Position, [.. Bursts.Dust, Bursts.Wave(Palette.Bone)]);
        PlaySound(Sfx.Hammer);
    }
}
