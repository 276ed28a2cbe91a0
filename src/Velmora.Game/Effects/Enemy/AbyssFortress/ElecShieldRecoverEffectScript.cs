namespace Velmora.Game;

/// <summary>The humming current from a tower to the colossus. Its owner destroys it when the charging ends.</summary>
public sealed class ElecShieldRecoverEffectScript : ElecArc
{
    private const float HumVolume = 0.5f;

    public ElecShieldRecoverEffectScript(BaseBlock origin, BaseBlock target)
        : base(origin, target, Palette.Lightning, width: 0.4f) =>
        Add(new Particles(Streams.Gather(Palette.Lightning)) { AutoPlay = true });

    protected override void OnCreated() => AudioHelper.PlayLoop(Add(new AudioSource()), Sfx.ElectricLoop, HumVolume, 0);
}
