namespace Velmora.Game;

/// <summary>The experience that each level needs, and the perks that each class may take.</summary>
public static class LevelManager
{
    public const int MaxLevel = 12;

    private static readonly int[] ExpOrigin = [0, 10, 25, 45, 65, 95, 125, 160, 200, 300, 400, 550, 750];

    /// <summary>The threshold of each level, at the game level of the current run.</summary>
    public static IReadOnlyList<int> Exp
    {
        get
        {
            if (Table.Rate != GameManager.Instance.Lv_LevelExpRate())
            {
                SetExp();
            }

            return Table.Thresholds;
        }
    }

    private static ExpTable Table => Runtime.Get<ExpTable>();

    /// <summary>Builds the thresholds for the current run's game level.</summary>
    public static void SetExp()
    {
        Table.Rate = GameManager.Instance.Lv_LevelExpRate();
        Table.Thresholds = [.. ExpOrigin.Select(exp => (int)(exp * Table.Rate))];
    }

    public static int CheckLevel(int currentExp) => Exp.Skip(1).Count(threshold => threshold <= currentExp);

    /// <summary>How far the hero has come inside a level; at most 1.</summary>
    public static float CheckExpPercent(int lv, int currentExp)
    {
        lv = Math.Clamp(lv, 0, MaxLevel);
        return lv == MaxLevel ? 1 : Math.Min(1, (float)(currentExp - Exp[lv]) / (Exp[lv + 1] - Exp[lv]));
    }

    public static List<BaseLevelEffect> GetList(PlayerClass playerClass) => playerClass switch
    {
        PlayerClass.Brakk =>
        [
            new ReduceDmgOnShield(), new BlockOnShield(), new IncreaseDmgOnRange(), new ExtraCoin(), new ObstructOnShield(),
            new HealOnShield(), new RareLimit(), new EpicLimit(), new CleanseOnHeal(), new ResistDebuff(), new Reborn(),
            new DodgeOnRange(), new ImproveDmgToElite(), new ImproveDmgToBoss(),
        ],
        PlayerClass.Hunter =>
        [
            new IncreaseDmgOnRange(), new ExtraCoin(), new RareLimit(), new EpicLimit(), new ImproveDmgToElite(),
            new ImproveDmgToBoss(), new CleanseOnSteamChance(), new SteamRemainChange(), new GetSteamOnBulletFire(),
            new BulletMaxAddOne(), new BulletMaxAddTwo(), new SteamMaxPlus(), new GetSteamOnShield(), new GetHpOnSteam(),
        ],
        _ => [],
    };

    /// <summary>The perk of a stored name; null when the class has no such perk.</summary>
    public static BaseLevelEffect? GenerateInstance(string effectName, PlayerClass playerClass) =>
        GetList(playerClass).Find(perk => perk.Param.EffectName == effectName);

    private sealed class ExpTable
    {
        public float Rate { get; set; }
        public int[] Thresholds { get; set; } = [];
    }
}
