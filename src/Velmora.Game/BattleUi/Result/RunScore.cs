/*
 * Turns the counters of a run into coins and display rows, all within the constructor; the results
 * are not reassigned afterwards. The earnings are listed first, those worth nothing are dropped,
 * and the rest are summed. The total is set before Rows because a row shows it.
 */
namespace Velmora.Game;

/// <summary>What a finished run is worth in town coins, row by row.</summary>
public sealed class RunScore
{
    private const int CoinsPerElite = 3;
    private const int CoinsPerBoss = 10;
    private const int FirstClearBonus = 1000;

    private static readonly Color PlainColor = Color.Bytes(255, 248, 240);
    private static readonly Color BonusColor = Color.Bytes(31, 255, 44);
    private static readonly Color SumColor = Color.Bytes(255, 227, 9);

    private static readonly Picture BossIcon = Art.Icon("crowned-skull", Palette.Blood);
    private static readonly Picture TotalIcon = Art.Icon("open-treasure-chest", Palette.Gold);
    private static readonly Picture TurnsIcon = Art.Icon("hourglass", Palette.Lilac);

    /// <summary>The kills are those of the last battle; the run's record holds those of the stages before it.</summary>
    public RunScore(PlayerInfoModel run, int kills, int eliteKills, bool isFirstClear)
    {
        // Two elites before and one now give 3 * 3 = 9 coins.
        var elites = run.TotalEliteKill + eliteKills;
        ScoreItem[] earnings =
        [
            new(Local.GetCommonText(CommonText.GetScore_Coin), run.Coin, PlainColor, Icons.Coins),
            new(Local.GetCommonText(CommonText.GetScore_Kills), run.TotalKill + kills, PlainColor, Icons.Skull),
            new(Local.GetCommonText(CommonText.GetScore_Elite), elites * CoinsPerElite, PlainColor, Icons.Elite),
            new(Local.GetCommonText(CommonText.GetScore_Boss), run.BossKill * CoinsPerBoss, PlainColor, BossIcon),
            new(Local.GetLevelText(LevelText.NewLevelRewardText), isFirstClear ? FirstClearBonus : 0, BonusColor, Icons.Star),
        ];
        var earned = Array.FindAll(earnings, row => row.ItemCoin > 0);
        // With 120 coins, 35 kills, 9 for elites, one boss and no first clear, the total is 120 +
        // 35 + 9 + 10 = 174.
        Total = earned.Sum(row => row.ItemCoin);
        // The total and the rounds are shown even at zero, and the rounds come after the sum
        // because they earn nothing.
        Rows =
        [
            .. earned,
            new(Local.GetCommonText(CommonText.GetScore_TotalScore), Total, SumColor, TotalIcon, IsTotal: true),
            new(Local.GetCommonText(CommonText.GetScore_Rounds), run.TotalGameRound, SumColor, TurnsIcon),
        ];
    }

    public int Total { get; }

    public IReadOnlyList<ScoreItem> Rows { get; }
}
