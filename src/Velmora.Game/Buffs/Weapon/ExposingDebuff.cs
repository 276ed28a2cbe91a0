/*
 * Hooks the enemy's direct and indirect wound events and raises the damage they pass by reference;
 * subclasses supply the icon and the text.
 */
namespace Velmora.Game;

/// <summary>An enemy takes more damage of every kind, by the tag in percent.</summary>
public abstract class ExposingDebuff(Picture picture) : BuffBase(BuffType.Debuff, picture)
{
    public override bool AddSame(BuffBase same) => KeepLonger(same);

    protected override void Subscribe()
    {
        Enemy?.BeforeDirectWound += RaiseHit;
        Enemy?.BeforeIndirectWound += Raise;
    }

    protected override void Unsubscribe()
    {
        Enemy?.BeforeDirectWound -= RaiseHit;
        Enemy?.BeforeIndirectWound -= Raise;
    }

    private void RaiseHit(
        BaseBlock origin, ref bool acceptEffect, ref WoundResultType resultType, ref int dmg, ref int shieldDmg, ref int healthDmg)
    {
        Raise(ref dmg);
        Raise(ref shieldDmg);
        Raise(ref healthDmg);
    }

    /// <summary>
    /// Integer division drops the fraction: a tag of 25 turns 10 into 12, but leaves 3 at 3.
    /// </summary>
    private void Raise(ref int damage) => damage += damage * Tag / 100;
}
