/*
 * Drives a whole battle session up to a chosen dialog and lets a bot play on until the game has
 * left it. Stops maps the dialog's type name to the steps that bring it up, and both theories run
 * the full grid of those names and the channels through Visit. Visit checks for errors and
 * negative purses on each step and returns the texts that were seen. The first theory searches
 * these for Chinese left in the English game, while the second repeats the visit with random input
 * beside the bot.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Velmora.Game.Tests;

/// <summary>The bot answers every dialog of a run, on both channels, alone and with a monkey at its elbow.</summary>
public sealed partial class DialogTourTests
{
    /// <summary>
    /// Seeds run from 1 to this number for each dialog and channel, so the twelve stops cost 72
    /// visits per channel.
    /// </summary>
    private const int MonkeyRuns = 6;

    /// <summary>How each dialog is reached.</summary>
    private static readonly Dictionary<string, Action<BattleSession>> Stops = new()
    {
        [nameof(BonfireEventManager)] = play => play.WalkOnto<BonfireManager>(),
        [nameof(ADPotionEventScript)] = play => play.WalkOnto<ADPotionManager>(),
        [nameof(WishingFountionEventManager)] = play => play.WalkOnto<WishingFountainManager>(),
        [nameof(TrainingDummyEventManager)] = play => play.WalkOnto<TrainingDummyManager>(),
        [nameof(BlacksmithEventManager)] = play => play.WalkOnto<BlacksmithManager>(),
        [nameof(BlockRewardManager)] = play => play.WalkOnto<RewardChestManager>(),
        [nameof(LevelUpScript)] = play => EndTurn(play, hero => hero.LvStatus.Exp = LevelManager.Exp[1]),
        [nameof(RetryManager)] = play => EndTurn(play, hero => hero.CombatHpWound(999)),
        [nameof(StageRewardManager)] = WinStage,
        [nameof(BattleResultManager)] = Win,
        [nameof(BattleSimpleReadyScript)] = play => GetReady(play, houseLevel: 0),
        [nameof(BattleReadyScript)] = play => GetReady(play, houseLevel: 9),
    };

    /// <summary>The system's own texts, written once for every language, with any number put in.</summary>
    private static readonly List<Regex> AsWritten =
    [
        .. typeof(Local).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(ITextTable)))
            .Select(field => field.GetValue(null))
            .OfType<ITextTable>()
            .SelectMany(table => table)
            .Select(row => row.Text)
            .Where(text => text.Chinese == text.English && text.Japanese == text.English)
            .Select(text => new Regex($"^{Placeholder().Replace(Regex.Escape(text.English), @"\d+")}$")),
    ];

    /// <summary>
    /// Taken from the keys of Stops, so a new entry there is toured on each channel without further
    /// change.
    /// </summary>
    public static MatrixTheoryData<string, GameChannel> Tours => new(Stops.Keys, Enum.GetValues<GameChannel>());

    [Theory]
    [MemberData(nameof(Tours))]
    public void TheBotGetsThroughAndSeesNoChineseInEnglishButTheSystemsOwn(string dialog, GameChannel channel)
    {
        var texts = Visit(dialog, channel, seed: 2, monkey: null);

        // One ideograph is enough to make a text suspect. It is then excused only if a whole entry
        // of AsWritten matches it, meaning a row whose Chinese, Japanese and English are
        // identical.
        Assert.DoesNotContain(texts, text => Chinese().IsMatch(text) && !AsWritten.Exists(own => own.IsMatch(text)));
    }

    [Theory]
    [MemberData(nameof(Tours))]
    public void AMonkeyBreaksNothing(string dialog, GameChannel channel)
    {
        for (var seed = 1; seed <= MonkeyRuns; seed++)
        {
            // The seed goes to the session, the bot and the monkey alike, so the seed named in a
            // failure message is enough to repeat that visit.
            Visit(dialog, channel, seed, new Monkey(seed, meanPause: 0.12f));
        }
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    /// <summary>
    /// Applied to text that Regex.Escape has already treated, which turns {0} into \{0} and leaves
    /// the closing brace alone. A row "Lv{0}" thus becomes ^Lv\d+$ and matches "Lv12".
    /// </summary>
    [GeneratedRegex(@"\\\{\d+}")]
    private static partial Regex Placeholder();

    /// <returns>Every text that was in sight, from the dialog's opening until the game had moved on.</returns>
    private static HashSet<string> Visit(string dialog, GameChannel channel, int seed, Monkey? monkey)
    {
        var session = new Session(new SessionOptions { Seed = seed, Launch = new() { Channel = channel }, FrameTime = 1 / 30f });
        // The game ends on this level only when the result dialog is wanted. For the other stops
        // the value is null, so that a win leads on instead.
        var lair = new CommonBossAreaManager { Boss = [], GameEndOnLevel = dialog == nameof(BattleResultManager) ? (0, 0) : null };
        using var play = new BattleSession(session, new BattleSetup { Areas = [lair] });

        // Enough for some of what is on sale, never for all of it.
        (session.Game.UserInfo.Coin, play.Hero.Coin) = (dialog == nameof(RetryManager) ? 1100 : 130, 60 * seed);
        // The language has to be set before the stop is walked to, because the dialog's labels are
        // to be filled in English.
        session.Game.Config.CurrentLanguage = Language.English;
        Stops[dialog](play);
        // Compares the exact type name, so a dialog derived from the wanted one would not count as
        // reached.
        session.RunUntil(() => Scene.FindAll<Dialog>().Exists(open => open.GetType().Name == dialog), awaited: dialog);

        // The scene's name is kept before the bot acts, as a change of it is one of the two signs
        // that the dialog is behind us.
        var (bot, scene) = (new Bot(PlayerClass.Brakk, gameLevel: 0, seed), Scene.Name);
        HashSet<string> texts = [];
        // Play is more than a condition: each time RunUntil asks whether to stop, it also makes
        // the moves and the checks.
        session.RunUntil(Play, limit: 200, $"the way on from {dialog} with seed {seed}");
        return texts;

        bool Play()
        {
            // The monkey goes first, so the bot has to cope with whatever state the stray input
            // has left.
            monkey?.Act();
            bot.Act();
            Assert.Empty(session.Errors);
            Assert.True(session.Game is { UserInfo.Coin: >= 0, PlayerInfo.Coin: >= 0 }, $"A purse is below zero with seed {seed}.");
            texts.UnionWith(Scene.FindAll<Label>().Where(IsShown).Select(label => label.Text));
            // Without a battle manager in the scene the comparison with true yields false, and the
            // visit goes on.
            return Scene.Name != scene || Scene.Find<BattleManager>()?.CanPause() == true;
        }
    }

    /// <summary>
    /// A label folded to zero height is still active in the tree but cannot be read, so both
    /// conditions are needed.
    /// </summary>
    private static bool IsShown(Label label) => label is { IsActiveInTree: true, WorldScale.Y: not 0 };

    /// <summary>
    /// Fills the board with coins and links from (1, 0) to spend a turn. The change to the hero
    /// comes after the link, so it is in place when the turn is worked out and brings up the
    /// level-up or retry dialog.
    /// </summary>
    private static void EndTurn(BattleSession play, Action<PlayerInfoModel> change)
    {
        play.Fill<GoldCoinManager>();
        play.Link((1, 0));
        change(play.Hero);
    }

    private static void Win(BattleSession play)
    {
        play.Battle.KillEnemy(Template.Of<WolfManager>());
        play.Battle.NextStep();
    }

    /// <summary>
    /// Adds a further stage before winning, so the win has somewhere to lead and ends in the stage
    /// reward.
    /// </summary>
    private static void WinStage(BattleSession play)
    {
        play.Session.Game.Stages.Add(ToxicLair.Create());
        Win(play);
    }

    /// <summary>
    /// The wood house's level decides which of the two ready dialogs appears: 0 gives the simple
    /// one and 9 the full one. The buildings must be set before the scene opens, and the click
    /// settles for no time so that Visit sees the dialog from its start.
    /// </summary>
    private static void GetReady(BattleSession play, int houseLevel)
    {
        var buildings = play.Session.Game.UserInfo.BuildingList;
        (buildings[BuildingType.WoodHouse], buildings[BuildingType.WorkStation]) = (houseLevel, 1);
        play.Session.Open(SceneHelper.SCENE_SelectPlayer);
        play.Session.Click(nameof(PlayerClass.Brakk), settle: 0);
    }
}
