/*
 * Gives the hero an attack buff in ActiveBlock, then adds a fire charge in
 * ActiveWaitBeforeNextStep if the battle has counted enough casts by then. The two effects are
 * independent, so a short link still leaves the buff.
 */
namespace Velmora.Game;

/// <summary>Firepower Potion: more attack for a while, and much fire after enough casts.</summary>
public sealed class FireAttackUpManager()
    : PotionBaseBlock("4-4", BlockQuality.Rare, Art.Glyph("bubbling-flask", Palette.Potion).Badged("fire-punch", Palette.Fire))
{
    private const int Rounds = 5;
    private const int CastsNeeded = 5;
    private const float SurgeTime = 1;

    private float AttackRate => ByLevel(0.5f, 1);
    private int Fire => ByLevel(10, 12);

    public override string GetName() => Text(WarlockBlockText.P_FireAttackUp);

    public override string GetDesc() => Text(WarlockBlockText.P_FireAttackUpDesc, $"{(int)(AttackRate * 100)}%", CastsNeeded, Fire);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    public override BlockActiveModel ActiveBlock()
    {
        // The bonus is worked out once, from the hero's Damage at this moment, and cut to a whole
        // number: at a rate of 0.5, Damage 7 gives 3.
        Template.Of<Warlock_FireAttackUpScript>().GiveTo(Battle_Manager.Player, Rounds, (int)(AttackRate * PlayerInfo.Damage));
        return ActiveTest();
    }

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        if (Battle_Manager.Casts() < CastsNeeded)
        {
            return 0;
        }

        Battle_Manager.ChargePower(PowerType.Fire, Fire);
        Fx.Burst(Position, WarlockFx.FireSurge).SetScale(1.4f);
        PlaySound(Sfx.Fire);
        return SurgeTime;
    }
}
