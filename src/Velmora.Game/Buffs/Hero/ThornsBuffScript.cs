/*
 * Adds its tag as a fraction to the hero's reflect rate when it begins, and takes the same amount
 * off when it ends.
 */
namespace Velmora.Game;

/// <summary>Attackers suffer its tag, in percent, of the damage that they deal.</summary>
public sealed class ThornsBuffScript() : BuffBase(BuffType.Buff, Art.Icon("crown-of-thorns", Palette.Potion))
{
    public override bool AddSame(BuffBase same)
    {
        // Only the excess counts: a tag of 30 over 20 adds 10 here and 0.1 to the rate, which
        // keeps PlayerOver's subtraction exact.
        var gain = Math.Max(0, same.GetTag() - Tag);
        Tag += gain;
        CarrierHero?.ReflectDamageRate += gain / 100f;
        return KeepLonger(same);
    }

    public override string PlayerDesc() => Text(BuffText.ThornsBuffDesc, Tag);

    protected override void PlayerBegin() => Hero.ReflectDamageRate += Tag / 100f;

    protected override void PlayerOver() => Hero.ReflectDamageRate -= Tag / 100f;
}
