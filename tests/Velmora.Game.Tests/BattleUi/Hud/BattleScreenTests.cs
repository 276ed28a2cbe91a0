/*
 * Drives a complete battle through BattleSession and checks what the battle screen shows and does.
 * xUnit builds a new instance of the class for each test case, so the constructor and Dispose
 * bracket every case with its own session. A test changes the battle model, calls the UI manager
 * or clicks a button by name, advances game time with Run, Step or a wait, and then reads the
 * widgets found in the scene. Where an assertion follows a change with no Run between them, the
 * immediate update is part of what is being checked.
 */
using static Velmora.Game.BattleManager;

namespace Velmora.Game.Tests;

public sealed class BattleScreenTests : IDisposable
{
    private readonly BattleSession battle = new(new Session(new SessionOptions { Launch = new() { Channel = GameChannel.Quendo } }));

    /// <summary>
    /// Runs the session before the test body starts, so the HUD lookups below have a screen to
    /// find.
    /// </summary>
    public BattleScreenTests() => Session.Run(1);

    private Session Session => battle.Session;

    /// <summary>
    /// Searched anew on each access, so it also finds the right screen after Continue. Single
    /// throws when there is no HUD or more than one.
    /// </summary>
    private static BattleHud Hud => Scene.FindAll<BattleHud>().Single();

    /// <summary>
    /// Takes the last tooltip in the list, which tests that raise several in a row rely on being
    /// the newest. It throws if no tooltip has been shown.
    /// </summary>
    private static string LastTip => Scene.FindAll<TooltipManager>()[^1].Message;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void TheLifeBarDropsAtOnceAndItsTrailFollows()
    {
        var (hero, bar) = (battle.Hero, Hud.Hp.Bar);
        // Read before the wound, because both later checks compare against the width at full life.
        var full = bar.BarWidth;
        hero.CombatHpWound(hero.HpMax / 2);
        Session.Run(0.1f);

        Assert.Equal($"{hero.CurrentHp} / {hero.HpMax}", Hud.Hp.Text);
        Assert.Equal(full * hero.CurrentHp / hero.HpMax, bar.BarWidth, 0.01f);
        // The margin of 1 on both sides proves the trail is in motion: it has left the old width
        // but has not reached the bar yet.
        Assert.InRange(bar.TrailWidth, bar.BarWidth + 1, full - 1);
        Session.Run(3);
        Assert.Equal(bar.BarWidth, bar.TrailWidth);

        // 500 more life pushes the frame to its widest, 650, and it must get there without a
        // further Run.
        hero.HpMax += 500;
        Assert.Equal(650, bar.FrameWidth);
    }

    [Fact]
    public void DamageNumbersThatComeTogetherDoNotCoverEachOther()
    {
        // Mixes one, two and three digits and repeats 45, so boxes of different widths and two
        // equal numbers must all find room.
        foreach (var damage in new[] { 7, 120, 45, 45, 3, 88 })
        {
            battle.Battle.battleUIManager.ShowDamage(null, battle.Player, WoundResultType.Normal, damage);
        }

        Session.Run(0.2f);

        var boxes = Hud.FindAll<WoundNumScript>()
            .Select(number => (Center: number.LocalPosition, Size: new Vector2(number.Text.PreferredWidth, 70))).ToList();
        // Take(index) visits each pair once, 15 pairs for six boxes. The gap on an axis is the
        // distance between centres minus half of both sizes, so centres 100 apart in Y with
        // heights of 70 leave 30. A positive gap on either axis is enough to keep two boxes apart.
        var gaps = boxes.SelectMany((one, index) =>
            boxes.Take(index).Select(other => Vector2.Abs(one.Center - other.Center) - (one.Size + other.Size) / 2));
        // Assert.All passes on an empty list, so the count has to be checked as well.
        Assert.Equal(6, boxes.Count);
        Assert.All(gaps, gap => Assert.True(gap.X > 0 || gap.Y > 0));
    }

    [Theory]
    [InlineData(WoundResultType.Block)]
    [InlineData(WoundResultType.Obstruct)]
    public void ABlockedHitsMarkStandsAtItsSizeAndOnlyFades(WoundResultType result)
    {
        battle.Battle.battleUIManager.ShowDamage(battle.At(1, 2), battle.At(2, 3), result, 4);
        var mark = Hud.FindAll<blockwoundScript>().Single();

        List<float> scales = [];
        // Looks at every single frame, since a short pop in scale would slip through a check made
        // only at the end.
        for (var frame = 0; frame < 20; frame++)
        {
            Session.Step();
            scales.Add(mark.Scale.X);
        }

        Assert.All(scales, scale => Assert.Equal(1, scale));
        // The mark belongs to the block that was hit, at (2, 3), and sits half a world unit left
        // of and below its centre.
        Assert.Equal(battle.At(2, 3).Position + new Vector2(-0.5f, -0.5f), mark.Position);
    }

    /// <summary>
    /// Covers the right-hand and left-hand ends of the top row, where numbers have the least room,
    /// with one blow and with several that have to stack.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(5, 4)]
    [InlineData(0, 3)]
    public void DamageNumbersOverTheTopRowStayOnTheBoardUnderTheTopBar(int column, int blows)
    {
        var target = battle.At(column, Global.BattleYNum - 1);
        // The board is taken to reach 0.88 world units beyond the centre of its outermost blocks,
        // both upwards and sideways.
        var boardTop = target.Position.Y + 0.88f;
        var boardSides = (Left: battle.At(0, 0).Position.X - 0.88f, Right: battle.At(Global.BattleXNum - 1, 0).Position.X + 0.88f);
        for (var i = 0; i < blows; i++)
        {
            battle.Battle.battleUIManager.ShowDamage(null, target, WoundResultType.Normal, 555 + i);
        }

        Session.Run(0.2f);

        var numbers = Hud.FindAll<WoundNumScript>();
        Assert.Equal(blows, numbers.Count);
        // Position is in world units and the font size in canvas units, so the size is converted
        // first and then halved to get from the centre to the upper edge.
        Assert.All(numbers, number => Assert.True(
            number.Position.Y + number.Text.ShownFontSize / View.CanvasUnitsPerWorldUnit / 2 <= boardTop + 0.01f,
            $"{number.Text.Text} reaches {number.Position.Y} over a board whose top is {boardTop}"));
        // Dividing by 200 gives half the text width in world units when one world unit is 100
        // canvas units. The whole number must fit between the sides, not just its centre.
        Assert.All(numbers, number => Assert.InRange(
            number.Position.X, boardSides.Left + number.Text.PreferredWidth / 200, boardSides.Right - number.Text.PreferredWidth / 200));
        // Compares each pair by height only, so numbers may not escape a stack by moving sideways.
        // A single blow has no pairs and passes here.
        Assert.All(numbers.SelectMany((one, index) => numbers.Take(index).Select(other => MathF.Abs(one.Position.Y - other.Position.Y))),
            apart => Assert.True(apart >= 0.7f, $"numbers only {apart} apart"));
    }

    [Fact]
    public void ExperienceGainedTogetherReadsLineUnderLine()
    {
        for (var i = 0; i < 4; i++)
        {
            battle.Battle.battleUIManager.AddExp(1);
        }

        Session.Run(1.3f);

        // Finds the experience lines by their text, as they are plain labels, and drops those that
        // no longer exist. Positions are scaled up to canvas units to match the width and font
        // size.
        var boxes = Hud.FindAll<Label>().Where(label => label.Text.EndsWith(" EXP", StringComparison.Ordinal) && label.Exists())
            .Select(label => Rect.Around(label.Position * View.CanvasUnitsPerWorldUnit, new Vector2(label.PreferredWidth, label.ShownFontSize)))
            .ToList();
        Assert.Equal(4, boxes.Count);
        // An area of zero lets neighbouring lines touch along an edge but not overlap.
        Assert.All(boxes.SelectMany((one, index) => boxes.Take(index).Select(one.Intersect)), both => Assert.Equal(0, both.Width * both.Height));
    }

    [Theory]
    [InlineData("Config")]
    [InlineData("Deck")]
    [InlineData("PlayerInfo")]
    [InlineData("Buffs")]
    public void ADialogPausesTheTurnAndOpensOnlyDuringIt(string button)
    {
        // Without a buff that has rounds left the Buffs button opens nothing, so that case needs
        // this one. The other buttons don't depend on it.
        Template.Of<BurnBuffScript>().GiveTo(battle.Player, rounds: 3);
        Session.Click(button);
        Assert.Equal(Step.Pause, battle.Battle.CurrentStep);
        Session.Click("Close");
        Assert.Equal(Step.PlayerLink, battle.Battle.CurrentStep);

        // A board of equal coins makes the three cells a valid link whatever was dealt before.
        battle.Fill<GoldCoinManager>();
        battle.Link((0, 1), (0, 2), (0, 3));
        // The short settle keeps the check inside the turn that the link has just started. A
        // longer one could let the turn end and make the button usable again.
        Session.Click(button, settle: 0.05f);
        Assert.Null(Scene.Find<Dialog>());
    }

    [Fact]
    public void TheBuffButtonOpensNothingWhileNoBuffHasRoundsLeft()
    {
        // The buff is present but has zero rounds, so the button has to look at the rounds and not
        // merely at whether a buff exists.
        Template.Of<BurnBuffScript>().GiveTo(battle.Player, rounds: 0);
        Session.Click("Buffs");
        Assert.Equal(Step.PlayerLink, battle.Battle.CurrentStep);
        Assert.Null(Scene.Find<Dialog>());
    }

    [Fact]
    public void HoldingABlockShowsItsCardUntilItIsClosed()
    {
        var skull = battle.Place<SkullManager>(3, 3);
        Session.Run(1);
        // Pressed and not released: the card must appear while the pointer is still down, and it
        // must show this very block.
        Session.Runtime.Input.Press(skull.Position);
        Assert.Same(skull, Session.WaitFor<BlockShowManager>(limit: 3).Block);
        battle.Release();
        Session.Click("Close");
        Assert.Equal(Step.PlayerLink, battle.Battle.CurrentStep);
    }

    [Fact]
    public void QuittingNeedsAYes()
    {
        Session.Click("Config");
        Session.Click("Quit");
        Session.Click("Cancel");
        // Cancel closes only the question. The pause panel stays open beneath it, so the battle is
        // still paused and Quit can be clicked again.
        Assert.Equal(Step.Pause, battle.Battle.CurrentStep);

        Session.Click("Quit");
        Session.Click("Confirm");
        Session.WaitForScene(SceneHelper.SCENE_MainMenu, limit: 5);
    }

    [Theory]
    [InlineData("Quit")]
    [InlineData("Abandon")]
    public void ThePausePanelShowsNoEdgeAroundItsQuestionAndComesBackOnANo(string button)
    {
        Session.Click("Config");
        // Kept from before the question opens, so both opacity checks look at the same panel
        // instance.
        var panel = Scene.Find<BattleConfigScript>()!;
        Session.Click(button);
        Assert.Equal(0, panel.Body.Opacity);

        Session.Click("Cancel");
        Assert.Equal(1, panel.Body.Opacity);
        Assert.Contains(Session.ReachableButtons(), reachable => reachable.Name == button);
    }

    /// <summary>
    /// The refused and the failed save come first, while the one use is still there, and each must
    /// leave the count at 1. Only the successful save spends it.
    /// </summary>
    [Fact]
    public void ASaveIsSpentOnlyWhenItIsWritten()
    {
        var disk = (MemoryFileStore)Session.Files;
        battle.Place<SkullManager>(3, 3);
        Session.Click("Save");
        Assert.Equal((Local.GetCaptionText(CaptionText.UnsafeToSave), 1), (LastTip, battle.Battle.CurrentSaveNum));

        // Puts a coin in the skull's cell, which removes the reason for the refusal, so the next
        // attempt gets as far as the disk.
        battle.Place<GoldCoinManager>(3, 3);
        disk.IsFull = true;
        Session.Click("Save");
        Assert.Equal((Local.GetCommonText(CommonText.SaveFailed), 1), (LastTip, battle.Battle.CurrentSaveNum));

        disk.IsFull = false;
        Session.Click("Save");
        Assert.Equal(Local.GetCaptionText(CaptionText.ProgressSaved), LastTip);

        // The spent use has to survive loading: after Continue the button must still report that
        // none are left.
        battle.Continue();
        Session.Run(1);
        Session.Click("Save");
        Assert.Equal(Local.GetCaptionText(CaptionText.NoUsesLeft), LastTip);
    }

    [Fact]
    public void ARefreshRedrawsEveryRuneOnlyAfterItsVideo()
    {
        // Both are captured before any click, to compare the old runes and the old count with the
        // state after the refresh.
        var (runes, uses) = (BlockHelper.SearchNature(battle.Battle.Blocks), battle.Battle.CurrentRefreshNum);
        // A video that fails to play must cost nothing: the step is back at PlayerLink and the
        // count is unchanged.
        LocalVideoService.Instance.FailsToPlay = true;
        Session.Click("Refresh");
        Assert.Equal((Step.PlayerLink, uses), (battle.Battle.CurrentStep, battle.Battle.CurrentRefreshNum));

        LocalVideoService.Instance.FailsToPlay = false;
        Session.Click("Refresh");
        Session.RunUntil(() => battle.Battle.CurrentStep == Step.PlayerLink);
        // Gives the new blocks time to come to rest, since the last check compares their positions
        // with their cells.
        Session.Run(2);

        Assert.Equal((Step.PlayerLink, uses - 1), (battle.Battle.CurrentStep, battle.Battle.CurrentRefreshNum));
        Assert.Empty(battle.Battle.Blocks.Intersect(runes));
        Assert.Equal(48, battle.Battle.Blocks.Count);
        // Together with the count of 48 this shows that no two blocks share a cell.
        Assert.Equal(48, battle.Battle.Blocks.DistinctBy(block => block.BattlePos).Count());
        Assert.All(battle.Battle.Blocks, block =>
            Assert.Equal(0, Vector2.Distance(BaseBlock.PlaceOfCell(block.BattlePos), block.LocalPosition), 0.01f));
    }

    [Fact]
    public void TheInternationalChannelHasTheSaveButtonButNoRefresh()
    {
        Session.Game.CurrentGameChannel = GameChannel.Corvesk;
        Session.Click("Save");

        // The channel was changed after the screen had been built, so the battle is saved and
        // continued to get a screen built for the new channel.
        battle.Continue();
        Session.Run(1);

        Assert.Equal((true, false), (Hud.SaveButton.IsActive, Hud.RefreshButton.IsActive));
    }

    [Fact]
    public void TheRefreshButtonAsksAgainWhenADialogTookItsAnswer()
    {
        LocalVideoService.Instance.FailsToPlay = true;
        Session.Runtime.Input.Click(Session.PlaceOf(Hud.RefreshButton));
        Session.WaitFor<TooltipManager>(limit: 1);
        // The button is locked while its own request is waiting for an answer.
        Assert.False(Hud.RefreshButton.Interactable);

        // A second request with an empty callback takes the place of the button's, so the button's
        // answer won't come. It has to unlock by itself within the limit.
        Session.Game.WebData.ReadyRewardAd((_, _) => { });
        Session.RunUntil(() => Hud.RefreshButton.Interactable, limit: 5);
    }

    [Fact]
    public void ASpeechReportsEachLineAndMayStartTheNextFromItsEnd()
    {
        List<string> heard = [];
        battle.Battle.Speech(["a", "b"], battle.Player, SpeakAgain, heard.Add, 3);
        Session.Run(0.5f);
        Session.Runtime.Input.Click(new Vector2(0, 5));
        Session.Run(0.5f);
        Assert.Equal(["a"], heard);

        Session.Run(5);
        Assert.Equal(["a", "b", "c", "end"], heard);

        // Runs as the end callback of the first speech, so the second one starts while the first
        // is finishing. If that finish wiped the new speech, "c" and "end" would be missing. "end"
        // is added by the second speech and therefore comes last.
        void SpeakAgain() => battle.Battle.Speech(["c"], battle.Player, () => heard.Add("end"), heard.Add, 0);
    }

    [Fact]
    public void TheTargetPickerOffersOnlyWhatMayBeChosen()
    {
        var skull = battle.Place<SkullManager>(3, 3);
        List<BaseBlock> chosen = [];
        var picker = Scene.Add(new ScriptRunMaskScript());
        picker.Init(battle.Battle);
        picker.Run(includeEnemy: false, includePlayer: false);
        picker.OnSelectBlock += (_, block) => chosen.Add(block);

        // Clicks an enemy, the player and an ordinary cell in turn. With both flags off only the
        // last may reach the handler.
        Array.ForEach([skull, battle.Player, battle.At(4, 4)], block => Session.Click(block));
        Assert.Equal([battle.At(4, 4)], chosen);
    }

    [Fact]
    public void TheTargetPickersCancelHidesTheKillCountWholeOrLeavesItClear()
    {
        // A three-digit count makes the label wide, which is the harder case for the Cancel
        // button's placement.
        Hud.Kills.Text = $"{Local.GetCommonText(CommonText.Killed)} 999";
        var picker = Scene.Add(new ScriptRunMaskScript());
        picker.Init(battle.Battle);
        picker.Run(includeEnemy: true, includePlayer: false);
        Session.Run(0.5f);

        var cancel = picker.FindAll<TextButton>().Single(button => button.Name == "Cancel");
        var kills = Rect.Around(Hud.Kills.Position, new Vector2(Hud.Kills.PreferredWidth, Hud.Kills.PreferredHeight) / View.CanvasUnitsPerWorldUnit);
        var covered = Rect.Around(cancel.Position, cancel.Size / View.CanvasUnitsPerWorldUnit).Intersect(kills);
        // Accepts full cover or none. A partly covered label would leave a cut-off number beside
        // the button.
        Assert.True(covered.Size == kills.Size || covered.Width * covered.Height == 0, $"{covered} of {kills}");
    }

    /// <summary>
    /// One coin short, the exact price, and enough for three purchases. The last case shows that
    /// the second click neither charges nor sells again: 300 - 100 = 200.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 0)]
    [InlineData(100, 0, 1)]
    [InlineData(300, 200, 1)]
    public void AnUpgradeIsSoldOnceAndOnlyToWhoCanPay(int coins, int coinsLeft, int sales)
    {
        var sold = 0;
        (Session.Game.CurrentGameChannel, battle.Hero.Coin) = (GameChannel.Corvesk, coins);
        var card = Scene.Add(new Dialog()).Body.Add(new BlockRewardSlotManager { UpgradeCoin = 100 });
        card.Init(Template.Of<NormalAxeManager>(), BlockRewardSlotManager.SlotType.DecideUpgrade, 1);
        card.OnDecideUpgrade += (_, _, _, _) => sold++;
        Session.Run(0.5f);

        Session.Click(card.Button);
        Session.Click(card.Button);
        Assert.Equal((coinsLeft, sales), (battle.Hero.Coin, sold));
    }

    [Fact]
    public void TheBossBarFollowsTheLatestBoss()
    {
        var first = battle.Place<TestBossManager>(2, 5);
        var second = battle.Place<TestBossManager>(4, 5);
        Session.Run(2);
        var bar = Hud.BossBar.FindAll<TrailBar>().Single();

        second.HpCurrent = second.HpMax / 2;
        // The older boss changes last on purpose. A bar that still listened to it would now show
        // its width instead of the second boss's.
        first.HpCurrent = 1;
        Assert.Equal(1034f * second.HpCurrent / second.HpMax, bar.BarWidth, 0.01f);
    }

    [Fact]
    public void AHitOnTheBossLeavesItsTrailAtTheOldWidthToDrain()
    {
        var boss = battle.Place<TestBossManager>(2, 5);
        Session.Run(2);
        var bar = Hud.BossBar.FindAll<TrailBar>().Single();
        Assert.Equal((1034f, 1034f), (bar.BarWidth, bar.TrailWidth));

        boss.HpCurrent -= boss.HpMax / 2;
        // Read without a Run: the bar jumps to the new width at once while the trail still has the
        // full 1034.
        Assert.Equal((1034f * boss.HpCurrent / boss.HpMax, 1034f), (bar.BarWidth, bar.TrailWidth));
        Session.Run(0.1f);
        Assert.InRange(bar.TrailWidth, bar.BarWidth + 1, 1034 - 5);
        // The trail drains in steps of 5, so the distance covered is a multiple of 5. The range
        // above guarantees at least one step.
        Assert.Equal(0, (1034 - bar.TrailWidth) % 5, 0.01f);
        Session.Run(3);
        Assert.Equal(bar.BarWidth, bar.TrailWidth);
    }

    [Fact]
    public void TheBossNameShowsOnItsPlateOnlyWhenTheBossHasOne()
    {
        var tag = Hud.BossBar.FindAll<Widget>().Single(node => node.Name == "BossName");
        battle.Place<TestBossManager>(2, 5);
        Session.Run(5);
        // The test boss has an empty name, so the plate must stay invisible even though the bar
        // itself is in use.
        Assert.Equal(("", 0f), (Hud.BossBar.BossName, tag.Opacity));

        var skull = battle.Place<SkullManager>(4, 5);
        battle.Battle.battleUIManager.ShowBossHP(skull);
        Session.Run(5);
        Assert.Equal((skull.BlockName, 1f), (Hud.BossBar.BossName, tag.Opacity));
    }

    [Fact]
    public void RoundsOfTwoDigitsStayOnTheirOwnBuffInTheBar()
    {
        foreach (var buff in Template.LoadAll<BuffBase>(Global.BuffDir).Where(buff => buff.NeedCountdown).Take(6))
        {
            buff.GiveTo(battle.Player, rounds: 48);
        }

        Session.Run(1);
        // Inactive icons are left out, so index pairs each visible icon with its own tile.
        var icons = Hud.Buffs.FindAll<BuffIcon>().Where(icon => icon.IsActiveInTree).ToList();
        var tiles = icons.Select(icon => Rect.Between(icon.ToWorld(icon.Bounds.Min), icon.ToWorld(icon.Bounds.Max))).ToList();
        Assert.Equal(6, icons.Count);
        foreach (var (icon, index) in icons.Select((icon, index) => (icon, index)))
        {
            var rounds = icon.FindAll<Label>().Single();
            var ink = rounds.Outline * rounds.FontSize;
            // The text is measured from the right edge of its label: the right end is that edge
            // plus the outline, the left end is the edge minus the text width and the outline.
            // Both ends must lie within the icon's own tile.
            var (left, right) = (rounds.ToWorld(new(rounds.Bounds.Max.X - rounds.PreferredWidth - ink, 0)), rounds.ToWorld(new(rounds.Bounds.Max.X + ink, 0)));
            Assert.Equal("48", rounds.Text);
            Assert.InRange(right.X, tiles[index].Min.X, tiles[index].Max.X + 0.001f);
            Assert.InRange(left.X, tiles[index].Min.X, tiles[index].Max.X + 0.001f);
        }
    }

    [Fact]
    public void TheBossArmorBarIsAsHighAsItsLifeBar()
    {
        var boss = battle.Place<TestBossManager>(2, 5);
        Session.Run(2);
        Assert.Equal((0f, 34f), (Hud.BossBar.BossShieldBar.Width, Hud.BossBar.BossShieldBar.Height));

        boss.ShieldOrigin = 8;
        boss.ShieldCurrent = 2;
        // 2 of 8 shield gives a quarter of the width, 1034 / 4 = 258.5, while the height stays at
        // 34.
        Assert.Equal((1034f / 4, 34f), (Hud.BossBar.BossShieldBar.Width, Hud.BossBar.BossShieldBar.Height));
    }

    /// <summary>
    /// The frame is 295 wide at the base life and changes by 6 per point: 10 more gives 355, 30
    /// fewer gives 115. 100 more would give 895, so the cap of 650 applies.
    /// </summary>
    [Theory]
    [InlineData(0, 295)]
    [InlineData(10, 355)]
    [InlineData(100, 650)]
    [InlineData(-10, 235)]
    [InlineData(-30, 115)]
    public void TheLifeFrameWidensWithTheMaximumUpToItsCap(int aboveBase, float frame)
    {
        var (hero, bar) = (battle.Hero, Hud.Hp.Bar);
        hero.HpMax = hero.OriginHp + aboveBase;
        hero.CombatHpWound(hero.HpMax / 2);
        Session.Run(0.5f);

        Assert.Equal(frame, bar.FrameWidth);
        // The bar fills the frame less 20, so at base life half health is half of 275.
        Assert.Equal((float)hero.CurrentHp / hero.HpMax * (frame - 20), bar.BarWidth, 0.01f);
    }

    [Fact]
    public void TheScrollButtonIsTealWhenItMayBeUsedAndGreyWithoutScrolls()
    {
        var (screen, button) = (battle.Battle.battleUIManager, Hud.ScrollButton);
        Assert.Equal((Color.Bytes(171, 171, 171, 200 / 255f), 50 / 255f, false), (button.Key.Color, button.Icon.Color.A, button.Interactable));

        // Order matters: starting a scroll dims and disables the button, and the reset must then
        // bring back full colour and enable it.
        foreach (var (change, alpha, enabled) in new (Action, float, bool)[] { (screen.StartRunScroll, 0.6f, false), (screen.ResetScrollButton, 1, true) })
        {
            change();
            Assert.Equal((Color.Bytes(0, 173, 155, alpha), Color.White.WithAlpha(alpha), enabled),
                (button.Key.Color, button.Icon.Color, button.Enabled));
        }
    }

    [Fact]
    public void TheCountersChangeWhenWhatFliesToThemArrivesAndSwellOnce()
    {
        var (hero, arriving) = (battle.Hero, new AnimationConfig { AnimationTime = 0.5f, NeedAnimation = true });
        var coins = hero.Coin;
        hero.AddCombatCoin(7, arriving);
        hero.AddCombatShield(hero.ShieldMax, arriving);
        // Stops at 0.4 of a 0.5 flight: the hero already has the coins and shield, but the
        // counters must still show the old values.
        Session.Run(0.4f);
        Assert.Equal(($"{coins}", $"0 / {hero.ShieldMax}"), (Hud.Coins.Text, Hud.Shield.Text));

        var swell = 1f;
        // Samples in small steps across the arrival at 0.5 to catch the peak of the swell. A
        // sample may miss the exact top, hence the range up to 1.2 below.
        for (var time = 0f; time < 0.4f; time += 0.01f)
        {
            Session.Run(0.01f);
            swell = MathF.Max(swell, Hud.Coins.Scale.X);
        }

        Assert.Equal(($"{coins + 7}", $"{hero.ShieldMax} / {hero.ShieldMax}"), (Hud.Coins.Text, Hud.Shield.Text));
        Assert.InRange(swell, 1.15f, 1.2001f);
        Assert.Equal(1, Hud.Coins.Scale.X);

        // The text already shows both sides equal, so the number itself doesn't change here.
        // Assigning the maximum is enough to make the right side read MAX.
        hero.ShieldMax = hero.CurrentShield;
        Assert.Equal($"{hero.ShieldMax} / MAX", Hud.Shield.Text);
    }

    [Fact]
    public void ThePreviewShowsEachSumInItsColourAndFoldsWhatFallsToZero()
    {
        var screen = battle.Battle.battleUIManager;
        screen.ShowActiveResult(new BlockActiveModel { Damage = 12 }, battle.Player);
        // Each call replaces the preview, so damage reads 14 and not 12 + 14 = 26.
        screen.ShowActiveResult(new BlockActiveModel { Damage = 14, Coin = 5, HpRecover = 3, Shield = 2 }, battle.Player);
        Session.Run(0.2f);

        var labels = Hud.FindAll<ActiveShowScript>().Select(pill => pill.FindAll<Label>().Single()).ToList();
        Assert.Equal(["14", "5", "3", "2"], labels.Select(label => label.Text));
        Assert.Equal(
            [new Color(1, 0, 0), Color.Bytes(149, 158, 8), Color.Bytes(149, 142, 0), Color.Bytes(0, 192, 255)],
            labels.Select(label => label.Color));

        // Coin, recovery and shield are now zero, so their pills must be gone and not show 0.
        screen.ShowActiveResult(new BlockActiveModel { Damage = 14 }, battle.Player);
        Session.Run(0.2f);
        Assert.Single(Hud.FindAll<ActiveShowScript>());
    }

    [Fact]
    public void TheStepGemsShowWhatIsDoneAndWhatIsUnderway()
    {
        var (screen, done, running, ahead) =
            (battle.Battle.battleUIManager, StepMarkers.DoneColor, StepMarkers.RunningColor, StepMarkers.EmptyColor);
        screen.InitStepProgress(3);
        // The argument is a zero-based index of the running step: 1 means the first gem is done,
        // the second is running and the third lies ahead.
        screen.setStepProgress(1);
        Session.Run(0.05f);
        Assert.Equal([done, running, ahead], Hud.Steps.FindAll<Image>().Select(gem => gem.Color));

        // A step beyond the last gem is accepted and simply marks all three as done.
        screen.setStepProgress(5);
        Assert.Equal([done, done, done], Hud.Steps.FindAll<Image>().Select(gem => gem.Color));

        screen.ShowRoundAndKilled(12, 3);
        Assert.Equal($"{Local.GetCommonText(CommonText.Killed)} 3", Hud.Kills.Text);
    }

    [Fact]
    public void ARecordsDeckSkipsEmptyAndUnknownIds()
    {
        var deck = Scene.Add(new ShowEquipedScript());
        // Has empty entries at the start, middle and end and one unknown id, 9-99. The valid ids
        // must keep their order.
        deck.ShowOthers(",2-1,,9-99,3-1,", PlayerClass.Brakk);
        Assert.Equal(["2-1", "3-1"], deck.FindAll<BlockCard>().Select(card => card.BlockID));
    }
}
