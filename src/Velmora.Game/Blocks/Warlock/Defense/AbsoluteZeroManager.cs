/*
 * Turns the casts of the link into the length of a buff on the hero, and returns the plain result
 * whether or not the buff was given.
 */
namespace Velmora.Game;

/// <summary>Absolute Zero: after enough casts, the hero is for a while neither hurt nor healed.</summary>
public sealed class AbsoluteZeroManager()
    : DefenseBaseBlock("3-13", BlockQuality.Epic, Art.Glyph("frozen-body", Palette.Defense))
{
    private const int BaseRounds = 3;

    private int CastsPerRound => ByLevel(6, 4);

    public override string GetName() => Text(WarlockBlockText.D_AbsoluteZero);

    public override string GetDesc() => Text(WarlockBlockText.D_AbsoluteZeroDesc, CastsPerRound);

    public override int GetBasicDescValue() => 0;

    public override BlockActiveModel ActiveBlock()
    {
        // Whole division drops the rest: 13 casts at 6 per round make 2, so the buff is given for
        // 3 + 2 = 5 rounds; fewer than 6 casts give none.
        if (Battle_Manager.Casts() / CastsPerRound is > 0 and var rounds)
        {
            Template.Of<WarlockAbsoluteZeroBuffScript>().GiveTo(Battle_Manager.Player, BaseRounds + rounds);
            IceOverlay.Cover(Battle_Manager.Player);
            PlaySound(Sfx.Freeze);
        }

        return ActiveTest();
    }
}
