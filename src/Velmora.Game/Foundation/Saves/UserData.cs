namespace Velmora.Game;

/// <summary>The eight save files. Each is read afresh and written whole; a save answers false when its write failed.</summary>
public static partial class UserData
{
    /// <summary>The folder of the saves, in the data folder.</summary>
    public const string SaveFolder = "Save";

    public static string dirpath => $"{Device.DataFolder}/{SaveFolder}";
    public static string userfilepath => dirpath + "/user.sav";
    public static string playerfilepath => dirpath + "/playser.sav";
    public static string stagefilepath => dirpath + "/stage.sav";
    public static string ConfigFilePath => dirpath + "/Config.sav";
    public static string CollectionFilePath => dirpath + "/Collection.sav";
    public static string Webfilepath => dirpath + "/Web.sav";
    public static string recordfilepath => dirpath + "/Record.sav";
    public static string ExplorationFilePath => dirpath + "/Exploration.sav";

    public static UserInfoModel GetUser()
    {
        var wasThere = FileHelper.IsFileExists(userfilepath);
        var user = FileHelper.TryGetData<UserInfoModel>(userfilepath);
        if (user is null)
        {
            user = BeginProfile(wasThere);
            if (!FileHelper.IsFileExists(userfilepath))
            {
                FileHelper.SetData(userfilepath, user);
            }
        }

        // A building stands from level 1 up to its top, and only a building that stands is listed.
        foreach (var building in user.BuildingSaveList.Where(building => building.BuildingLv > 0))
        {
            if (BuildingManager.TopLevel(building.Type) is > 0 and var top)
            {
                user.BuildingList[building.Type] = Math.Min(building.BuildingLv, top);
            }
        }

        return user;
    }

    public static bool SaveUserInfo(UserInfoModel user)
    {
        user.BuildingSaveList = [.. user.BuildingList.Select(pair => new BuildingSaveList { Type = pair.Key, BuildingLv = pair.Value })];
        return FileHelper.SetData(userfilepath, user);
    }

    public static GameStatusModel? LoadGameStatus() => FileHelper.TryGetData<GameStatusModel>(
        stagefilepath,
        status => status.CurrentStageArea >= 0 && BlockHelper.IsOnBoard(status.PlayerPos) && BlockHelper.IsOnBoard(status.BonfirePos));

    public static bool SaveGameStatus(GameStatusModel model) => FileHelper.SetData(stagefilepath, model);

    public static ConfigModel GetConfig()
    {
        var config = ReadOrCreate<ConfigModel>(ConfigFilePath);
        config.ResetUnknownChoices();
        return config;
    }

    public static bool SaveConfig(ConfigModel model) => FileHelper.SetData(ConfigFilePath, model);

    public static CollectionModel GetCollection() => ReadOrCreate<CollectionModel>(CollectionFilePath);

    public static bool SaveCollection(CollectionModel model) => FileHelper.SetData(CollectionFilePath, model);

    public static WebModel GetWeb()
    {
        var web = FileHelper.TryGetData<WebModel>(Webfilepath) ?? new WebModel { UserKey = Device.NewId() };
        var installId = Device.GetInstallId();
        if (web.MachineKey != installId)
        {
            web.MachineKey = installId;
            SaveWeb(web);
        }

        return web;
    }

    public static bool SaveWeb(WebModel model) => FileHelper.SetData(Webfilepath, model);

    /// <summary>The best runs. One that no won run could have set is none, or it would hold back every real one of its class.</summary>
    public static RecordModel? GetRecordModel()
    {
        var records = FileHelper.TryGetData<RecordModel>(recordfilepath);
        records?.RecordList.RemoveAll(record => !LadderRows.IsPossible(record));
        return records;
    }

    /// <summary>Stores a won run if it is the class's best, a higher level or fewer rounds, and returns its record if so.</summary>
    public static SingleRecordModel? CheckNewRecord(PlayerClass playerClass, int gameLevel, int totalRound, string blocksID)
    {
        var records = GetRecordModel() ?? new RecordModel();
        var best = records.RecordList.Find(record => record.Playerclass == playerClass);
        if (best is null)
        {
            best = new SingleRecordModel { Playerclass = playerClass };
            records.RecordList.Add(best);
        }
        else if (gameLevel < best.GameLevel || (gameLevel == best.GameLevel && totalRound >= best.TotalRound))
        {
            return null;
        }

        (best.GameLevel, best.TotalRound, best.BlocksID, best.RecordTime) = (gameLevel, totalRound, blocksID, Device.Now);
        FileHelper.SetData(recordfilepath, records);
        return best;
    }

    public static ExplorationModel GetExplorationModel() => ReadOrCreate<ExplorationModel>(ExplorationFilePath);

    public static bool SaveExploration(ExplorationModel model)
    {
        if (GetExplorationModel().Achievement != model.Achievement)
        {
            GameManager.Instance.Collection.NewAchievement = true;
            SaveCollection(GameManager.Instance.Collection);
        }

        return FileHelper.SetData(ExplorationFilePath, model);
    }

    /// <summary>
    /// A new profile in place of one that is missing or could not be read. A run that is still saved is taken up, so that
    /// the menu continues it rather than starting the tutorial over it, and the tower's map with it.
    /// </summary>
    private static UserInfoModel BeginProfile(bool wasDamaged)
    {
        var user = new UserInfoModel();
        if (LoadPlayer() is { } run)
        {
            (user.HasRunningGame, user.HasLearned) = (true, true);
            Log.Warning(LogText.Plain($"A new profile takes up the saved {run.Playerclass} run in {run.Stage}"));
        }

        if (wasDamaged)
        {
            // The game has been opened before, so its story has been told.
            user.FirstOpenGame = false;
            SaveNotice.Current.HasLostProfile = true;
        }

        return user;
    }

    internal static T ReadOrCreate<T>(string path, Predicate<T>? accept = null) where T : class, new()
    {
        var record = FileHelper.TryGetData(path, accept) ?? new T();

        // An unreadable file that could not be set aside is still there, and is left alone.
        if (!FileHelper.IsFileExists(path))
        {
            FileHelper.SetData(path, record);
        }

        return record;
    }
}
