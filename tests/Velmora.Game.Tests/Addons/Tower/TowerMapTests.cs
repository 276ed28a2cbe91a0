/*
 * Checks how tower maps are generated, saved and shown. The generation tests hand a stage to
 * TowerMapGenerator.CreateMap while a session is open, and repeat this over many seeds where the
 * dice must not matter. The points that come back name their successors in the row above by
 * UpPointX. The scene tests put points into the shared GameDLCManager.Instance first and open the
 * tower map afterwards, because the scene takes its points from there.
 */
namespace Velmora.Game.Tests;

public sealed class TowerMapTests
{
    /// <summary>
    /// Iterations run concurrently, each with its own session, while TowerUserData is reached
    /// statically. The test therefore relies on that static access finding the session of the
    /// running iteration.
    /// </summary>
    [Fact]
    public void OverAThousandSeedsEveryStartLeadsToTheFinishAndTheMapSurvivesSaving() => Parallel.For(0, 1000, seed =>
    {
        using var seeded = new Session(new SessionOptions { Seed = seed });
        // Goes round the four stage maps, so each gets 250 seeds. Seed 5, for example, gives 5 % 4
        // + 1 = 2 and so StageMap2.
        var stage = TowerStageHelper.GetStage($"StageMap{seed % 4 + 1}")!;
        var map = TowerMapGenerator.CreateMap(stage);
        TowerUserData.SavePointsMap(map, stage.StageID);
        var loaded = TowerUserData.GetPointsMap().List;

        // Points are compared as text and in list order, so a lost link, a changed slot or status,
        // or a reordered list fails.
        Assert.Equal(map.Select(Describe), loaded.Select(Describe));
        Assert.Equal(loaded.Count, loaded.DistinctBy(point => point.Pos).Count());
        var finish = Assert.Single(loaded, point => point.SlotDataModel.LoadSlot()!.CheckTowerStageFinish());
        Assert.Contains(loaded, point => point.Y == 0);
        // Only the finish may lead nowhere. As links rise row by row, this is enough for each
        // start to reach it; the next check adds that no point above the first row is unreachable.
        Assert.All(loaded, point => Assert.True(point == finish || loaded.Exists(point.LeadsTo), $"dead end with seed {seed}"));
        Assert.All(loaded, point => Assert.True(point.Y == 0 || loaded.Exists(below => below.LeadsTo(point))));
        Assert.DoesNotContain(loaded, point => IsElite(point) && loaded.Exists(next => IsElite(next) && point.LeadsTo(next)));

        static bool IsElite(Point point) => point.SlotDataModel.Slottype == SlotType.EliteEnemy;

        static string Describe(Point point) =>
            $"{point.X} {point.Y} {point.Pos} {string.Join(',', point.UpPointX)} {point.SlotDataModel} {point.Status}";
    });

    [Fact]
    public void ATwoRowMapIsItsStartsAndTheFinishAbove()
    {
        using var session = new Session();
        var map = TowerMapGenerator.CreateMap(Stage(columns: 4, rows: 2, starts: new(2, 2)));

        var starts = map.FindAll(point => point.Y == 0);
        Assert.Equal(2, starts.DistinctBy(point => point.X).Count());
        // Columns are 260 apart and centred on zero: with four of them, X = 0 lies at -390 and X =
        // 3 at 390. Both starts link to "0", the X of the lone finish.
        Assert.All(starts, point => Assert.Equal((new Vector2(260 * point.X - 390, -750), "0"), (point.Pos, Links(point))));
        var finish = Assert.Single(map, point => point.Y == 1);
        // The finish carries the link "0" as well, although no row lies above it, so a link alone
        // doesn't prove that a next point exists.
        Assert.Equal((0, new Vector2(0, 750), "0"), (finish.X, finish.Pos, Links(finish)));

        static string Links(Point point) => string.Join(',', point.UpPointX);
    }

    /// <summary>
    /// A count of 0 still places one point when several rows are allowed and the slot is kept off
    /// shared paths, but none when it may share a path or has a single row. Without display rows
    /// nothing is placed, even at a count of 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 0, false, 0)]
    [InlineData(new[] { 1, 2 }, 0, false, 1)]
    [InlineData(new[] { 1, 2 }, 0, true, 0)]
    [InlineData(new int[0], 3, false, 0)]
    [InlineData(new[] { 1, 2 }, 2, true, 2)]
    public void AFixedSlotTakesAsManyPointsAsItsRulesAllow(int[] rows, int count, bool inSamePath, int taken)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            using var session = new Session(new SessionOptions { Seed = seed });
            // Both ends of the range are the same, so the number wanted isn't left to the dice.
            var slot = Slot("Fixed") with { DisplayRows = rows, ShowNum = new(count, count), ShowInSamePath = inSamePath };
            var map = TowerMapGenerator.CreateMap(Stage(columns: 5, rows: 4, starts: new(5, 5), slot));

            Assert.Equal(taken, map.Count(point => point.SlotDataModel == slot));
        }
    }

    [Fact]
    public void ASlotKeptOffOnePathNeverTakesTwoPointsOfWhichOneLeadsToTheOther()
    {
        for (var seed = 0; seed < 50; seed++)
        {
            using var session = new Session(new SessionOptions { Seed = seed });
            // Nine are wanted in three rows of at most five points, and ShowInSamePath stays
            // false, so the request presses against the path rule.
            var slot = Slot("Apart") with { DisplayRows = [1, 2, 3], ShowNum = new(9, 9) };
            var taken = TowerMapGenerator.CreateMap(Stage(columns: 5, rows: 5, starts: new(3, 5), slot))
                .FindAll(point => point.SlotDataModel == slot);

            // Needed because the next check would also pass on an empty list.
            Assert.NotEmpty(taken);
            Assert.DoesNotContain(taken, point => taken.Exists(point.LeadsTo));
        }
    }

    /// <summary>
    /// Both slots want all three starts, so whichever is placed first leaves nothing for the other.
    /// The lower rank goes first, and equal ranks keep the order of the list.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Second")]
    [InlineData(0, 0, "First")]
    public void FixedSlotsArePlacedByRankAndThenInTheirOrder(int firstRank, int secondRank, string winner)
    {
        using var session = new Session();
        var stage = Stage(
            columns: 3,
            rows: 2,
            starts: new(3, 3),
            Slot("First") with { Rank = firstRank, DisplayRows = [0], ShowNum = new(3, 3) },
            Slot("Second") with { Rank = secondRank, DisplayRows = [0], ShowNum = new(3, 3) });

        var starts = TowerMapGenerator.CreateMap(stage).FindAll(point => point.Y == 0);
        Assert.All(starts, point => Assert.Equal(winner, point.SlotDataModel.SlotName));
    }

    /// <summary>
    /// StageMap4 wraps round to StageMap1, and an unknown or empty name also begins there.
    /// TestStage is followed by StageMap4, just as StageMap3 is.
    /// </summary>
    [Theory]
    [InlineData("", "StageMap1")]
    [InlineData("StageMap1", "StageMap2")]
    [InlineData("StageMap3", "StageMap4")]
    [InlineData("TestStage", "StageMap4")]
    [InlineData("StageMap4", "StageMap1")]
    [InlineData("Elsewhere", "StageMap1")]
    public void TheStagesFollowEachOtherAndComeRoundAgain(string current, string next) =>
        Assert.Equal(next, TowerStageHelper.GetNextStage(current));

    [Fact]
    public void TheFileKeepsItsForm()
    {
        var slot = new SlotModel { SlotName = "s", Slottype = SlotType.Chest, DisplayRows = [3], ShowNum = new(1, 2) };
        var point = new Point { X = 1, Y = 2, Pos = new(3, 4), UpPointX = [0], SlotDataModel = slot };
        point.Status = Point.PointStatus.Abandon;

        // Enum members are written as numbers, Chest as 8 and Abandon as 3, so renumbering them
        // would change the meaning of files already saved. The line breaks of the literal are only
        // for reading and are taken out before comparing.
        Assert.Equal(
            """
            {"list":[{"x":1,"y":2,"pos":{"x":3,"y":4},"upPointX":[0],
            "slotDataModel":{"DevelopName":"","Rank":0,"StageContainerName":"","SlotName":"s","Slottype":8,"NeedStar":false,
            "DisplayRows":[3],"ShowNum":{"x":1,"y":2},"ShowInSamePath":false},"status":3}],"towerStageID":"id"}
            """.ReplaceLineEndings(""),
            FileHelper.SerializeObject(new TowerStageModel { List = [point], TowerStageId = "id" }));
    }

    [Fact]
    public void AFileThatCannotBePlayedGivesWayToAnEmptyOne()
    {
        using var session = new Session();
        session.Files.Write(TowerUserData.FilePath, "scribble");
        Assert.Equal("", TowerUserData.GetPointsMap().TowerStageId);

        // This file parses, but its slot name belongs to no known slot, so the whole map is
        // dropped.
        TowerUserData.SavePointsMap([new Point { SlotDataModel = new() { SlotName = "Unknown" } }], "StageMap2");
        Assert.Empty(TowerUserData.GetPointsMap().List);
        // Reads the file itself, which shows that the unusable map was also replaced on disk and
        // not just hidden from the caller.
        Assert.Equal("", FileHelper.GetData<TowerStageModel>(TowerUserData.FilePath).TowerStageId);
    }

    /// <summary>
    /// Three starts, two points above them and the finish. The left start leads to the left point of the second row,
    /// the middle one to both, the right one to the right point. O is open, R ringed, X crossed, - unmarked.
    /// </summary>
    [Theory]
    [InlineData("U U U U U U", "O O O - - -")]
    [InlineData("A F A U U U", "X R X O O -")]
    [InlineData("A A F U U U", "X X R X O -")]
    [InlineData("U F U U U U", "- R - O O -")]
    [InlineData("F U U U F U", "R - - - R O")]
    [InlineData("F A A S A U", "R X X O X -")]
    public void TheMapOpensOnlyThePointsThatTheHighestWonPointLeadsTo(string statuses, string marks)
    {
        using var session = new Session();
        (int X, int Y, int[] Up)[] layout = [(0, 0, [0]), (1, 0, [0, 1]), (2, 0, [1]), (0, 1, [0]), (1, 1, [0]), (0, 2, [0])];
        // Each letter stands for the first status whose name begins with it, such as F for
        // Finished or A for Abandon. A new status sharing an initial could change what the cases
        // mean.
        var states = statuses.Split(' ').Select(status => Enum.GetValues<Point.PointStatus>().First(known => known.ToString()[0] == status[0]));
        GameDLCManager.Instance.Points = [.. layout.Zip(states, (cell, status) => new Point
        {
            X = cell.X,
            Y = cell.Y,
            Pos = new Vector2(cell.X * 300 - 300, cell.Y * 500 - 500),
            UpPointX = [.. cell.Up],
            SlotDataModel = Slot("Random"),
            Status = status,
        })];

        // In "F U U U F U" the highest won point is the right one of the second row, so only the
        // finish opens; the left point stays shut although the won left start leads to it. In "F A
        // A S A U" the selected point itself stays open.
        session.Open(SceneHelper.SCENE_TowerMap);

        // Enabled is asked first, so an open cell reads O whatever marks it carries. The cells
        // must come in the order of the layout for the strings to match.
        var shown = Scene.FindAll<AreaButtonScript>().Select(cell =>
            cell.Enabled ? "O" : cell.Find<SelectTowerPointScript>() is not null ? "R" : cell.Find<AbandonTowerPointScript>() is not null ? "X" : "-");
        Assert.Equal(marks, string.Join(' ', shown));
    }

    [Fact]
    public void AChosenPointLoadsItsBattleAThirdOfASecondLater()
    {
        using var session = new Session(new SessionOptions { Launch = new() { DevelopVersion = FeatureLevel.Tower } });
        session.Game.PlayerInfo = UserData.SetNewPlayer(session.Game.UserInfo, PlayerClass.Brakk);
        var tower = GameDLCManager.Instance;
        // The id has to be set before TowerStage is read for the generator.
        tower.TowerStageID = "StageMap1";
        tower.Points = TowerMapGenerator.CreateMap(tower.TowerStage!);
        session.Open(SceneHelper.SCENE_TowerMap);

        var start = Scene.FindAll<AreaButtonScript>().First(cell => cell.Enabled);
        session.Runtime.Input.Click(Session.PlaceOf(start));
        session.RunUntil(() => !start.Enabled, limit: 1);
        // Time is taken from the moment the button is disabled, not from the click. The battle
        // must then load after 0.3 s give or take 1/45 s, so between about 0.278 and 0.322 s.
        var pressed = Clock.Now;
        session.RunUntil(() => Scene.Name != SceneHelper.SCENE_TowerMap, limit: 2);

        Assert.Equal(SceneHelper.SCENE_BattleScene, Scene.Name);
        // Within a frame of the press.
        Assert.InRange(Clock.Now - pressed, 0.3f - 1 / 45f, 0.3f + 1 / 45f);
    }

    /// <summary>
    /// All but the name keeps its default, so tests state just the rules they are about by means of
    /// "with".
    /// </summary>
    private static SlotModel Slot(string name) => new() { SlotName = name };

    /// <summary>
    /// The single random slot has a name of its own, so points taken by a fixed slot can be told
    /// from the rest.
    /// </summary>
    private static TowerStageStorage Stage(int columns, int rows, CountRange starts, params SlotModel[] fixedSlots) => new()
    {
        StageID = "Test",
        AreaMaxSlot = columns,
        AreaNum = rows,
        StartPathRange = starts,
        FixSlots = fixedSlots,
        RandomSlots = [Slot("Random")],
    };
}
