namespace Velmora.Game;

/// <summary>A bullet in the Hunter's pistol. It fires by itself at the moments that it answers to.</summary>
public abstract class BulletBase : PowerUnitBase
{
    public Picture ShowSprite => GetSprite();

    /// <summary>Fires the first loaded bullet that answers to <paramref name="moment"/>; gives the seconds it takes, 0 for none.</summary>
    public static float FireLoaded(BattleManager battle, PowerUnitActiveType moment, BaseBlock? origin, BaseBlock target) =>
        battle.PickPowerUnit(moment) is BulletBase bullet ? bullet.Fire(origin, target) : 0;

    public virtual bool CanPick(BattleManager bm) => true;

    public abstract Picture GetSprite();

    public abstract string GetName();

    public abstract string GetDesc();

    /// <summary>Gives the seconds that the shot takes.</summary>
    public float Fire(BaseBlock? origin, BaseBlock target) => RunEffect(origin, target);

    protected abstract float RunEffect(BaseBlock? origin, BaseBlock target);
}
