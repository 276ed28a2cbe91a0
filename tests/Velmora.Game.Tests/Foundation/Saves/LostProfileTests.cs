/*
 * Damages the profile file while the other saves stay whole, then opens a new session on the same
 * files to see what survives. A saved run must be offered and continued with one notice to the
 * player, while a run that had ended must not come back. Sessions follow one another: the first is
 * disposed before the next one opens on the shared store or on a copied snapshot of it. Damaged
 * builds the broken profiles, and OtherSaves gives the files that must stay as they were.
 */
using System.Text.Json.Nodes;

namespace Velmora.Game.Tests;

/// <summary>A profile that cannot be read costs the profile, and nothing that lies in other files.</summary>
public sealed class LostProfileTests
{
    private readonly MemoryFileStore files = new();

    [Theory]
    [InlineData("", FeatureLevel.Warlock)]
    [InlineData("{}", FeatureLevel.Tower)]
    [InlineData("every other key", FeatureLevel.Tower)]
    [InlineData("every other key", FeatureLevel.Warlock)]
    public void TheSavedRunIsContinuedAndThePlayerIsToldOnce(string damage, float featureLevel)
    {
        var launch = new LaunchSettings { DevelopVersion = featureLevel };
        using (var first = new Session(new SessionOptions { Files = files, Launch = launch }))
        {
            first.Game.UserInfo.Coin = 40;
            first.Game.PlayerInfo = UserData.SetNewPlayer(first.Game.UserInfo, PlayerClass.Hunter);
            first.Game.PlayerInfo.TotalKill = 12;
            BattleManager.SaveRunningHero();
            TowerUserData.SavePointsMap([], "StageMap2");
            // The damage is written last, after the saves of the run, so that those do not replace
            // it with a whole profile.
            files.Write(UserData.userfilepath, Damaged(damage));
        }

        var others = OtherSaves();
        using var second = new Session(new SessionOptions { Files = files, Launch = launch, StartsAtLogo = true });
        // Notices are gathered over both waits below. A set counts a tooltip once though it is
        // seen on many checks, so a second entry would mean a second notice.
        var notices = new HashSet<TooltipManager>();
        second.RunUntil(() => Watched(SceneHelper.SCENE_MainMenu));
        second.Run(1);
        Assert.Equal("CONTINUE", ((TextButton)Scene.Find("Start")!).Text);
        Assert.Equal(others, OtherSaves());

        second.Click("Start");
        // Watched stands first in the condition so that it gathers the notices on each check,
        // whichever scene comes next.
        second.RunUntil(() => Watched(SceneHelper.SCENE_LoadBattle) || Scene.Name == SceneHelper.SCENE_TowerLoading);
        Assert.Equal((PlayerClass.Hunter, 12), (second.Game.PlayerInfo.Playerclass, second.Game.PlayerInfo.TotalKill));
        Assert.Equal(["Your profile could not be read"], notices.Select(tip => tip.Message));
        // The cipher gives the same text for the same input, so calling Damaged again yields
        // exactly what was written.
        Assert.Equal(Damaged(damage), files.Read(UserData.userfilepath + ".unreadable"));

        bool Watched(string scene)
        {
            notices.UnionWith(Scene.FindAll<TooltipManager>());
            return Scene.Name == scene;
        }
    }

    /// <summary>Wherever the game stopped while a run was ended or replaced, a lost profile does not bring the run back.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunThatHasEndedIsNotTakenUpByALostProfile(bool isReplaced)
    {
        var moments = new List<Dictionary<string, string>>();
        string profile;
        using (var play = new BattleSession(new Session(new SessionOptions { Files = files })))
        {
            (profile, play.Hero.HasSaved, play.Hero.TotalKill) = (UserData.userfilepath, true, 12);
            BattleManager.SaveRunningHero();
            // Listening starts after the running hero is saved, so the snapshots cover only the
            // steps that end or replace the run. Each is a copy, which later writes do not change.
            files.Changed += _ => moments.Add(files.Contents.ToDictionary());
            if (isReplaced)
            {
                UserData.SetNewPlayer(play.Session.Game.UserInfo, PlayerClass.Hunter);
            }
            else
            {
                play.Battle.SaveResultWithoutPowerString(isWin: false);
            }
        }

        // With its profile whole, a moment counts as ended if a restart finds no running game.
        var ended = moments.FindAll(moment => !Restart(moment).IsRunning);
        // Without this check, the next one would pass on an empty list.
        Assert.NotEmpty(ended);
        // The same moments are restarted with an emptied profile; 12 kills would mean that the old
        // run had been taken up again.
        Assert.All(ended, moment => Assert.NotEqual(12, Restart(new(moment) { [profile] = "" }).Kills));

        // The contents are copied into a new store, so what the restarted session writes does not
        // reach the snapshot.
        static (bool IsRunning, int? Kills) Restart(Dictionary<string, string> contents)
        {
            using var restarted = new Session(new SessionOptions { Files = new MemoryFileStore { Contents = new(contents) } });
            var isRunning = restarted.Game.UserInfo.HasRunningGame;
            return (isRunning, isRunning ? UserData.LoadPlayer()?.TotalKill : null);
        }
    }

    [Fact]
    public void WithNoRunToContinueTheNewProfileStartsAfresh()
    {
        using (new Session(new SessionOptions { Files = files }))
        {
            files.Write(UserData.userfilepath, "");
        }

        using var second = new Session(new SessionOptions { Files = files, StartsAtLogo = true });
        second.WaitForScene(SceneHelper.SCENE_MainMenu);
        Assert.Equal("START", ((TextButton)Scene.Find("Start")!).Text);
        Assert.False(second.Game.UserInfo.FirstOpenGame);
    }

    /// <summary>
    /// Gives an empty text, an enciphered object without members, or an enciphered profile that
    /// lacks half its keys.
    /// </summary>
    private static string Damaged(string damage)
    {
        if (damage != "every other key")
        {
            return damage.Length == 0 ? "" : FileHelper.RijndaelEncrypt(damage, FileHelper.Key);
        }

        var whole = JsonNode.Parse(FileHelper.SerializeObject(new UserInfoModel { Coin = 40, HasLearned = true, HasRunningGame = true }))!;
        var half = new JsonObject();
        foreach (var (index, (key, value)) in whole.AsObject().Index())
        {
            // Even positions stay: HasRunningGame at 0 is kept, while Coin at 3 is lost.
            if (index % 2 == 0)
            {
                // A JSON node can have only one parent, so it must be cloned before it joins
                // another object.
                half[key] = value?.DeepClone();
            }
        }

        return FileHelper.RijndaelEncrypt(half.ToJsonString(), FileHelper.Key);
    }

    /// <summary>
    /// The filter also leaves out "user.sav.unreadable", which appears during recovery. The run's
    /// "playser.sav" does not match it and stays in the comparison.
    /// </summary>
    private Dictionary<string, string> OtherSaves() =>
        files.Contents.Where(file => file.Key.Contains("/Save/") && !file.Key.Contains("user.sav")).ToDictionary();
}
