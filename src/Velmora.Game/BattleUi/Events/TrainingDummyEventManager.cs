/*
 * Supplies the training part of the try that TrialDialog runs. The base calls Perform for the
 * blows and then Resolve for the outcome, once when the dialog opens and again when a video is
 * rewarded. Resolve takes its amounts from GetTraningResult, adds them to the hero and builds the
 * line that is shown. On a video try isAD is true, which replaces the level's amounts and
 * overrides a failed roll.
 */
namespace Velmora.Game;

/// <summary>A training for more attack or armor. Its chance and its gain grow with the town's dummy.</summary>
public sealed class TrainingDummyEventManager : TrialDialog
{
    private const int Blows = 3;
    private const int BothGainsLevel = 3;
    private const int BetterChanceLevel = 4;
    private const int AttackOnlyChance = 30;

    private readonly Particles ps;

    public TrainingDummyEventManager()
        : base(CommonText.TrainingDummy, Drawings.TrainingDummy, Palette.Attack, GAType.TrainingDummyAD)
    {
        ps = AddParticles(220, 2, Bursts.Hit(Palette.Gold));
        Offer.Reported += (type, result) => Log.Info($"androidTest:{type}{result}");
    }

    /// <summary>Rolls one training; a failure gains nothing.</summary>
    public static (int Attack, int Shield) GetTraningResult(bool isAD)
    {
        var level = LevelOf(BuildingType.TrainingDummy);
        // The arms are tested from the top, so isAD wins over the level.
        var (attack, shield) = level switch
        {
            _ when isAD => (2, 3),
            <= 1 => (1, 2),
            <= 4 => (2, 3),
            _ => (3, 5),
        };
        Game.Lv_Dummy(ref attack, ref shield);
        var chance = level >= BetterChanceLevel ? 60 : 50;
        // The roll stands first in the condition, so a video try draws from Dice.Rules too and
        // then ignores the result.
        if (Dice.Rules.Between(0, 100) > chance && !isAD)
        {
            return (0, 0);
        }

        if (level >= BothGainsLevel)
        {
            return (attack, shield);
        }

        // Below BothGainsLevel a second roll picks one of the two gains, on a video try as well.
        // At level 2, if Lv_Dummy leaves (2, 3) as it is, a roll of 30 gives (2, 0) and a roll of
        // 31 gives (0, 3).
        return Dice.Rules.Between(0, 100) <= AttackOnlyChance ? (attack, 0) : (0, shield);
    }

    protected override void OnCreated()
    {
        Game.WebData.GARecord(GAType.TrainingDummy);
        base.OnCreated();
    }

    protected override Routine Perform()
    {
        Say(Text(CommonText.Training));
        yield return Wait.For(FoldTime);
        for (var blow = 0; blow < Blows; blow++)
        {
            ps.Play();
            Scenery.RotateTo(blow % 2 == 0 ? 7 : -7, 0.45f).Ease(Ease.Punch);
            yield return Wait.For(0.5f);
        }
    }

    protected override (bool IsSuccess, string Line) Resolve(bool isAD)
    {
        var (attack, shield) = GetTraningResult(isAD);
        List<string> gains = [];
        if (attack > 0)
        {
            // Both values rise together, as raising only one would shift the gap between them.
            Hero.Damage += attack;
            Hero.DamageOrigin += attack;
            gains.Add(string.Format(Text(CommonText.TrainingRs_Attack), attack));
        }

        if (shield > 0)
        {
            Hero.ShieldMax += shield;
            gains.Add(string.Format(Text(CommonText.TrainingRs_Defense), shield));
        }

        return gains.Count > 0 ? (true, string.Join(",", gains)) : (false, Text(CommonText.TrainingRs_Fail));
    }
}
