/*
 * Covers the basic runes: their card texts, the counters they pay into, random and conditional
 * damage, and the markers that show a rune's reach. Card texts are read from a rune spawned in a
 * bare Session, while the other tests place runes in a BattleSession. There they either call
 * ActiveBlock directly or play a link, and then compare the hero's counters or the markers in the
 * scene.
 */
namespace Velmora.Game.Tests;

public sealed class StartingRuneTests
{
    [Theory]
    [InlineData("2-1", 0, "+3 ATK for 1 turn", "", 2)]
    [InlineData("2-1", 2, "+3 ATK for 1 turn", "+1 to +4 ATK for 1 turn", 2)]
    [InlineData("2-15", 2, "+2 ATK for 1 turn", "+4 ATK for 1 turn when your Armor = 0; +4 ATK for 1 turn when your HP < 75%", 2)]
    [InlineData("3-1", 1, "Gain 4 Armor", "", 1)]
    [InlineData("3-2", 1, "Gain 2 Armor", "Restore 2 HP", 1)]
    [InlineData("4-1", 0, "Restore 2 HP", "", 1)]
    [InlineData("5-1", 1, "Gain 2 Gold", "", 1)]
    public void ACardNeedsNoBattleAndListsEachUpgradeOnce(string id, int level, string basic, string desc, int upgrades)
    {
        using var session = new Session();
        var rune = BlockHelper.GetBlockPrefabByID(id, PlayerClass.Brakk)!.Spawn();

        // Initialised twice on purpose: the second call has to replace the texts of level 1 and
        // must not list the upgrades again. With level 0 as the second call, 2-1 has to lose its
        // extra line.
        rune.InfoInit(1);
        rune.InfoInit(level);

        Assert.Equal((id, basic, desc), (rune.ID, rune.GetBasicDesc(), rune.GetDesc()));
        Assert.Equal(Enumerable.Range(1, upgrades), rune.UpgradeList.Select(upgrade => upgrade.UpgradeNum));
    }

    [Fact]
    public void EachFamilyPaysItsOwnCounter()
    {
        using var battle = new BattleSession();
        var hero = battle.Hero;
        (hero.CurrentHp, hero.CurrentShield, hero.Coin) = (10, 0, 0);

        battle.Place<NormalShieldManager>(0, 1);
        battle.Place<ShieldRecoverManager>(0, 2, upgrade: 1);
        battle.Play((0, 1), (0, 2));
        // Health goes from 10 to 12 and armor from 0 to 4 for the two shield runes together, while
        // gold stays at 0. The potion then adds 4 health and the coin 1 gold, which gives (16, 4,
        // 1).
        Assert.Equal((12, 4, 0), (hero.CurrentHp, hero.CurrentShield, hero.Coin));

        battle.MoveHero(3, 0);
        battle.Place<HpPotionManager>(4, 0, upgrade: 1);
        battle.Play((4, 0));
        battle.Place<GoldCoinManager>(5, 0);
        battle.Play((5, 0));
        Assert.Equal((16, 4, 1), (hero.CurrentHp, hero.CurrentShield, hero.Coin));
    }

    [Fact]
    public void AGamblingSlashKeepsTheNumberItDrew()
    {
        using var battle = new BattleSession();
        // ToList places the 60 runes once; a lazy query would place and draw new ones at each
        // enumeration below.
        var slashes = Enumerable.Range(0, 60).Select(_ => battle.Place<NormalAxeManager>(1, 1, upgrade: 2)).ToList();

        Assert.All(slashes, slash => Assert.Equal(slash.ActiveTest().Damage, slash.ActiveBlock().Damage));
        // With even odds for the four values, 60 draws would miss one of them about once in
        // several million runs.
        Assert.Equal([4, 5, 6, 7], slashes.Select(slash => slash.ActiveBlock().Damage).Distinct().Order());
    }

    [Theory]
    [InlineData(0, 50, 1, 1)]
    [InlineData(0, 49, 1, 4)]
    [InlineData(1, 100, 0, 7)]
    [InlineData(2, 70, 0, 10)]
    public void ADesperateStrikeGrowsWithEachPlight(int level, int hp, int armor, int damage)
    {
        using var battle = new BattleSession();
        // A maximum of 100 lets the rows read as percentages. Exactly 50 is no plight yet but 49
        // is, which lifts the damage at level 0 from 1 to 4. The last row meets both conditions,
        // low health and no armor.
        battle.Hero.HpMax = 100;
        (battle.Hero.CurrentHp, battle.Hero.CurrentShield) = (hp, armor);

        Assert.Equal(damage, battle.Place<DieHardManager>(1, 1, level).ActiveBlock().Damage);
    }

    [Fact]
    public void ReachIsMarkedOnlyWhileTheRuneIsTheTip()
    {
        using var battle = new BattleSession();
        battle.Fill<GoldCoinManager>();
        var rune = battle.Place<FarCoin>(1, 1);
        var input = battle.Session.Runtime.Input;
        battle.Draw((1, 1));
        Assert.Equal(16, Markers());

        // The pointer is still held from Draw, so moving on makes the next coin the tip and moving
        // back restores the rune as the tip.
        input.Move(battle.At(2, 1).Position);
        Assert.Equal(0, Markers());

        input.Move(rune.Position);
        Assert.Equal(16, Markers());

        rune.DestorySelf();
        Assert.Equal(0, Markers());

        int Markers()
        {
            // The scene needs a moment to add or drop markers before they are counted.
            battle.Session.Run(0.1f);
            return Scene.FindAll<RangeMarker>().Count;
        }
    }

    /// <summary>
    /// A coin for this test alone, with a link range of 2 and its reach preview switched on.
    /// </summary>
    private sealed class FarCoin() : CoinBaseBlock("5-99", BlockQuality.Normal, Icons.Coins)
    {
        public override void OnInit()
        {
            base.OnInit();
            LinkRange = 2;
            PreviewReach();
        }

        public override string GetName() => "Far coin";

        public override int GetBasicDescValue() => 1;
    }
}
