namespace Velmora.Game;

/// <summary>A gun: it shows how far it reaches, and gains from the hero's gun upgrade.</summary>
public abstract class GunBlock : AttackBaseBlock
{
    protected GunBlock(string id, BlockQuality quality, Picture icon)
        : base(id, quality, icon) => ActiveClip = Sfx.Reload;

    public override void OnInit()
    {
        base.OnInit();
        PreviewReach();
    }

    /// <summary>The attack from near or far. The upgrade comes on top of the <paramref name="modifiers"/>.</summary>
    protected BlockActiveModel Shot(BaseEffect effect, params BasePlayerPreAttackEffect[] modifiers)
    {
        var shot = AttackWith([.. modifiers, new GunUpgradePrefix()]);
        shot.Effect = shot.RangeEffect = effect;
        shot.EffectQuality = shot.RangeEffectQuality = Quality;
        return shot;
    }
}
