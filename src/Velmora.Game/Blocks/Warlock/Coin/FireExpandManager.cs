/*
 * Trades gold for a timed buff on the hero: the price is checked, then taken, and only then is the
 * buff given, all within ActiveWaitBeforeNextStep.
 */
namespace Velmora.Game;

/// <summary>Expansion: buys room for more fire, for a while.</summary>
public sealed class FireExpandManager()
    : CoinBaseBlock("5-14", BlockQuality.Rare, Art.Glyph("fire-bowl", Palette.Gold).Badged("upgrade", Palette.Fire))
{
    private const float FlareTime = 0.3f;

    private int Price => ByLevel(10, 15);
    private int ExtraFireMax => ByLevel(10, 15);
    private int Rounds => ByLevel(6, 8);

    public override string GetName() => Text(WarlockBlockText.C_FireExpand);

    public override string GetDesc() => Text(WarlockBlockText.C_FireExpandDesc, Price, ExtraFireMax, Rounds);

    public override int GetBasicDescValue() => 0;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        // Too little gold ends the step with nothing taken and no wait; holding exactly the price
        // is enough.
        if (PlayerInfo.Coin < Price)
        {
            return 0;
        }

        PlayerInfo.AddCombatCoin(-Price);
        Fx.Burst(Position, [Bursts.Wave(Palette.Gold, 4.5f), .. Bursts.Fire]);
        PlaySound(Sfx.PowerUp);
        // The buff takes two numbers: first how many rounds, then how much extra room.
        Template.Of<FireExpandBuffScript>().GiveTo(Battle_Manager.Player, Rounds, ExtraFireMax);
        return FlareTime;
    }
}
