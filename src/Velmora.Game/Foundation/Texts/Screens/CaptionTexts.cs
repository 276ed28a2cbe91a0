namespace Velmora.Game;

/// <summary>
/// The texts of <see cref="CaptionText"/>. Most are the system's own, written once and shown as they stand in every
/// language; the rest are ours, and each must fit where the Chinese fits, so keep them as short.
/// </summary>
public static class CaptionTexts
{
    public static readonly TextTable<CaptionText> Table = new()
    {
        // The video offers' captions and tips, the battle screen's refusals and notices, the daily screens' captions and
        // the bosses' battle cries: the system's own words, the same in every language.
        { CaptionText.VideoLoading, "正在加载视频" },
        { CaptionText.VideoLoadFailed, "视频加载失败" },
        { CaptionText.VideoLoadFailedShort, "加载视频失败" },
        { CaptionText.VideoRetryTip, "播放视频失败，请重试!" },
        { CaptionText.VideoPlayFailedTip, "播放视频失败!" },
        { CaptionText.VideoPlayFailed, "播放视频失败" },
        { CaptionText.VideoStartFailed, "视频播放失败" },
        { CaptionText.Refresh, "刷新" },
        { CaptionText.NotPlayerTime, "非玩家操作时间，请稍候" },
        { CaptionText.NoUsesLeft, "剩余次数为0，无法使用" },
        { CaptionText.UnsafeToSave, "有敌人时，不够安全，无法保存" },
        { CaptionText.ProgressSaved, "已保存当前进度" },
        { CaptionText.BoostStats, "提升属性" },
        { CaptionText.DoubleReward, "收益x2" },
        { CaptionText.ClaimReward, "领取奖励" },
        { CaptionText.ReviveHere, "原地复活" },
        { CaptionText.FreeScroll, "免费卷轴" },
        { CaptionText.RefreshSkills, "刷新技能" },
        { CaptionText.RefreshRewards, "刷新奖励" },
        { CaptionText.RewardsRefreshed, "已刷新奖励" },
        { CaptionText.MightyGuard, "领取强力守护" },
        { CaptionText.MightyGuardGiven, "已恢复所有护盾值，并获得格挡效果" },
        { CaptionText.TryAgain, "再来一次" },
        { CaptionText.FreeUpgrade, "免费制作" },
        { CaptionText.GoldUpgrade, "{0}金币升级" },
        { CaptionText.WatchVideo, "观看视频" },
        { CaptionText.PotionGiven, "已恢复所有生命值和护盾值！" },
        { CaptionText.DifficultyUnlocked, "已解锁难度 {0}" },
        { CaptionText.FreeSpin, "免费抽奖" },
        { CaptionText.ScrollsFull, "持有卷轴已满，奖励将兑换成金币" },
        { CaptionText.ScrollsWon, "获得{0}个随机卷轴" },
        { CaptionText.DoubleSign, "双倍领取" },
        { CaptionText.SignAgain, "再次签到" },
        { CaptionText.MyRecord, "我的记录" },
        { CaptionText.MaximumGain, "Max+{0}" },
        { CaptionText.PrinceCry, "万象灭绝斩" },
        { CaptionText.FireDragonCry, "古龙深呼吸" },
        { CaptionText.FrostBreath, "冰霜吐息" },
        { CaptionText.TrueFrostBreath, "真.冰霜吐息" },
        { CaptionText.SuperFrostBreath, "超.冰霜吐息" },
        { CaptionText.ExecutionerCry, "旗舰炮击" },
        { CaptionText.RafflesiaCry, "剧毒大王连射" },

        { CaptionText.RateTitle, "Rate Velmora", "为Velmora评分", "Velmoraを評価" },
        { CaptionText.BuildingNeeds, "Needs {0} Lv {1}", "需要{0}达到{1}级", "{0}レベル{1}で解放" },
        { CaptionText.LegendElite, "Elite", "精英", "エリート" },
        { CaptionText.LegendBoss, "Boss", "首领", "ボス" },
        { CaptionText.LegendHardFight, "Hard Battle", "苦战", "強敵" },

        // Shown in the system's box as the game ends, with the path of the log.
        { CaptionText.GameStopped, "Velmora ran into an error and had to stop; what happened is written in {0}.", "Velmora 遇到错误而不得不停止，详情已记录在 {0}。", "エラーが起きたためVelmoraは終了し、詳しい記録を {0} に残しました。" },

        // The same, when the log could not be written.
        { CaptionText.GameStoppedUnlogged, "Velmora ran into an error and had to stop, and could not write a log of it.", "Velmora 遇到错误而不得不停止，且未能写下日志。", "エラーが起きたためVelmoraは終了しましたが、記録は残せませんでした。" },
    };
}
