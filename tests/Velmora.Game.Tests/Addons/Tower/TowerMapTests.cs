namespace Velmora.Game.Tests;

public sealed class TowerMapTests
{
    [Fact]
    public void OverAThousandSeedsEveryStartLeadsToTheFinishAndTheMapSurvivesSaving() => Parallel.For(0, 1000, seed =>
    {
        using var seeded = new Session(new SessionOptions { Seed = seed });
        var stage = TowerStageHelper.GetStage($"StageMap{seed % 4 + 1}")!;
        var map = TowerMapGenerator.CreateMap(stage);
        TowerUserData.SavePointsMap(map, stage.StageID);
        var loaded = TowerUserData.GetPointsMap().List;

        Assert.Equal(map.Select(Describe), loaded.Select(Describe));
        Assert.Equal(loaded.Count, loaded.DistinctBy(point => point.Pos).Count());
        var finish = Assert.Single(loaded, point => point.SlotDataModel.LoadSlot()!.CheckTowerStageFinish());
        Assert.Contains(loaded, point => point.Y == 0);
        Assert.All(loaded, point => Assert.True(point == finish || loaded.Exists(point.LeadsTo), $"dead end with seed {seed}"));
        Assert.All(loaded, point => Assert.True(point.Y == 0 || loaded.Exists(below => below.LeadsTo(point))));
        Assert.DoesNotContain(loaded, point => IsElite(point) && loaded.Exists(next => IsElite(next) && point.LeadsTo(next)));

        static bool IsElite(Point point) => point.SlotDataModel.Slottype == SlotType.EliteEnemy;

        static string Describe(Point point) =>
            $"{point.X} {point.Y} {point.Pos} {string.Join(',', point.UpPointX)} {point.SlotDataModel} {point.Status}";
    });

    [Fact]
    public void TheFileKeepsItsForm()
    {
        var slot = new SlotModel { SlotName = "s", Slottype = SlotType.Chest, DisplayRows = [3], ShowNum = new(1, 2) };
        var point = new Point { X = 1, Y = 2, Pos = new(3, 4), UpPointX = [0], SlotDataModel = slot };
        point.Status = Point.PointStatus.Abandon;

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

        TowerUserData.SavePointsMap([new Point { SlotDataModel = new() { SlotName = "Unknown" } }], "StageMap2");
        Assert.Empty(TowerUserData.GetPointsMap().List);
        Assert.Equal("", FileHelper.GetData<TowerStageModel>(TowerUserData.FilePath).TowerStageId);
    }
}
