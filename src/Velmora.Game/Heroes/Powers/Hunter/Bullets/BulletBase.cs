namespace Velmora.Game;

/// <summary>A bullet in the Hunter's pistol, which fires by itself when its moment comes. Saves know it by its class name.</summary>
public abstract class BulletBase(PowerText name, Picture picture) : PowerUnitBase
{
    public Picture ShowSprite => GetSprite();

    protected static List<PowerUnitActiveType> BeforeAnyAttack =>
        [PowerUnitActiveType.BeforeRangeAttack, PowerUnitActiveType.BeforeMeleeAttack];

    /// <summary>Fires the first loaded bullet that answers to the moment; gives the seconds it takes, 0 for none.</summary>
    public static float FireLoaded(BattleManager battle, PowerUnitActiveType moment, BaseBlock? origin, BaseBlock target) =>
        battle.PickPowerUnit(moment) is BulletBase bullet ? bullet.Fire(origin, target) : 0;

    public virtual bool CanPick(BattleManager bm) => true;

    public Picture GetSprite() => picture;

    public string GetName() => Text(name);

    public abstract string GetDesc();

    /// <summary>Gives the seconds that the shot takes.</summary>
    public float Fire(BaseBlock? origin, BaseBlock target) => RunEffect(origin, target);

    protected static string Text(PowerText key, params object[] values) => string.Format(Local.GetPowerText(key), values);

    protected abstract float RunEffect(BaseBlock? origin, BaseBlock target);

    /// <summary>Only level 1 has numbers of its own.</summary>
    protected int ByLevel(int plain, int upgraded) => PowerLevel == 1 ? upgraded : plain;

    /// <summary>Runs an effect, and gives the seconds that it takes.</summary>
    protected float Launch<T>(BaseBlock? origin, BaseBlock target, Action<T>? setUp = null) where T : BaseEffect, new() =>
        Template.Of<T>().Launch(origin ?? Battle_Manager.Player, target, setUp).TotalTime;
}
