/*
 * Checks when the bot's ScrollHabit reads a scroll and whom it aims at. Each test gives the hero a
 * single scroll through BattleSetup.Prepare, sets up foes, health or buffs, then lets the habit
 * look at the board every half second of game time. Reading shows in the scroll's UserNum falling
 * to 0, or, for the fire scroll, in the burn on its target.
 */
using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class ScrollHabitTests
{
    /// <summary>
    /// A heal waits for lost health. A stun is kept from a normal foe, spent on an elite only once
    /// the hero is hurt, and on a boss even at full health.
    /// </summary>
    [Theory]
    [InlineData(nameof(HealScroll), 0.9f, EnemyQuality.Normal, false)]
    [InlineData(nameof(HealScroll), 0.5f, EnemyQuality.Normal, true)]
    [InlineData(nameof(StunScroll), 1, EnemyQuality.Normal, false)]
    [InlineData(nameof(StunScroll), 1, EnemyQuality.Elite, false)]
    [InlineData(nameof(StunScroll), 0.5f, EnemyQuality.Elite, true)]
    [InlineData(nameof(StunScroll), 1, EnemyQuality.Boss, true)]
    public void AScrollIsReadWhenItHelps(string scroll, float health, EnemyQuality foe, bool isCast)
    {
        using var play = new BattleSession(new BattleSetup
        {
            Prepare = hero => hero.ScrollList.Add(new TakeScrollModel { ScrollID = scroll, UserNum = 1 }),
        });
        // The cast on the first arm gives the switch its type, as the arms make three different
        // kinds of enemy.
        var enemy = foe switch
        {
            EnemyQuality.Boss => (EnemyBaseBlock)play.Place<SkullPrinceManager>(3, 3),
            EnemyQuality.Elite => play.Place<SkullGuardianManager>(3, 3),
            _ => play.Place<SkullManager>(3, 3),
        };
        enemy.Wake();
        play.Hero.CurrentHp = (int)(health * play.Hero.HpMax);
        Assert.Equal(isCast, IsRead(play));
    }

    /// <summary>
    /// The two numbers act as switches: above zero, the buff is given once. One poison is enough
    /// for either scroll, but a guard beside it holds the stronger scroll back.
    /// </summary>
    [Theory]
    [InlineData(nameof(CleanScroll), 0, 0, false)]
    [InlineData(nameof(CleanScroll), 1, 0, true)]
    [InlineData(nameof(AllCleanScroll), 1, 0, true)]
    [InlineData(nameof(AllCleanScroll), 1, 1, false)]
    public void ACleansingScrollWaitsForDebuffsThatOutweighTheBuffs(string scroll, int poisons, int guards, bool isCast)
    {
        using var play = new BattleSession(new BattleSetup
        {
            Prepare = hero => hero.ScrollList.Add(new TakeScrollModel { ScrollID = scroll, UserNum = 1 }),
        });
        play.Place<SkullManager>(3, 3).Wake();
        if (poisons > 0)
        {
            Template.Of<BeePoisonBuffScript>().GiveTo(play.Player, 50);
        }

        if (guards > 0)
        {
            Template.Of<BlockBuffScript>().GiveTo(play.Player, 50, 99);
        }

        Assert.Equal(isCast, IsRead(play));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AFireScrollIsAimedAtTheElite(int seed)
    {
        using var play = new BattleSession(new BattleSetup
        {
            Prepare = hero => hero.ScrollList.Add(new TakeScrollModel { ScrollID = nameof(FireScroll), UserNum = 1 }),
        });
        // Two ordinary skulls stand on either side of the elite as wrong targets, and the seeds
        // vary the dice behind the aim.
        var skulls = new[] { play.Place<SkullManager>(1, 1), play.Place<SkullManager>(4, 6) };
        var elite = play.Place<SkullGuardianManager>(3, 3);
        var habit = new ScrollHabit(new Dice(seed));
        var dialogs = new DialogPolicy(PlayerClass.Brakk, 0, new Dice(seed));

        for (var look = 0; look < 40 && elite.CheckBuff<BurnBuffScript>() is null; look++)
        {
            // The habit goes first, and the dialog policy gets the input only when the habit did
            // nothing, so the two never act in the same look.
            if (!habit.Act(play.Session.Runtime.Input))
            {
                dialogs.Act(play.Session.Runtime.Input);
            }

            play.Session.Run(0.5f);
        }

        Assert.NotNull(elite.CheckBuff<BurnBuffScript>());
        // The loop stops as soon as the elite burns, so this shows the skulls were not hit first
        // or along with it.
        Assert.All(skulls, skull => Assert.Null(skull.CheckBuff<BurnBuffScript>()));
    }

    /// <summary>Whether the bot reads the hero's one scroll within 20 seconds of looking at the board.</summary>
    private static bool IsRead(BattleSession play)
    {
        var habit = new ScrollHabit(new Dice(1));
        // 40 looks of 0.5 seconds make the 20 seconds. A scroll that is read ends the loop early;
        // one that is kept uses up the whole time before the answer is false.
        for (var look = 0; look < 40 && play.Hero.ScrollList[0].UserNum > 0; look++)
        {
            habit.Act(play.Session.Runtime.Input);
            play.Session.Run(0.5f);
        }

        return play.Hero.ScrollList[0].UserNum == 0;
    }
}
