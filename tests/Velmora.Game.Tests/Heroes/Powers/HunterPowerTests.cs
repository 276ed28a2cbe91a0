/*
 * Covers the hunter's two resources, a steam gauge and a row of loaded bullets. Tests charge and
 * pick through Battle and read the outcome from Steam, Power or the hero. Others write Power to
 * its save string and back, directly or by a bonfire save and Continue. The last two open the info
 * dialog over the same bullets, where clicking a slot's number should show the bullet held there
 * at that moment.
 */
namespace Velmora.Game.Tests;

public sealed class HunterPowerTests : HunterArena
{
    /// <summary>
    /// The leak grows with pressure: 8 at 61, 3 at 60, 1 at 30 and none at 10. A perk of 100 stops
    /// the leak at 61 but not the one at 30.
    /// </summary>
    [Theory]
    [InlineData(61, 0, 53)]
    [InlineData(60, 0, 57)]
    [InlineData(30, 0, 29)]
    [InlineData(10, 0, 10)]
    [InlineData(61, 100, 61)]
    [InlineData(30, 100, 29)]
    public void SteamLeaksByPressureUnlessThePerkHoldsIt(int steam, int perk, int left)
    {
        // The starting values are checked before they are overwritten: 50 steam and room for five
        // bullets.
        Assert.Equal((50, 5), (Steam, Battle.GetPowerMax(PowerType.Bullet)));
        (Steam, Hero.LvStatus.SteamRemainChange) = (steam, perk);

        Board.PassTurns();

        Assert.Equal(left, Steam);
    }

    [Fact]
    public void ThePerksGoByTheChangeAskedForEvenAtTheEndsOfTheGauge()
    {
        (Hero.LvStatus.CleanseOnSteamChance, Hero.LvStatus.GetHpOnSteam, Hero.LvStatus.GetSteamOnBulletFire) = (100, 100, 100);
        // The burn gives the cleansing perk something to remove.
        Template.Of<BurnBuffScript>().GiveTo(Player, 3);
        (Steam, Hero.CurrentHp) = (100, 10);

        // The gauge is already full, so the 3 health can only come from the 5 asked for, not from
        // a real rise. The burn stays, as gaining steam does not cleanse.
        Battle.ChargePower(PowerType.Steam, 5);
        Assert.Equal((100, 13, 1), (Steam, Hero.CurrentHp, Hero.Buffs.Count));

        Battle.ChargePower(PowerType.Steam, -105);
        // Picking from an empty row must not pay the bullet perk; steam is still 0 on the next
        // line.
        Assert.Null(Battle.PickPowerUnit(PowerUnitActiveType.Any));
        Assert.Equal((0, 13, 0), (Steam, Hero.CurrentHp, Hero.Buffs.Count));

        Load<DumBullet>();
        // The perks chain: the fired bullet returns 5 steam, and that gain heals another 3.
        Battle.PickPowerUnit(PowerUnitActiveType.Any);
        Assert.Equal((5, 16), (Steam, Hero.CurrentHp));
    }

    [Fact]
    public void TheFirstBulletThatAnswersIsTakenAndTheRestMoveUp()
    {
        var (sharp, first, second) = (Load<SharpBullet>(), Load<DumBullet>(), Load<DumBullet>());

        // The sharp bullet in front does not answer a melee attack, so the pick passes over it and
        // takes the first that does.
        Assert.Same(first, Battle.PickPowerUnit(PowerUnitActiveType.BeforeMeleeAttack));

        Assert.Equal([sharp, second], Battle.GetCurrentPowerUnit());
        // The slots must close the gap too, with the empty ones at the end.
        Assert.Equal([sharp, second, null, null, null], Power.FindAll<BulletContainer>().Select(slot => slot.BulletData));
    }

    [Fact]
    public void EverythingComesBackAfterAContinueSteamAboveAHundredToo()
    {
        // Both limits go up first, to 110 steam and 8 bullets, so that 105 steam and eight bullets
        // fit.
        Battle.ChangePowerMax(PowerType.Steam, 10);
        Battle.ChangePowerMax(PowerType.Bullet, 3);
        Steam = 105;
        PowerUnitBase[] loaded =
        [
            Load<AidBullet>(), Load<DumBullet>(), Load<GoldenBullet>(2), Load<ScaldBullet>(1), Load<SharpBullet>(),
            Load<SmokeBullet>(1, 40), Load<SteamBullet>(), Load<TunderBullet>(),
        ];
        Battle.SaveGameStatusInBonefire(Player, Player);

        Board.Continue();

        // Key names and order are spelled out, as a round trip alone would not notice a renamed
        // key. The check stops before the value of powerUnitKey.
        Assert.StartsWith(
            """{"currentSteamPower":105,"maxSteamPower":110,"lowSteamConsume":1,"midSteamConsume":3,"highSteamConsume":8,"""
            + "\"bulletMax\":8,\"bulletList\":[{\"powerUnitType\":\"AidBullet\",\"powerUnitKey\":",
            Power.ToSaveString());
        // Bullets are compared by type, level and tag, in loading order, and not by reference.
        Assert.Equal(loaded.Select(Traits), Battle.GetCurrentPowerUnit().Select(Traits));

        static (Type, int, int) Traits(PowerUnitBase unit) => (unit.GetType(), unit.PowerLevel, unit.Tag);
    }

    /// <summary>
    /// Broken text, an empty record and an unknown bullet type all leave the starting state. In the
    /// last row even the readable bulletMax of 2 is ignored, since the limit stays 5.
    /// </summary>
    [Theory]
    [InlineData("steam")]
    [InlineData("{}")]
    [InlineData("""{"currentSteamPower":50,"maxSteamPower":100,"bulletMax":2,"bulletList":[{"powerUnitType":"Cork"}]}""")]
    public void WhatASaveGetsWrongIsPassedOver(string save)
    {
        Power.LoadFromString(save);

        Assert.Equal((50, 100, 5, 0), (Steam, Power.MaxSteamPower, Power.MaxBullet, Battle.GetPower(PowerType.Bullet)));
    }

    [Fact]
    public void ThePanelOpensALoadedBulletAndHoldsTheDialogMeanwhile()
    {
        Load<DumBullet>();
        Load<ScaldBullet>(1);
        Steam = 30;
        var dialog = Scene.Add(new PlayerInfoDialogScript());
        dialog.Init(Battle);
        Session.Run(0.5f);
        // The dialog may show more labels than these; 30 steam must already read as Low.
        Assert.Superset(new HashSet<string> { "Ammo Loaded:2/5", "Current SP:30/100", "Low" }, TextsOf(dialog));

        Session.Click("1");
        Session.Run(0.5f);
        // Slot numbers start at 0, so this is the level 1 scald bullet, whose reach is 2 cells.
        Assert.Contains(TextsOf(dialog), text => text.Contains("within 2 grids"));
        Assert.False(dialog.CanOperat);

        // Over the dialog's own shade the bullet only dims the screen a little more.
        var shade = dialog.Find<BulletDetailShowScript>()!.Scrim;
        Assert.Equal(107 / 255f, shade.Alpha * shade.Opacity, 0.01f);

        // Closing the bullet's popup must hand control back without closing the dialog under it.
        Session.Click(dialog.Find<BulletDetailShowScript>()!.Find<TextButton>()!);
        Session.Run(0.5f);
        Assert.True(dialog.CanOperat && dialog.Exists());

        static HashSet<string> TextsOf(Node node) => [.. node.FindAll<Label>().Select(label => label.Text)];
    }

    [Fact]
    public void TheSlotsOfAnOpenPanelShowTheBulletsAsTheyAreNow()
    {
        var (bomb, aid) = (Load<SteamBullet>(), Load<AidBullet>());
        var dialog = Scene.Add(new PlayerInfoDialogScript());
        dialog.Init(Battle);
        Session.Run(0.5f);
        // The bomb is taken after the dialog was built, so slots filled once at opening would now
        // be out of date.
        Assert.Same(bomb, Battle.PickPowerUnit(PowerUnitActiveType.Any));

        // The second slot is now past the end; the first holds what was loaded behind the bomb.
        Session.Click("1");
        Assert.Null(dialog.Find<BulletDetailShowScript>());
        Assert.True(dialog.CanOperat);

        Session.Click("0");
        var popup = dialog.Find<BulletDetailShowScript>();
        Assert.Contains(aid.GetName(), popup!.FindAll<Label>().Select(label => label.Text));
        Assert.DoesNotContain(bomb.GetName(), popup.FindAll<Label>().Select(label => label.Text));
    }
}
