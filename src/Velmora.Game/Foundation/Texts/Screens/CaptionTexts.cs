namespace Velmora.Game;

/// <summary>
/// The texts of <see cref="CaptionText"/>. Each must fit where the Chinese fits, so keep them as short; a battle cry is
/// stamped down the screen one character at a time, so it has about as many letters as the Chinese has characters.
/// </summary>
public static class CaptionTexts
{
    public static readonly TextTable<CaptionText> Table = new()
    {
        { CaptionText.VideoLoading, "Loading video", "正在加载视频", "読み込み中" },
        { CaptionText.VideoLoadFailed, "No video", "视频加载失败", "読み込み失敗" },
        { CaptionText.VideoLoadFailedShort, "No video", "加载视频失败", "読み込み失敗" },
        { CaptionText.VideoRetryTip, "The video failed, try again!", "播放视频失败，请重试!", "再生できなかった。もう一度試そう！" },
        { CaptionText.VideoPlayFailedTip, "The video failed!", "播放视频失败!", "再生できなかった！" },
        { CaptionText.VideoPlayFailed, "Video failed", "播放视频失败", "再生できなかった" },
        { CaptionText.VideoStartFailed, "Video didn't play", "视频播放失败", "再生されなかった" },
        { CaptionText.NotPlayerTime, "Not your turn, please wait", "非玩家操作时间，请稍候", "今は操作できない、少し待とう" },
        { CaptionText.NoUsesLeft, "No uses left", "剩余次数为0，无法使用", "残り回数がない" },
        { CaptionText.UnsafeToSave, "Not safe to save near enemies", "有敌人时，不够安全，无法保存", "敵がいるとセーブできない" },
        { CaptionText.ProgressSaved, "Progress saved", "已保存当前进度", "進行状況をセーブした" },
        { CaptionText.BoostStats, "Boost Stats", "提升属性", "能力アップ" },
        { CaptionText.DoubleReward, "Reward x2", "收益x2", "報酬x2" },
        { CaptionText.ClaimReward, "Claim Reward", "领取奖励", "報酬を受け取る" },
        { CaptionText.ReviveHere, "Revive Here", "原地复活", "この場で復活" },
        { CaptionText.FreeScroll, "Free Scroll", "免费卷轴", "無料の巻物" },
        { CaptionText.RefreshSkills, "Refresh Skills", "刷新技能", "スキルを引き直す" },
        { CaptionText.RefreshRewards, "Refresh Rewards", "刷新奖励", "報酬を引き直す" },
        { CaptionText.RewardsRefreshed, "Rewards Refreshed", "已刷新奖励", "引き直した" },
        { CaptionText.MightyGuard, "Mighty Guard", "领取强力守护", "強力な守り" },
        { CaptionText.MightyGuardGiven, "All Armor restored, Block gained", "已恢复所有护盾值，并获得格挡效果", "盾が全回復し、ブロックを得た" },
        { CaptionText.TryAgain, "Try Again", "再来一次", "もう一度" },
        { CaptionText.FreeUpgrade, "Free Upgrade", "免费制作", "無料で強化" },
        { CaptionText.GoldUpgrade, "Upgrade: {0} Gold", "{0}金币升级", "{0}ゴールドで強化" },
        { CaptionText.WatchVideo, "Watch Video", "观看视频", "動画を見る" },
        { CaptionText.PotionGiven, "All HP and Armor restored!", "已恢复所有生命值和护盾值！", "HPと盾が全回復した！" },
        { CaptionText.DifficultyUnlocked, "Difficulty {0} unlocked", "已解锁难度 {0}", "難易度 {0} 解放" },
        { CaptionText.RateTitle, "Rate Velmora", "为Velmora评分", "Velmoraを評価" },
        { CaptionText.FreeSpin, "Free Spin", "免费抽奖", "無料で回す" },
        { CaptionText.ScrollsFull, "Scrolls full, reward paid in Gold", "持有卷轴已满，奖励将兑换成金币", "巻物がいっぱい。報酬はゴールドに換えた" },
        { CaptionText.ScrollsWon, "Got {0} random scrolls", "获得{0}个随机卷轴", "ランダムな巻物を{0}個獲得" },
        { CaptionText.DoubleSign, "Claim x2", "双倍领取", "2倍もらう" },
        { CaptionText.SignAgain, "Claim Again", "再次签到", "もう一度" },
        { CaptionText.MyRecord, "My Record", "我的记录", "自分の記録" },
        { CaptionText.MaximumGain, "Max+{0}", "Max+{0}", "Max+{0}" },
        { CaptionText.PrinceCry, "DOOM!", "万象灭绝斩", "万象滅絶斬" },
        { CaptionText.FireDragonCry, "INHALE", "古龙深呼吸", "古竜の深呼吸" },
        { CaptionText.FrostBreath, "CHILL", "冰霜吐息", "氷の吐息" },
        { CaptionText.TrueFrostBreath, "FREEZE", "真.冰霜吐息", "真・氷の吐息" },
        { CaptionText.SuperFrostBreath, "BLIZZARD", "超.冰霜吐息", "超・氷の吐息" },
        { CaptionText.ExecutionerCry, "FIRE!", "旗舰炮击", "旗艦砲撃" },
        { CaptionText.RafflesiaCry, "VENOM!", "剧毒大王连射", "猛毒王の連射" },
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
