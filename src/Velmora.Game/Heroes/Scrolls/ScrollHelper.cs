namespace Velmora.Game;

/// <summary>The catalogue of scrolls, and what the profile knows of them.</summary>
public static class ScrollHelper
{
    // The crafts, gold and visits that acquire a kind.
    public const int ACTIVE_BIGHEALNUM = 10;
    public const int ACTIVE_FULLHEALNUM = 10;
    public const int ACTIVE_BIGJUMPNUM = 10;
    public const int EARN_GETGOLD = 3000;
    public const int EARN_USEBLACKSMITH = 20;

    // The chance that a kill acquires a kind.
    public const float KILL_DEMONSKULL_JUMPSCROLL_RATE = 0.2f;
    public const float KILL_PRINCESKULL_UPSCROLL_RATE = 0.2f;
    public const float KILL_PRINCESKULL_DOWNSCROLL_RATE = 0.2f;
    public const float KILL_WOLF_STUNSCROLL_RATE = 0.2f;

    public static int ScrollCount => AllKinds().Count;

    public static Color NormalColor => Color.Hex(0xa9a9a9);
    public static Color RareColor => Color.Hex(0x699cff);
    public static Color EpicColor => Color.Hex(0xffff00);

    /// <summary>0 until the work station is built.</summary>
    public static int WorkStationLevel => Profile.BuildingList.GetValueOrDefault(BuildingType.WorkStation);

    private static UserInfoModel Profile => GameManager.Instance.UserInfo;

    /// <summary>A new instance of every kind, each with the status that it has in a fresh profile.</summary>
    public static List<ScrollBase> AllKinds() =>
    [
        new HealScroll { Status = ScrollStatus.Hold },
        new ShieldScroll { Status = ScrollStatus.Hold },
        new RecordScroll { Status = ScrollStatus.Hold },
        new CleanScroll { Status = ScrollStatus.Discovered },
        new AllCleanScroll { Status = ScrollStatus.Discovered },
        new TeleportScroll { Status = ScrollStatus.Hold },
        new GoldCoinScroll { Status = ScrollStatus.Hold },
        new BigHealScroll(),
        new FullHealScroll(),
        new JumpScroll(),
        new BigJumpScroll(),
        new UpScroll(),
        new DownScroll(),
        new GoldBarScroll(),
        new FireScroll(),
        new FullArmorScroll(),
        new StunScroll(),
        new ExchangeScroll(),
    ];

    /// <summary>The kinds that the player knows: those known from the start, then the others in the order they were acquired.</summary>
    /// <param name="needUnDiscover">Adds an empty place for each kind that is still unknown.</param>
    public static List<ScrollBase> GetScrollList(bool needUnDiscover = false)
    {
        if (GameManager.Instance.DebugVersion)
        {
            var all = AllKinds().FindAll(kind => kind is not ExchangeScroll);
            all.ForEach(kind => kind.Status = ScrollStatus.Hold);
            return all;
        }

        var known = AllKinds().FindAll(kind => kind.Status != ScrollStatus.Undiscovered);
        CheckScrollStatus(known);
        known.RemoveAll(kind => kind.Status == ScrollStatus.Undiscovered);
        while (needUnDiscover && known.Count < ScrollCount)
        {
            known.Add(new EmptyScroll());
        }

        return known;
    }

    /// <summary>Gives the listed kinds the status that the profile has for them, and appends the profile's other kinds.</summary>
    public static void CheckScrollStatus(List<ScrollBase> known)
    {
        foreach (var stored in Profile.ScrollList)
        {
            if (known.Find(kind => kind.ScrollID == stored.ScrollID) is { } listed)
            {
                listed.Status = stored.Status;
            }
            else if (GenerateScrollByID(stored.ScrollID, stored.Status) is { } acquired)
            {
                known.Add(acquired);
            }
        }
    }

    public static Color GetQualityColor(ScrollBase scroll) => scroll.ScrollQuality switch
    {
        ScrollQuality.Epic => EpicColor,
        ScrollQuality.Rare => RareColor,
        _ => NormalColor,
    };

    /// <summary>Null for an id that names no kind.</summary>
    public static ScrollBase? GenerateScrollByID(string scrollID, ScrollStatus status)
    {
        var scroll = AllKinds().Find(kind => kind.ScrollID == scrollID);
        scroll?.Status = status;
        return scroll;
    }

    /// <summary>How many kinds may be carried into a run.</summary>
    public static int GetScrollSlot() => WorkStationLevel switch
    {
        >= 4 => 4,
        >= 2 => 3,
        _ => 2,
    };

    /// <summary>Records that a kind has been acquired, unless the profile lists it already.</summary>
    public static void ActiveNewScroll(string scrollID)
    {
        if (!Profile.ScrollList.Exists(stored => stored.ScrollID == scrollID))
        {
            SaveStatus(scrollID, ScrollStatus.Hold);
        }
    }

    /// <summary>Writes a kind's status to the profile and saves that.</summary>
    public static void SaveStatus(string scrollID, ScrollStatus status)
    {
        if (Profile.ScrollList.Find(stored => stored.ScrollID == scrollID) is { } entry)
        {
            entry.Status = status;
        }
        else
        {
            Profile.ScrollList.Add(new ScrollModel { ScrollID = scrollID, Status = status });
        }

        UserData.SaveUserInfo(Profile);
    }
}
