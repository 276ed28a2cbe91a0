/*
 * Tests how a hero gains levels and what the perks chosen on the way do, in a real battle on a
 * session. LevelManager turns experience into a level and lists a class's perks, running a perk
 * changes the hero and leaves a record in LvStatus, and PlayerLevelManager.Init restores the
 * counters from those records when a battle begins. Hero is shared by the session and the battle,
 * so setting its fields prepares either one.
 */
namespace Velmora.Game.Tests;

public sealed class LevelTests : IDisposable
{
    private readonly Session session = new();
    private readonly BattleSession battle;

    /// <summary>
    /// Built in the constructor because a field initialiser cannot refer to another instance field.
    /// </summary>
    public LevelTests() => battle = new BattleSession(session);

    private PlayerInfoModel Hero => session.Game.PlayerInfo;

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(13, 9, 0)]
    [InlineData(13, 10, 1)]
    [InlineData(13, 749, 11)]
    [InlineData(13, 9000, 12)]
    [InlineData(14, 29, 1)]
    [InlineData(14, 30, 2)]
    public void HighGameLevelsNeedMoreExperience(int gameLevel, int exp, int level)
    {
        // CheckLevel takes the game level from the hero, so it has to be set first. At 13 the
        // first level comes at exactly 10 experience, and 9000 gives no more than 12.
        Hero.CurrentGameLevel = gameLevel;
        Assert.Equal(level, LevelManager.CheckLevel(exp));
    }

    [Theory]
    [InlineData(PlayerClass.Brakk)]
    [InlineData(PlayerClass.Hunter)]
    public void EveryLevelOffersTwoPerksEvenWhenAllWereTaken(PlayerClass playerClass)
    {
        var pool = LevelManager.GetList(playerClass);
        // Runs each perk once, the worst case for the offer: those marked OnlyOnce must then
        // disappear, and at least two others must remain at every level. The hero's own level is
        // the loop counter because CanBeOffered reads it.
        pool.ForEach(perk => perk.Run(Hero, battle.Battle));
        for (Hero.LvStatus.Lv = 1; Hero.LvStatus.Lv <= LevelManager.MaxLevel; Hero.LvStatus.Lv++)
        {
            var offered = pool.FindAll(perk => perk.CanBeOffered(Hero.LvStatus));
            Assert.True(offered.Count >= 2);
            Assert.DoesNotContain(offered, perk => perk.OnlyOnce);
        }
    }

    [Fact]
    public void ABattleRebuildsCountersFromTheRecordsButRaisesNoMaximumAgain()
    {
        new ExtraCoin { Param = { Tag1 = 7 } }.Run(Hero, battle.Battle);
        new ExtraCoin { Param = { Tag1 = 5 } }.Run(Hero, battle.Battle);
        new RareLimit().Run(Hero, battle.Battle);
        Hero.LvStatus.EffectList.Insert(0, new SteamMaxPlus().Param);
        // Cleared so that the 12 expected below can only come from adding up the two records, 7
        // and 5. RareMax is left as it is, and a perk applied twice would push it above 5.
        Hero.LvStatus.ExtraCoinChance = 0;

        new PlayerLevelManager().Init(battle.Battle);

        Assert.Equal((12, 5), (Hero.LvStatus.ExtraCoinChance, Hero.RareMax));
        // The unusable record was put first in the list, so the restored counters also show that
        // loading goes on after an error.
        Assert.Equal(["load level skill error:SteamMaxPlus"], session.Errors);
    }

    [Fact]
    public void APerkNameForgedInTheRunFileIsLoggedOnOnePlainLine()
    {
        Hero.LvStatus.EffectList.Add(new LevelEffectParam("\u001b[2J\rShowing NewMainMenu\u202e\u200b", default));
        // Saved and loaded again, so the name passes through the run file before it is logged.
        UserData.SavePlayerInfo(Hero);
        session.Game.PlayerInfo = UserData.LoadPlayer()!;

        new PlayerLevelManager().Init(battle.Battle);

        // The carriage return has become a space, while the escape, the direction mark and the
        // zero-width space are gone, which leaves one readable line.
        Assert.Equal(["load level skill error:[2J Showing NewMainMenu"], session.Errors);
    }

    [Fact]
    public void WalkPerksPayOnlyOnTheirOwnFamily()
    {
        (Hero.LvStatus.ExtraCoinChance, Hero.LvStatus.HealOnShieldRate, Hero.LvStatus.CleanseOnHealChance) = (100, 100, 100);
        Hero.CurrentHp = 10;
        Template.Of<FatigueBuffScript>().GiveTo(battle.Player, rounds: 9, tag: 1);

        Assert.Equal((0, 2, true), ExtrasOf<NormalShieldManager>(1));
        Assert.Equal((1, 0, true), ExtrasOf<GoldCoinManager>(2));
        Assert.Equal((0, 0, false), ExtrasOf<HpPotionManager>(3));

        (int Coins, int Health, bool IsExhausted) ExtrasOf<T>(int column) where T : BaseBlock, new()
        {
            // ActiveTest gives what the rune yields by itself. Subtracting that from the change
            // over the turn leaves just what the perk added, for example 1 extra coin on the gold
            // rune.
            var rune = battle.Place<T>(column, 0);
            var (plain, coins, health) = (rune.ActiveTest(), Hero.Coin, Hero.CurrentHp);
            battle.Link((column, 0));
            battle.FinishTurn();
            return (Hero.Coin - coins - plain.Coin, Hero.CurrentHp - health - plain.HpRecover, Hero.OldestDebuffs(1).Count > 0);
        }
    }

    [Fact]
    public void TwoLevelsInOneWalkGiveTwoPopupsAndEachRerollsOnce()
    {
        // Close enough to the thresholds that a walk over a single rune crosses two of them.
        Hero.LvStatus.Exp = 25;
        battle.Link((1, 0));
        session.Click("Video");
        session.Click("Skip");
        // The video button is no longer among the reachable ones, so this popup cannot be rerolled
        // again.
        Assert.Equal(["Select", "Select"], Session.ReachableButtons().Select(button => button.Name));

        // The longer settle gives the second popup time to open before its button is clicked.
        session.Click("Select", settle: 1.5f);
        Assert.Equal(2, Hero.LvStatus.Lv);
        session.Click("Select");
        // The battle returns to the player's turn only after the second choice, and no popup may
        // be left by then.
        session.RunUntil(() => battle.Battle.CurrentStep == BattleManager.Step.PlayerLink);

        Assert.Null(Scene.Find<LevelUpScript>());
        Assert.NotEmpty(Hero.LvStatus.EffectList);
    }
}
