/*
 * Gives the hero two buffs, then plays the burst, the ice cover and the sound over them; this step
 * checks no cost or condition.
 */
namespace Velmora.Game;

/// <summary>Frozen Potion: a thick frost shield, and frost for the turns to come.</summary>
public sealed class FastFrozenManager()
    : PotionBaseBlock("4-12", BlockQuality.Epic, Art.Glyph("square-bottle", Palette.Potion).Badged("ice-shield", Palette.Ice))
{
    private const float SurgeTime = 1;

    private int Stacks => ByLevel(20, 30);
    private int Rounds => ByLevel(3, 5);

    public override string GetName() => Text(WarlockBlockText.P_FastFrozen);

    public override string GetDesc() => Text(WarlockBlockText.P_FastFrozenDesc, Stacks);

    public override int GetBasicDescValue() => ByLevel(5, 7);

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        var hero = Battle_Manager.Player;
        // The number given here is a count of stacks, while the recovery buff below gets a number
        // of rounds.
        Template.Of<WarlockFrostShieldBuffScript>().GiveTo(hero, Stacks);
        Template.Of<WarlockFrostRecoverBuffScript>().GiveTo(hero, Rounds);
        WarlockFx.BurstOn(hero, WarlockFx.FrostRing(1));
        // The cover is set to 0.6 seconds, shorter than the 1 second wait.
        IceOverlay.Cover(hero, seconds: 0.6f);
        PlaySound(Sfx.Freeze);
        return SurgeTime;
    }
}
