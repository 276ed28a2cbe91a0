namespace Velmora.Game;

// What a battle writes to the save files.
public partial class BattleManager
{
    private const int BonfireReturnHp = 10;
    private const int BonfireReturnShield = 5;
    private const int BonfireReturnDamage = 2;

    /// <summary>Saves the run so that it continues with the hero on the bonfire's cell.</summary>
    /// <returns>False when a file could not be written.</returns>
    public bool SaveGameStatusInBonefire(BaseBlock bonfire, BaseBlock player)
    {
        Game.WebData.GARecord(GAType.SaveBattle);
        StorePower();
        return SaveRun(battleRoundManager.ToStatus(bonfire.BattlePos, player.BattlePos));
    }

    /// <summary>Moves a won run on to its next stage; closes a run that is lost or has no stage left.</summary>
    public void SaveResultWithoutPowerString(bool isWin)
    {
        var nextStage = isWin ? Game.GetNextStage(Hero.Stage, CurrentGameLevel) : StageText.None;
        if (nextStage == StageText.None)
        {
            CloseRun();
            return;
        }

        Hero.Stage = nextStage;
        SaveWonBattle(hasBoss: true);
    }

    public void SaveTowerWithoutPowerString(bool hasboss) => SaveWonBattle(hasboss);

    public void SaveWinTowerStage() => GameDLCManager.Instance.MoveToNextStage();

    /// <summary>Makes the next battle begin at the start of its stage.</summary>
    public static void ResetGameStatus() => UserData.SaveGameStatus(new GameStatusModel());

    public static void SaveRunningHero() => SaveBatch.Run(() =>
    {
        Hero.HasSaved = true;
        UserData.SavePlayerInfo(Hero);
        Game.UserInfo.HasRunningGame = true;
        UserData.SaveUserInfo(Game.UserInfo);
    });

    private static bool SaveRun(GameStatusModel status) => SaveBatch.Run(() =>
    {
        UserData.SaveGameStatus(status);
        SaveRunningHero();
    });

    /// <summary>Records that the tutorial is over.</summary>
    private static void SaveFinish()
    {
        Game.UserInfo.HasLearned = true;
        CloseRun();
    }

    // As one, or a profile that is lost later would take up the run that was left in its file.
    private static void CloseRun() => SaveBatch.Run(() =>
    {
        Game.UserInfo.HasRunningGame = false;
        UserData.SaveUserInfo(Game.UserInfo);
        Game.PlayerInfo = new PlayerInfoModel { Stage = StageText.None };
        UserData.SavePlayerInfo(Hero);
    });

    /// <summary>Takes up the hero as last saved, a little stronger and with one retry less.</summary>
    private static void SaveBeforeBackToBonfire()
    {
        if (UserData.LoadPlayer() is not { } saved)
        {
            // With no record to go back to the fallen hero goes on, and must be alive to do so.
            saved = Hero;
            saved.Reborn();
            saved.ResetPlayer();
        }

        saved.HpMax += BonfireReturnHp;
        saved.ShieldMax += BonfireReturnShield;
        saved.DamageOrigin += BonfireReturnDamage;
        saved.Damage += BonfireReturnDamage;
        saved.Retry--;
        UserData.SavePlayerInfo(saved);
        Game.PlayerInfo = saved;
    }

    private void StorePower() => Hero.PowerSaveString = playerPowerManager.GetSaveString();

    private void SaveWonBattle(bool hasBoss)
    {
        Hero.TotalKill = Tally.Add(Hero.TotalKill, TotalKills);
        Hero.TotalEliteKill = Tally.Add(Hero.TotalEliteKill, EliteKills);
        Hero.TotalRound = Tally.Add(Hero.TotalRound, TotalRound);
        Hero.BossKill = Tally.Add(Hero.BossKill, hasBoss ? 1 : 0);

        // A hero who fell with the last blow goes on; the dead take no hit points, so the flag is cleared first.
        Hero.IsDead = false;
        if (Hero.CurrentHp <= 0)
        {
            Hero.SetHpCurrent(1);
        }

        SaveRun(new GameStatusModel());
    }
}
