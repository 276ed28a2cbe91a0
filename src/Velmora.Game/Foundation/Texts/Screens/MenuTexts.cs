/*
 * Supplies the wording of the menus, settings, credits, ladder and daily sign-in.
 * Local.GetMenuText reads one language at a time, while LanguageNames.Heading takes the whole
 * Language row to show its three languages side by side, so that row must exist. A few rows are
 * composed from BlockTexts and BuildingTexts, which makes those tables load before this one is
 * complete. They must not read this table while they are being built, because its field would
 * still be null.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="MenuText"/>.</summary>
public static class MenuTexts
{
    /// <summary>
    /// Built once, row by row, through TextTable.Add. A repeated key, or a borrowed row that is
    /// missing, throws during type initialization, and from then on any use of the table fails, not
    /// just the one text. The order of the rows doesn't affect lookups. Placeholders stay in the
    /// text for the caller to fill and may stand at different places: with 3, SignDay reads "Day
    /// 3", "第3天" or "3日目". Keep the same placeholder numbers in the three languages. WorkStation
    /// takes its text from BuildingTexts, so a new name there also changes the menu.
    /// </summary>
    public static readonly TextTable<MenuText> Table = new()
    {
        { MenuText.START, "START", "开始游戏", "スタート" },
        { MenuText.CONTINUE, "CONTINUE", "继续游戏", "コンティニュー" },
        { MenuText.SETTINGS, "Settings", "设置", "設定" },
        { MenuText.CommingSoon, "COMING SOON", "敬请期待", "近日公開" },
        { MenuText.Building, "VILLAGE", "营地", "村" },
        { MenuText.Learning, "Tutorial", "教程", "チュートリアル" },
        { MenuText.Collection, "COLLECTION", "符文图鉴", "コレクション" },
        { MenuText.BrakkBlockCollection, RunesOf(BlockText.P_Brakk) },
        { MenuText.HunterBlockCollection, RunesOf(BlockText.P_Hunter) },
        { MenuText.Record, "LADDER", "排行榜", "ランキング" },
        {
            MenuText.NeedNickName,
            "Please enter a nickname before visiting the ladder",
            "查看排行榜前，请先输入昵称",
            "ランキングを見る前にニックネームを入力してください"
        },
        { MenuText.OnlyNumAndAB, "(English chars and numbers only)", "(仅支持英文字符和数字)", "（日本語と数字のみ）" },
        { MenuText.PleaseEnterNickName, "please enter...", "请输入...", "入力してください..." },
        { MenuText.SetNickName, "Nickname", "昵称", "ニックネーム" },
        { MenuText.WorkStation, BuildingTexts.Table[BuildingText.WorkStation] },
        { MenuText.About, "Credits", "制作人员", "クレジット" },
        { MenuText.SavePowerMode, "Power Saving", "省电模式", "省電力モード" },
        { MenuText.MidPowerMode, "Balanced", "均衡模式", "バランスモード" },
        { MenuText.PerformancePowerMode, "High Performance", "性能模式", "ハイパフォーマンスモード" },
        { MenuText.NormalSpeed, "Normal", "正常速度", "正常速度" },
        { MenuText.QuickSpeed, "Fast", "快速游戏", "快速" },
        { MenuText.HighSpeed, "Very Fast", "高速游戏", "高速" },
        { MenuText.GamePlayDifficult, "Control Difficulty", "操作难度", "操作难度" },
        { MenuText.OptimizationMode, "Optimization Mode", "优化模式", "最適化モード" },
        { MenuText.BattleSpeed, "Battle Speed", "战斗速度", "戦闘速度" },
        {
            MenuText.RateQuestion,
            "Would you leave a review and tell us your thoughts about Velmora? You can rate or comment to earn free Gold.",
            "愿意留下评价，告诉我们你对Velmora的看法吗？评分或评论即可免费获得金币。",
            "Velmoraの感想をレビューで聞かせてくれませんか？評価やコメントでゴールドがもらえます。"
        },
        { MenuText.YesRate, "Yes", "好的", "はい" },
        { MenuText.LaterRate, "Ask me later", "以后再说", "あとで" },
        { MenuText.NoRate, "No", "不了", "いいえ" },
        { MenuText.EnemyList, "Bestiary", "怪物图鉴", "モンスター図鑑" },
        { MenuText.Achievement, "Achievements", "成就", "実績" },
        { MenuText.Library, "Library", "图书馆", "図書館" },
        {
            MenuText.PlayNotice,
            "Play in moderation, and rest your eyes now and then.",
            "适度游戏，注意休息，合理安排时间。",
            "ゲームは適度に楽しみ、ときどき目を休めましょう。"
        },
        { MenuText.DailySign, "Sign-in", "签到", "ログイン" },
        { MenuText.LuckyWheel, "Lucky Wheel", "幸运转盘", "ルーレット" },
        { MenuText.NewGame, "New Game", "新游戏", "ニューゲーム" },
        { MenuText.CreditsGame, "Game, Art and Music", "游戏、美术与音乐", "ゲーム・アート・音楽" },
        { MenuText.CreditsGlyphs, "Glyphs", "图标", "アイコン" },
        { MenuText.CreditsFonts, "Fonts", "字体", "フォント" },
        { MenuText.CreditsSoftware, "Built With", "使用的软件", "使用ソフトウェア" },
        { MenuText.CreditsThanks, "Thank you for playing!", "感谢游玩！", "遊んでくれてありがとう！" },
        { MenuText.SelectHero, "Choose a Hero", "选择英雄", "英雄を選ぶ" },
        { MenuText.Language, "Language", "语言", "言語" },
        { MenuText.AllClasses, "All", "全部", "すべて" },
        { MenuText.NoRecords, "Win an adventure to enter the ladder", "赢得一次冒险即可上榜", "冒険に勝利するとランキングに載ります" },
        { MenuText.SignDay, "Day {0}", "第{0}天", "{0}日目" },
        { MenuText.SignHint, "Come back each day for a greater reward", "连续签到，奖励更丰厚", "毎日ログインすると報酬が増えます" },
        { MenuText.SignDone, "See you tomorrow!", "明天再来吧！", "また明日！" },
        { MenuText.Odds, "Odds", "概率", "確率" },
        { MenuText.CreditsTeam, "The Velmora team", "Velmora 制作组", "Velmora 制作チーム" },
        {
            MenuText.CreditsGlyphArtists,
            "Lorc, Delapouite and the other artists of game-icons.net",
            "game-icons.net 的 Lorc、Delapouite 及其他画师",
            "game-icons.net の Lorc、Delapouite ほかの作者たち"
        },
        { MenuText.CreditsGlyphUse, "CC BY 3.0, recoloured and combined", "CC BY 3.0，经重新配色与组合", "CC BY 3.0、配色を変えて組み合わせて使用" },
        { MenuText.CreditsTitleFont, "Lilita One by Juan Montoreano", "Juan Montoreano 设计的 Lilita One", "Juan Montoreano による Lilita One" },
        {
            MenuText.CreditsTextFont,
            "Noto Sans SC and JP by Google and Adobe",
            "Google 与 Adobe 出品的 Noto Sans SC 与 JP",
            "Google・Adobe による Noto Sans SC・JP"
        },
        { MenuText.ChestsLeft, "{0} left today", "今日剩余 {0}", "今日あと {0}" },
    };

    /// <summary>
    /// Composes a rune collection's title from a hero class's name, so that a renamed class needs
    /// no edit here. Only the Chinese and Japanese gain a suffix; the English stays the bare name.
    /// A class named 猎人 in Chinese, for example, gives 猎人符文. It runs while Table is still being
    /// filled, so it must not read Table itself.
    /// </summary>
    private static Translation RunesOf(BlockText heroClass)
    {
        // The indexer returns all three languages at once, which Get cannot do, and throws if the
        // class has no row instead of putting a key's name into the title.
        var name = BlockTexts.Table[heroClass];
        return new Translation(name.English, name.Chinese + "符文", name.Japanese + "ルーン");
    }
}
