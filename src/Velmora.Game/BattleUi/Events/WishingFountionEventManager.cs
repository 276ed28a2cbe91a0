/*
 * Supplies the wish that TrialDialog runs: Perform shows the waiting line, then Resolve asks
 * GetResult for the outcome and applies it to the hero. A video try cannot fail and adds a fixed
 * bonus to the gain.
 */
namespace Velmora.Game;

/// <summary>A wish for more hit points. Its chance and its gain grow with the town's fountain.</summary>
public sealed class WishingFountionEventManager()
    : TrialDialog(CommonText.WishingFountion, Drawings.WishFountain, Palette.Ice, GAType.WishFountionAD)
{
    private const int VideoBonus = 2;

    /// <summary>Rolls one wish; <paramref name="healRate"/> is the share of the new maximum that it heals.</summary>
    public static bool GetResult(out int maxHp, out float healRate, bool isAD)
    {
        var (chance, gain, heal) = LevelOf(BuildingType.WishFountion) switch
        {
            0 => (50, 2, 0f),
            1 => (60, 2, 0f),
            2 => (60, 4, 0f),
            3 => (60, 4, 0.25f),
            4 => (70, 4, 0.25f),
            _ => (70, 4, 0.5f),
        };
        var rate = Game.Lv_FountionRate();
        // The cast drops the fraction before the bonus is added, so the rate does not scale the
        // bonus. A gain of 4 at a rate of 1.5 with a video gives 6 + 2 = 8.
        maxHp = (int)(rate * gain) + (isAD ? VideoBonus : 0);
        healRate = heal * rate;
        // Both out values are filled even when the wish fails, so a caller must check the result
        // before using them.
        return Dice.Rules.Between(0, 100) < chance || isAD;
    }

    protected override void OnCreated()
    {
        Game.WebData.GARecord(GAType.WishFountion);
        AddParticles(230, 1.6f, Streams.Twinkle(Palette.Ice, 2.6f)).Play();
        base.OnCreated();
    }

    protected override Routine Perform()
    {
        Say(Text(CommonText.Wishing));
        yield return Wait.For(1.5f);
    }

    protected override (bool IsSuccess, string Line) Resolve(bool isAD)
    {
        if (!GetResult(out var gain, out var healRate, isAD))
        {
            AddParticles(200, 2, Bursts.Splash(Palette.Ice, 24)).Play();
            return (false, Text(CommonText.WishingResult_Fail));
        }

        Hero.HpMax += gain;
        // The maximum is raised first, so the heal is a share of the new one: 40 raised by 4 at a
        // heal rate of 0.25 heals 11.
        Hero.AddCombatHp((int)(healRate * Hero.HpMax));
        return (true, string.Format(Text(CommonText.WishingResult_Success), gain));
    }
}
