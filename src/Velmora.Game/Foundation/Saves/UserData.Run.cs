namespace Velmora.Game;

// The run file: making a new hero, saving it and bringing it back.
public static partial class UserData
{
    private const string HeroBlockId = "1-1";

    public static BaseBlock GetPlayerBlockPrefab(PlayerClass playerClass) => KnownBlock(HeroBlockId, playerClass);

    /// <summary>Starts a run, which ends any that could have been continued. The very first is the tutorial.</summary>
    /// <remarks>Saved as one, or a profile that is lost later would take up the run that was left in its file.</remarks>
    public static PlayerInfoModel SetNewPlayer(UserInfoModel userinfo, PlayerClass playerClass)
    {
        var haslearned = userinfo.HasLearned;
        var player = playerClass switch
        {
            PlayerClass.Brakk => new BrakkModel(),
            PlayerClass.Hunter => new HunterModel(),
            PlayerClass.Warlock => new WarlockModel(),
            _ => new PlayerInfoModel(),
        };
        SaveBatch.Run(() =>
        {
            (userinfo.HasRunningGame, userinfo.HasLearned) = (false, true);
            SaveUserInfo(userinfo);
            GameDLCManager.Instance.Forget();
            CreatePlayer(player, playerClass, haslearned);
            FileHelper.SetData(playerfilepath, player);
        });
        return player;
    }

    public static void CreatePlayer(PlayerInfoModel player, PlayerClass playerClass, bool haslearned)
    {
        if (ClassTemplate.Of(playerClass) is not { } template)
        {
            return;
        }

        var unlockedLevel = GameManager.Instance.UserInfo.GetGameLevel(playerClass);
        player.Playerclass = playerClass;
        player.NormalBlocks = Deck(template.StartingNormalBlocks(unlockedLevel), Global.NormalSlotMax);
        player.RareBlocks = Deck(template.RareBlockOrigin, Global.RareSlotMax);
        player.EpicBlocks = Deck(template.EpicBlockOrigin, Global.EpicSlotMax);
        player.CurrentNormalSlot = Global.NormalSlotMax;
        player.CurrentRareSlot = Global.RareSlotMax;
        player.CurrentEpicSlot = Global.EpicSlotMax;
        player.Init(template.HpOrigin, template.ShieldMaxOrigin, template.DamageOrigin);
        (player.EpicPercent, player.EpicMax) = (template.EpicPercent, template.EpicMax);
        (player.RarePercent, player.RareMax) = (template.RarePercent, template.RareMax);
        player.Coin = template.CoinOrigin;
        player.Stage = GameManager.Instance.GetFirstStage(haslearned);
        player.HasSaved = false;
        player.LvStatus = new LevelStatus { GetExpMin = template.GetExpMin };
        (player.PowerStringPath, player.PowerShowStringPath) = (template.PowerStringPath, template.PowerShowStringPath);

        List<PlayerOwnedBlock> Deck(IEnumerable<string> ids, int slots) =>
            [.. ids.Take(slots).Select(id => new PlayerOwnedBlock { BlockID = id, BlockPrefab = KnownBlock(id, playerClass) })];
    }

    public static bool SavePlayerInfo(PlayerInfoModel model)
    {
        // A loaded buff has no live one until a battle rebuilds it, and keeps its stored numbers till then.
        // One that has just ended is left out: it would come back, and undo its changes to the hero a second time.
        model.Buffs.RemoveAll(held => held.Buff is { IsDestroyed: true } or { IsWaitOver: true });
        model.Buffs.ForEach(held => held.SerializeBuffNum());
        return FileHelper.SetData(playerfilepath, model);
    }

    /// <summary>The saved run; null when there is none that can be played.</summary>
    public static PlayerInfoModel? LoadPlayer() => ReadRun<PlayerInfoModel>() switch
    {
        null or { Stage: StageText.None } => null,
        { Playerclass: PlayerClass.Hunter } => ReadRun<HunterModel>(),
        { Playerclass: PlayerClass.Warlock } => ReadRun<WarlockModel>(),
        _ => ReadRun<BrakkModel>(),
    };

    private static T? ReadRun<T>() where T : PlayerInfoModel =>
        FileHelper.TryGetData<T>(playerfilepath, player => IsSound(player) && ResolveBlocks(player) && (player.Stage == StageText.None || player.MendLoaded()));

    private static bool ResolveBlocks(PlayerInfoModel player)
    {
        foreach (var owned in player.OwnedBlocks)
        {
            if (owned.BlockID == HeroBlockId || BlockHelper.GetBlockPrefabByID(owned.BlockID, player.Playerclass) is not { } template)
            {
                return false;
            }

            owned.BlockPrefab = template;
        }

        return true;
    }

    // A finished run leaves a blank record without a stage.
    private static bool IsSound(PlayerInfoModel player) => Enum.IsDefined(player.Stage) && player
        is { Stage: StageText.None }
        or { NormalBlocks.Count: > 0, HpMax: > 0, CurrentGameLevel: >= 0 and <= GameManager.GameLvMax };

    private static BaseBlock KnownBlock(string id, PlayerClass playerClass) =>
        BlockHelper.GetBlockPrefabByID(id, playerClass) ?? throw new InvalidOperationException($"{playerClass} has no block {id}.");
}
