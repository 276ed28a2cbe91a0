/*
 * Does its work in ActiveWaitBeforeNextStep: it reads the armor, plays the break, takes the armor
 * away and charges the elements from the amount read.
 */
namespace Velmora.Game;

/// <summary>Fragile Body: turns all armor into every element.</summary>
public sealed class WeakBodyManager()
    : DefenseBaseBlock("3-5", BlockQuality.Rare, Art.Glyph("broken-shield", Palette.Defense).Badged("triorb", Palette.Magic))
{
    private const float ShatterTime = 2.5f;

    private int ElementsPerArmor => ByLevel(1, 2);

    public override string GetName() => Text(WarlockBlockText.D_WeakBody);

    public override string GetDesc() => Text(ByLevel(WarlockBlockText.D_WeakBodyDesc0, WarlockBlockText.D_WeakBodyDesc1));

    public override int GetBasicDescValue() => 0;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        // The amount is kept before the armor is taken, since the charge below still needs it: 6
        // armor charge each element by 6, or by 12 upgraded.
        var armor = PlayerInfo.CurrentShield;
        if (armor == 0)
        {
            return 0;
        }

        Fx.Burst(Position, [Bursts.Debris(Palette.Defense, 18), .. WarlockFx.ElementSurge]);
        // The charge effect runs for 2 seconds, half a second less than the wait returned.
        Fx.Burst(Position, WarlockFx.Charge(Palette.Magic, ShatterTime - 0.5f));
        PlaySound(Sfx.ShieldBreak);
        PlayerInfo.AddCombatShield(-armor);
        Battle_Manager.ChargeEveryElement(armor * ElementsPerArmor);
        return ShatterTime;
    }
}
