/*
 * Ends the link at one enemy and turns the steam held into a damage rate for the attack and a
 * healing amount for the effect. ActiveBlock spends the steam itself, so it is no mere preview.
 */
namespace Velmora.Game;

/// <summary>Steam Burst: lets off all the steam at a neighbour, for damage and healing by the point.</summary>
public sealed class SteamExploManager : AttackBaseBlock
{
    public SteamExploManager()
        : base("2-10", BlockQuality.Epic, Art.Glyph("steam-blast", Palette.Attack)) => Attr = [BlockAttr.FinishingMove];

    private int PercentPerSteam => ByLevel(2, 3);
    private int HealPerSteam => ByLevel(1, 2);

    public override void OnInit()
    {
        base.OnInit();
        EndLinkAtEnemy();
    }

    public override string GetName() => Text(HunterBlockText.W_SteamExplo);

    public override string GetDesc() => Text(HunterBlockText.W_SteamExploDesc, PercentPerSteam, HealPerSteam);

    public override int GetBasicDescValue() => ByLevel(10, 15);

    public override BlockActiveModel ActiveBlock()
    {
        // The amount is kept before it is spent, because both totals need it: 10 steam at the
        // plain level gives a rate of 20 and healing of 10.
        var steam = Steam;
        SpendSteam(steam);
        var burst = AttackWith(new SteamExplo().SetRate(PercentPerSteam * steam));
        (burst.Effect, burst.EffectQuality, burst.EffectParam) = (Template.Of<SteamExploEffect>(), Quality, HealPerSteam * steam);
        return burst;
    }
}
