/*
 * One activation takes armor, charges the level's element by the same amount, and then gives that
 * element's gift. Element decides both the charge and the gift, while the description and the
 * burst colour pick by level on their own, so the three lists must keep the same order.
 */
namespace Velmora.Game;

/// <summary>Star Watcher: turns armor into an element. Each level has its own element, and its own gift.</summary>
public sealed class StarWatcherManager()
    : DefenseBaseBlock("3-6", BlockQuality.Rare, Art.Glyph("eye-shield", Palette.Defense).Badged("round-star", Palette.Gold))
{
    private const int MostConverted = 5;
    private const int PowerUpPercent = 50;
    private const int PowerUpRounds = 4;
    private const int CastsCounted = 3;

    protected override int UpgradeCount => 2;

    private PowerType Element => ByLevel(PowerType.Wind, PowerType.Fire, PowerType.Ice);

    public override string GetName() => Text(WarlockBlockText.D_StarWatcher);

    public override string GetDesc() =>
        Text(
            ByLevel(WarlockBlockText.D_StarWatcherDesc0, WarlockBlockText.D_StarWatcherDesc1, WarlockBlockText.D_StarWatcherDesc2),
            MostConverted);

    public override int GetBasicDescValue() => 2;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        // At most 5 armor are turned: 3 give 3, and 8 give 5 and leave 3.
        var converted = Math.Min(MostConverted, PlayerInfo.CurrentShield);
        PlayerInfo.AddCombatShield(-converted);
        Battle_Manager.ChargePower(Element, converted);
        Fx.Burst(Position, Bursts.Magic(ByLevel(Palette.Wind, Palette.Fire, Palette.Ice)));
        // The size of the gift does not depend on how much armor was turned.
        switch (Element)
        {
            case PowerType.Wind:
                Battle_Manager.SetCombo(true);
                break;
            case PowerType.Fire:
                Template.Of<FireballPowerUpBuffScript>().GiveTo(Battle_Manager.Player, PowerUpRounds, PowerUpPercent);
                break;
            // Ice, the element of the third level, lands here.
            default:
                Battle_Manager.CountCast(CastsCounted);
                break;
        }

        return 0;
    }
}
