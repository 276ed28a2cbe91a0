using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The player's profile: all that lasts from run to run.</summary>
[NeededKeys("HasRunningGame Coin buildingSaveList scrollList HasLearned BrakkGameLv HunterGameLv")]
public sealed class UserInfoModel
{
    public bool HasRunningGame { get; set; }

    /// <summary>No longer read; it stays so that the file keeps its form.</summary>
    public int BrakkLv { get; set; } = 1;

    /// <summary>No longer read; it stays so that the file keeps its form.</summary>
    public int PrincessLv { get; set; } = 1;

    /// <summary>Town coins; never fewer than none.</summary>
    public int Coin { get; set => field = Math.Max(0, value); }

    /// <summary>
    /// Coins promised for what the ready panel has sold. They are paid when the run that carries the goods starts, in the
    /// same save, and never stored while the goods are not.
    /// </summary>
    [JsonIgnore]
    public int Pledged { get; set => field = Math.Max(0, value); }

    /// <summary>The coins that can still be spent.</summary>
    [JsonIgnore]
    public int Spendable => Math.Max(0, Coin - Pledged);

    /// <summary>The level of every building that stands.</summary>
    [JsonIgnore]
    public Dictionary<BuildingType, int> BuildingList { get; set; } = [];

    /// <summary>The saved mirror of <see cref="BuildingList"/>.</summary>
    [JsonPropertyName("buildingSaveList")]
    public List<BuildingSaveList> BuildingSaveList { get; set; } = [];

    [JsonPropertyName("scrollList")]
    public List<ScrollModel> ScrollList { get; set; } = [];

    /// <summary>The tutorial has been started once.</summary>
    public bool HasLearned { get; set; }

    /// <summary>The opening story has not been shown yet.</summary>
    public bool FirstOpenGame { get; set; } = true;

    /// <summary>The highest game level unlocked for the class; only those that a won run can unlock are kept.</summary>
    public int BrakkGameLv { get; set => field = Unlockable(value); }

    public int HunterGameLv { get; set => field = Unlockable(value); }
    public int WarlockGameLv { get; set => field = Unlockable(value); }
    public string LastSignDate { get; set; } = "";
    public int SignType { get; set; }
    public int TodaySignReward { get; set => field = Math.Max(0, value); }
    public int SignNumber { get; set => field = Math.Max(0, value); }
    public string LastLuckyDate { get; set; } = "";
    public int TodayLuckyNum { get; set => field = Math.Max(0, value); }
    public string LastGameChestTime { get; set; } = "";
    public int TodayChestNum { get; set => field = Math.Max(0, value); }

    // The days each daily reward was paid on. A profile from before them has none, and tells only of the day last paid.
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<PaidDay>? SignedDays { get; set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<PaidDay>? LuckyDays { get; set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<PaidDay>? ChestDays { get; set; }

    /// <summary>Turns the promised coins into coins spent.</summary>
    public void PayPledged() => (Coin, Pledged) = (Coin - Pledged, 0);

    /// <summary>The highest game level that a class has unlocked; -1 for no class.</summary>
    public int GetGameLevel(PlayerClass playerClass) => playerClass switch
    {
        PlayerClass.Brakk => BrakkGameLv,
        PlayerClass.Hunter => HunterGameLv,
        PlayerClass.Warlock => WarlockGameLv,
        _ => -1,
    };

    private static int Unlockable(int level) => Math.Clamp(level, 0, GameManager.GameLvMax);

    public void SetGameLevel(PlayerClass playerClass, int level)
    {
        switch (playerClass)
        {
            case PlayerClass.Brakk:
                BrakkGameLv = level;
                break;
            case PlayerClass.Hunter:
                HunterGameLv = level;
                break;
            case PlayerClass.Warlock:
                WarlockGameLv = level;
                break;
        }
    }
}
