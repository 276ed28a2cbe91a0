namespace Velmora.Game;

// What the rest of the game may ask of the board, the combat and the stage.
public partial class BattleManager
{
    public PlayerBaseBlock Player => battleBlockManager.CurrentPlayer;

    /// <summary>The live list of every block on the board, the hero included.</summary>
    public List<BaseBlock> Blocks => battleBlockManager.Blocks;

    /// <summary>The current chain, hero first.</summary>
    public List<BaseBlock> CurrentLinked => battleBlockManager.LinkedBlock;

    public int CurrentGameLevel => Hero.CurrentGameLevel;

    public int TotalKills => battleRoundManager.Kill;

    public int EliteKills => battleRoundManager.EliteKill;

    public int TotalRound => battleRoundManager.Round;

    public int CurrentRefreshNum => battleRoundManager.CurrentRefreshNum;

    public int CurrentSaveNum => battleRoundManager.CurrentSaveNum;

    public int CurrentADPotionNum => battleRoundManager.CurrentADPotionNum;

    public int CurrentAreaEnemyBorn => battleRoundManager.CurrentAreaEnemyBorn;

    private SingleAreaStorage Area => battleRoundManager.CurrentArea;

    /// <summary>Puts a copy of the template on a cell that the caller clears.</summary>
    public BaseBlock SetSingleBlock(BaseBlock template, Vector2 pos, int upgrade) =>
        battleBlockManager.SetSingleBlock(template, pos, upgrade);

    /// <summary>Puts a copy of the template on a cell that the caller clears.</summary>
    public EnemyBaseBlock SetSingleEnemy(EnemyBaseBlock template, Vector2 pos) => battleBlockManager.SetSingleEnemy(template, pos);

    /// <summary>Runs gravity and the refill now.</summary>
    public void SetBlockFixed(bool nextRound, bool needenemy) => battleBlockManager.SetBlockFixed(nextRound, needenemy);

    public List<EnemyBaseBlock> GetEnemyPrefabs(int emptyslot, int currentLiveEnemy) =>
        Area.GetEnemyPrefabs(emptyslot, currentLiveEnemy);

    public EventOption? GetEventPrefab(int currentEvent) => Area.GetEventPrefab(currentEvent);

    public void AddEvent(BaseBlock eventOne) => Area.AddEvent(eventOne);

    public void AddNecessaryEvent(EventBaseBlock eventPrefab, BlockQuality quality) => Area.AddNecessaryEvent(eventPrefab, quality);

    public void KillEnemy(EnemyBaseBlock enemy)
    {
        battleRoundManager.AddEnemyKill(enemy);
        ShowRoundAndKilled();
    }

    public void BornEnemy(BaseBlock enemy)
    {
        if (enemy is EnemyBaseBlock { Enemyquality: EnemyQuality.Boss })
        {
            Background?.PlayBossMusic();
        }

        SetEnemyCollection(enemy.ID);
        Area.AddEnemyBorn(enemy);
    }

    /// <summary>Enters an enemy in the codex.</summary>
    public void SetEnemyCollection(string enemyid)
    {
        var collection = Game.Collection;
        if (!collection.EnemyList.Contains(enemyid, StringComparison.Ordinal))
        {
            collection.EnemyList += "," + enemyid;
            collection.NewEnemyDiscovered = true;
            UserData.SaveCollection(collection);
        }
    }

    /// <summary>Enters the hero's blocks in the collection, which has no page for the Warlock.</summary>
    public void SetBlockCollection(
        List<PlayerOwnedBlock> normalList, List<PlayerOwnedBlock> rareList, List<PlayerOwnedBlock> epicList, PlayerClass playerClass)
    {
        var collection = Game.Collection;
        var known = playerClass switch
        {
            PlayerClass.Brakk => collection.BrakkBlockList,
            PlayerClass.Hunter => collection.HunterBlockList,
            _ => null,
        };
        known?.AddRange([.. normalList.Concat(rareList).Concat(epicList).Select(owned => owned.BlockID).Except(known)]);
        collection.NewBlockDiscovered = true;
        UserData.SaveCollection(collection);
    }

    public void InitActive() => battleCombatManager.InitActive();

    public void ActiveBlock(BaseBlock block) => battleCombatManager.Active(block);

    public float PlayerActiveBuffBeforeMove(int linkIndex, IEnumerable<PlayerBuff> buffs, out bool isBreakMove) =>
        battleCombatManager.PlayerActiveBuffBeforeMove(linkIndex, buffs, out isBreakMove);

    public Routine PlayerAttack(EnemyBaseBlock enemy) => battleCombatManager.PlayerAttack(enemy);

    public Routine EnemyAttack(EnemyBaseBlock enemy, int currentAP) => battleCombatManager.EnemyAttack(enemy, currentAP);

    /// <summary>Pays experience for a block that lies far enough along the link.</summary>
    public void CheckExp(int activeIndex, int exp)
    {
        var status = Hero.LvStatus;
        if (activeIndex >= status.GetExpMin && status.Exp < LevelManager.Exp[^1])
        {
            status.Exp += exp;
            battleUIManager.AddExp(exp);
            battleUIManager.SetExpBar(status.Lv, status.Exp);
        }
    }

    /// <summary>The level that the hero's experience has reached.</summary>
    public int CheckLv() => LevelManager.CheckLevel(Hero.LvStatus.Exp);

    public void UseRefreshNum() => battleRoundManager.UseRefreshNum();

    public void UserSaveNum() => battleRoundManager.UserSaveNum();

    public void ReturnSaveNum() => battleRoundManager.ReturnSaveNum();

    public void UserADPotionNum() => battleRoundManager.UserADPotionNum();
}
