namespace Velmora.Game;

/// <summary>Brakk is the toughest of the three, and has no power.</summary>
public sealed class BrakkTemplate : ClassTemplate
{
    public BrakkTemplate()
    {
        DamageOrigin = 5;
        HpOrigin = 80;
        ShieldMaxOrigin = 25;
        NormalBlockOrigin = ["2-1", "3-1", "4-1", "5-1"];
        EasyNormalBlockOrigin = ["2-1", "3-2", "2-15", "5-1"];
    }
}
