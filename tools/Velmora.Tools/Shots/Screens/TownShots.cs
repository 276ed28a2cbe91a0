/*
 * Visits the town's scenes and the screens around them. Visit and Press do the common work: they
 * open a scene or click a button, let it settle and snap, so a picture shows the visits and
 * presses in order. Coins, buildings, dates and records are put in place before the visit that is
 * meant to show them. The method Settle fills in a built-up town and has nothing to do with the
 * settle times.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The town, the daily rewards, the library, the ladder and the settings.</summary>
internal sealed class TownShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("town-buildings", studio =>
        {
            studio.Game.UserInfo.Coin = 100;
            Visit(studio, SceneHelper.SCENE_Building);
            Settle(studio.Game.UserInfo);
            Visit(studio, SceneHelper.SCENE_Building);
            Press(studio, nameof(BuildingType.WoodHouse), settle: 3);
            Press(studio, "Build", settle: 0.35f);
        }),
        new("town-fresh", studio => Visit(studio, SceneHelper.SCENE_Building)),
        new("town-work-station", studio =>
        {
            Settle(studio.Game.UserInfo);
            Visit(studio, SceneHelper.SCENE_Workstation);
        }),
        new("town-settings", studio =>
        {
            // The page as it opens, then drawn anew in the next language at once.
            Visit(studio, SceneHelper.SCENE_Settings);
            Press(studio, "LanguageNext", settle: 0.1f);
        }),
        new("town-daily", Daily),
        new("town-library", Library),
        new("town-bestiary", WholeBestiary),
        new("town-ladder", Ladder),
    ];

    private static void Settle(UserInfoModel user)
    {
        user.Coin = 1650;
        int[] levels = [6, 6, 2, 1, 0, 2];
        // Levels are paired with the building types in order of their enum numbers, and pairing
        // stops at the shorter list. A level of 0 is left out, so the fifth type gets no entry at
        // all.
        user.BuildingList = Enum.GetValues<BuildingType>().Zip(levels).Where(pair => pair.Second > 0).ToDictionary();
    }

    private static void Daily(Studio studio)
    {
        // The last sign is dated a day before the device's clock, not the machine's, so that
        // today's is still to come.
        var user = studio.Game.UserInfo;
        (user.LastSignDate, user.SignNumber) = (StoredDate.Write(studio.Device.Now.AddDays(-1)), 3);
        Visit(studio, SceneHelper.SCENE_Sign);
        studio.Open(SceneHelper.SCENE_Lucky);
        Press(studio, "Odds");
        // Covers the whole video and 8.6 seconds of what follows it.
        Press(studio, "Video", settle: VideoPlayer.Length + 8.6f);
        studio.Open(SceneHelper.SCENE_MainMenu);
        Press(studio, "Chest", settle: VideoPlayer.Length + 1);
    }

    private static void Library(Studio studio)
    {
        var collection = studio.Game.Collection;
        collection.BrakkBlockList = ["2-1", "2-15", "2-5", "2-9"];
        // Leaves out each third enemy in the order loaded: 0 and 1 are kept, 2 is not, 3 and 4
        // are. The gallery thus shows both known and unknown ones.
        collection.EnemyList = string.Join(',', Template.LoadAll<EnemyBaseBlock>(Global.EnemyCurseCavePrefabPath)
            .Where((_, index) => index % 3 != 2).Select(enemy => enemy.ID));
        Visit(studio, SceneHelper.SCENE_Collection);
        Press(studio, "Detail");
        Visit(studio, SceneHelper.SCENE_Enemy);
    }

    private static void WholeBestiary(Studio studio)
    {
        studio.Game.DebugVersion = true;
        Visit(studio, SceneHelper.SCENE_Enemy);
        var gallery = studio.WaitFor<Gallery>();
        // Visit has already snapped the top. Each turn moves on by the height less 100, so
        // neighbouring moments overlap by 100: a height of 1000 moves by 900. The gallery must be
        // taller than 100 for the loop to end, and one with nothing to scroll skips it.
        while (gallery.Offset < gallery.MaxOffset)
        {
            gallery.Offset += gallery.Height - 100;
            studio.Step();
            studio.Snap();
        }
    }

    private static void Ladder(Studio studio)
    {
        Visit(studio, SceneHelper.SCENE_Record);
        Press(studio, "Confirm", settle: 4);
        // Nicknames may be written in any script, and hold a character that no font of ours has.
        var (chinese, japanese) = (AchievementTexts.Table[AchievementText.SkullPriceKill].Chinese, EnemyTexts.Table[EnemyText.E_Rafflesia].Japanese);
        foreach (var (index, name) in $"Ashen,Mira,{chinese},Wolfram Wanderer,,{japanese},Tobin \U0001F525,Wren".Split(',').Index())
        {
            (studio.Game.Web.UserKey, studio.Game.Web.NikeName) = ($"{index}", name);
            // The key and name set above say whose record this is, so they must change before each
            // upload. Levels fall as rounds rise: the first of the eight has level 20 and 180
            // rounds, the last level 6 and 271. The fifth name is empty.
            studio.Game.WebData.UploadRecord(new SingleRecordModel
            {
                Playerclass = (PlayerClass)(index % 3),
                GameLevel = 20 - 2 * index,
                TotalRound = 180 + 13 * index,
                BlocksID = "2-1,3-1,4-1,5-1,",
            });
        }

        Visit(studio, SceneHelper.SCENE_Record);
        Press(studio, "Detail");
    }

    private static void Visit(Studio studio, string scene)
    {
        // Added only where none is found, so that repeated visits do not pile up backgrounds.
        if (Scene.Find<MainBackManager>() is null)
        {
            Scene.Add(new MainBackManager());
        }

        studio.Open(scene, settle: 2.5f);
        studio.Snap();
    }

    private static void Press(Studio studio, string button, float settle = 0.6f)
    {
        studio.Click(button, settle);
        studio.Snap();
    }
}
