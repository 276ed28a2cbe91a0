/*
 * Charges every element twice over: Amount at once in ActiveBlock, and Extra in
 * ActiveWaitBeforeNextStep when the battle has counted enough casts. Only the second charge brings
 * the burst, the sound and the wait.
 */
namespace Velmora.Game;

/// <summary>EleMedicine: gains much of every element, and more after enough casts.</summary>
public sealed class SecretPotionManager()
    : PotionBaseBlock("4-8", BlockQuality.Epic, Art.Glyph("magic-potion", Palette.Potion).Badged("triorb", Palette.Magic))
{
    private const int CastsNeeded = 6;
    private const float SurgeTime = 1;

    private int Amount => ByLevel(10, 12);
    private int Extra => ByLevel(5, 8);

    public override string GetName() => Text(WarlockBlockText.P_Secret);

    public override string GetDesc() => Text(WarlockBlockText.P_SecretDesc, Amount, CastsNeeded, Extra);

    public override int GetBasicDescValue() => ByLevel(3, 5);

    public override BlockActiveModel ActiveBlock()
    {
        Battle_Manager.ChargeEveryElement(Amount);
        return ActiveTest();
    }

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        if (Battle_Manager.Casts() < CastsNeeded)
        {
            return 0;
        }

        // Comes on top of the first charge: with Amount 10 and Extra 5, 6 casts bring 15 of each
        // element, while 5 casts leave it at 10.
        Battle_Manager.ChargeEveryElement(Extra);
        Fx.Burst(Position, WarlockFx.ElementSurge);
        PlaySound(Sfx.Magic);
        return SurgeTime;
    }
}
