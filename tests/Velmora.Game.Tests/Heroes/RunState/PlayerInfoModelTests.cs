/*
 * Tests the hero's run state: how a hit passes through result, perk and shield to health, and how
 * perks, buffs and the deck change. The constructor sets a battle on the session, and Hero reads
 * the model from that session, so hits and buffs given to battle.Player show up there. The hero
 * starts with 80 health, which the expected numbers build on. The last test stores the model and
 * loads it again.
 */
namespace Velmora.Game.Tests;

public sealed class PlayerInfoModelTests : IDisposable
{
    private readonly Session session = new();
    private readonly BattleSession battle;

    public PlayerInfoModelTests() => battle = new BattleSession(session);

    private PlayerInfoModel Hero => session.Game.PlayerInfo;

    public void Dispose() => session.Dispose();

    /// <summary>
    /// The reported wound is the softened hit before the shield takes its share: a hit of 10 on 4
    /// shield reports 10, empties the shield and costs 6 health. The reduction works only while
    /// there is shield: 2 less 3 gives 0, but with no shield the full 2 lands.
    /// </summary>
    [Theory]
    [InlineData(WoundResultType.Normal, 10, 4, 0, 10, 0, 74)]
    [InlineData(WoundResultType.Block, 2, 0, 0, 2, 0, 78)]
    [InlineData(WoundResultType.Obstruct, 10, 0, 0, 2, 0, 78)]
    [InlineData(WoundResultType.Obstruct, 14, 9, 0, 4, 5, 80)]
    [InlineData(WoundResultType.Dodge, 14, 9, 0, 0, 9, 80)]
    [InlineData(WoundResultType.Normal, 2, 5, 3, 0, 5, 80)]
    [InlineData(WoundResultType.Normal, 2, 0, 3, 2, 0, 78)]
    public void AHitIsSoftenedAndThenTakenFromTheShieldFirst(
        WoundResultType result, int hit, int shield, int reduction, int reported, int shieldLeft, int hpLeft)
    {
        (Hero.CurrentShield, Hero.LvStatus.ReduceDmgOnShield) = (shield, reduction);
        List<int> wounds = [];
        // The event must come exactly once per hit, even for a dodge, which reports 0.
        Hero.OnWound += (_, _, wound) => wounds.Add(wound);

        Hero.DirectWound(Skull(1), battle.Player, true, result, hit);

        Assert.Equal([reported], wounds);
        Assert.Equal((shieldLeft, hpLeft), (Hero.CurrentShield, Hero.CurrentHp));
    }

    [Fact]
    public void TheRangedDodgePerkNeedsArmorAndDistance()
    {
        Hero.LvStatus.DodgeOnRange = 100;
        var (near, far) = (Skull(1), Skull(2));
        var dodges = 0;
        Hero.OnDodge += _ => dodges++;

        // Distance alone is not enough: with no shield this hit lands despite the perk's 100.
        Hero.DirectWound(far, battle.Player, true, WoundResultType.Normal, 1);
        Hero.CurrentShield = 9;
        // Shield alone is not enough either; the neighbour's hit takes it from 9 to 8.
        Hero.DirectWound(near, battle.Player, true, WoundResultType.Normal, 1);
        Assert.Equal(0, dodges);

        Hero.DirectWound(far, battle.Player, true, WoundResultType.Normal, 1);
        // Still 8, so the dodged hit cost no shield.
        Assert.Equal((1, 8), (dodges, Hero.CurrentShield));
    }

    /// <summary>
    /// The starting health is 80, so the rows land on exactly zero and one below. Both leave 16, a
    /// fifth of it.
    /// </summary>
    [Theory]
    [InlineData(80)]
    [InlineData(81)]
    public void TheRebornPerkCatchesOneFallToZeroOrBelow(int wound)
    {
        new Reborn().Run(Hero, battle.Battle);
        Hero.CombatHpWound(wound);
        Assert.Equal((16, false), (Hero.CurrentHp, Hero.IsDead));

        // One more than the 16 left. The perk is spent, so the hero dies, and the heal that
        // follows must not raise him.
        Hero.CombatHpWound(17);
        Hero.AddCombatHp(50);
        Assert.Equal((0, true), (Hero.CurrentHp, Hero.IsDead));
    }

    [Fact]
    public void BuffsMergeByKindAndOnlyDebuffsAreResisted()
    {
        Hero.LvStatus.ResisDebuffChange = 100;
        Template.Of<BurnBuffScript>().GiveTo(battle.Player, 3, 1);
        Template.Of<BlockBuffScript>().GiveTo(battle.Player, 3, 1);
        Template.Of<BlockBuffScript>().GiveTo(battle.Player, 3, 1);
        // After a step the refused burn must be gone from the scene as well as from the hero's
        // list.
        session.Step();

        Assert.IsType<BlockBuffScript>(Assert.Single(Hero.Buffs).Buff);
        Assert.Null(Scene.Find<BurnBuffScript>());
    }

    [Fact]
    public void TenRunningBuffsRefuseAnotherButAnEndedOneDoesNotCount()
    {
        // The buffs are created and added by hand because GiveTo would merge ten of one kind into
        // a single buff.
        var running = Enumerable.Range(0, 10).Select(_ => Template.Of<BlockBuffScript>().Create(battle.Player, 3, 1)).ToList();
        Hero.Buffs.AddRange(running.Select(buff => new PlayerBuff(buff.ID, buff)));
        Template.Of<BurnBuffScript>().GiveTo(battle.Player, 3, 1);
        Assert.Equal(10, Hero.Buffs.Count);

        // The ended buff may still be in the list, but it must no longer take up one of the ten
        // places.
        running[0].BuffClear(false);
        Template.Of<BurnBuffScript>().GiveTo(battle.Player, 3, 1);
        Assert.IsType<BurnBuffScript>(Hero.Buffs[^1].Buff);
    }

    [Fact]
    public void TheDeckRespectsItsSlotsAndAReplacementStartsWithoutUpgrade()
    {
        // An upgrade is set so that the level check at the end can show it was not passed on to
        // the replacement.
        Hero.NormalBlocks[0].BlockLv = 1;
        Hero.AddBlock("4-1");
        Hero.AddBlock("3-1");
        Hero.ChangeBlock("2-1", "3-1");

        // 3-1 is both added and swapped in, yet it stands in the deck once. The string ends with a
        // comma.
        Assert.Equal("3-2,2-15,5-1,4-1,3-1,", Hero.BlockIDListStr);
        Assert.All(Hero.OwnedBlocks, block => Assert.Equal(0, block.BlockLv));
    }

    [Fact]
    public void ASavedHeroComesBackWithHisWoundsAndPerks()
    {
        // Raising the maximum lifts current health too: 80 + 7 - 30 = 57.
        Hero.HpMax += 7;
        Hero.CombatHpWound(30);
        Hero.UpgradeOnce(0);
        new RareLimit().Run(Hero, battle.Battle);
        // Taken before saving, so the loaded hero is compared with the state that went in.
        var json = FileHelper.SerializeObject(Hero);

        UserData.SavePlayerInfo(Hero);
        // The loaded object must be of the hero's own class, not just the base model.
        var loaded = Assert.IsType<BrakkModel>(UserData.LoadPlayer());

        Assert.Equal((87, 57), (loaded.HpMax, loaded.CurrentHp));
        Assert.Equal(json, FileHelper.SerializeObject(loaded));
        // A round trip would also succeed with renamed keys, so the stored names are checked as
        // text.
        Assert.All(
            ["\"hpMax\":87", "\"currentHp\":57", "\"upgradeCoin\":150", "\"effectName\":\"RareLimit\"", "\"makeScrollAD\":1"],
            key => Assert.Contains(key, json));
    }

    private EnemyBaseBlock Skull(int distance) => battle.Place<SkullManager>(0, distance);
}
