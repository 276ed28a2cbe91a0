using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Velmora.Game.Tests;

/// <summary>A run that is saved at a bonfire, and continued by another process that shares nothing but the data folder.</summary>
public sealed class RelaunchTests
{
    /// <summary>Set only for the second process, which runs the same test.</summary>
    private const string FolderVariable = "VELMORA_RELAUNCH_FOLDER";

    [Fact]
    public void EachClassContinuesWithTheSameHeroDeckBuffsPerksAndPower()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is { } shared)
        {
            File.WriteAllLines(ReportIn(shared), RuneIndex.Classes.SelectMany(playerClass => Continue(shared, playerClass)));
            return;
        }

        var folder = Directory.CreateTempSubdirectory("velmora").FullName;
        try
        {
            var atBonfire = RuneIndex.Classes.SelectMany(playerClass => RestAndQuit(folder, playerClass)).ToList();

            RunSecondProcess(folder);

            Assert.Equal(atBonfire, File.ReadAllLines(ReportIn(folder)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string ReportIn(string folder) => Path.Combine(folder, "continued.txt");

    private static Session Launch(string folder, PlayerClass playerClass) => new(new SessionOptions
    {
        Files = new DiskFileStore(),
        Launch = new() { DataFolder = Path.Combine(folder, playerClass.ToString()) },
    });

    private static void RunSecondProcess(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(RelaunchTests).Assembly.Location, "-class", typeof(RelaunchTests).FullName!])
        {
            Environment = { [FolderVariable] = folder },
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, output);
    }

    private static List<string> RestAndQuit(string folder, PlayerClass playerClass)
    {
        var session = Launch(folder, playerClass);
        using var play = new BattleSession(session, new BattleSetup { Class = playerClass, Stage = StageText.CurseCave, GameLevel = 3 });
        Develop(play);
        play.WalkOnto<BonfireManager>();
        session.Click("Video", settle: VideoPlayer.Length + 1);
        session.Click("Continue", settle: 0);
        var state = Describe(play.Battle);

        play.FinishTurn();
        Array.ForEach(["Config", "Quit", "Confirm"], name => session.Click(name));
        session.WaitForScene(SceneHelper.SCENE_MainMenu);
        return state;
    }

    /// <summary>Takes the hero far from a new one in every respect.</summary>
    private static void Develop(BattleSession play)
    {
        var (hero, battle) = (play.Hero, play.Battle);
        foreach (var perk in battle.LevelEffectList)
        {
            perk.GenerateTemplate();
            perk.Run(hero, battle);
        }

        hero.AddBlock(Global.AllRareBlockList[0]);
        hero.AddBlock(Global.AllEpicBlockList[0]);
        (hero.NormalBlocks[1].BlockLv, hero.Coin) = (1, 77);
        hero.CombatHpWound(21);
        Template.Of<FuryBuffScript>().GiveTo(play.Player, rounds: 4, tag: 301);
        if (hero.Playerclass == PlayerClass.Hunter)
        {
            battle.ChargePower(PowerType.Steam, 17);
            var bullet = new SharpBullet();
            bullet.Init(battle, powerLevel: 1, tag: 2);
            battle.AddPowerUnit(bullet);
        }
        else if (hero.Playerclass == PlayerClass.Warlock)
        {
            // Of the elements, only the maxima outlive a battle.
            battle.ChangePowerMax(PowerType.Fire, 7);
        }
    }

    private static List<string> Continue(string folder, PlayerClass playerClass)
    {
        using var session = Launch(folder, playerClass);
        session.Open(SceneHelper.SCENE_MainMenu);
        session.Click("Start");
        var battle = session.WaitFor<BattleManager>();
        session.RunUntil(battle.CanPause);
        return Describe(battle);
    }

    /// <summary>A bullet gets a new key each time it is loaded.</summary>
    private static string WithoutBulletKeys(string power) => Regex.Replace(power, "\"powerUnitKey\":\"[^\"]*\"", "");

    private static List<string> Describe(BattleManager battle)
    {
        var hero = GameManager.Instance.PlayerInfo;
        return
        [
            $"{hero.GetType().Name} {hero.Stage} level {hero.CurrentGameLevel}, {hero.Retry} retries",
            $"{hero.CurrentHp}/{hero.HpMax} hp, {hero.CurrentShield}/{hero.ShieldMax} armor, {hero.Damage} attack, {hero.Coin} gold",
            string.Join(' ', hero.OwnedBlocks.Select(block => $"{block.BlockPrefab.Name}+{block.BlockLv}")),
            string.Join(' ', hero.Buffs.Select(held => $"{held.BuffID}:{held.Buff!.CurrentRound}")),
            JsonSerializer.Serialize(hero.LvStatus),
            WithoutBulletKeys(battle.playerPowerManager.GetSaveString()),
        ];
    }
}
