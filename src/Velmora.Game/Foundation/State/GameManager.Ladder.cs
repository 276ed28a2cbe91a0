namespace Velmora.Game;

// The difficulty ladder: what each game level does to enemies, events, rewards and the hero.
public sealed partial class GameManager
{
    public const int GameLvMax = 20;
    public const int GameLvPlayerHpDebuff = -5;
    public const int GameLvPlayerShieldDebuff = -5;
    public const int GameLvPlayerDmgDebuff = -2;

    public static readonly (int First, int Last) LvBegginerRange = (0, 4);
    public static readonly (int First, int Last) LvMiddleRange = (5, 10);
    public static readonly (int First, int Last) LvHighRange = (11, 15);
    public static readonly (int First, int Last) LvProRange = (16, GameLvMax);

    private int GameLevel => PlayerInfo.CurrentGameLevel;

    /// <summary>The factor on an enemy's hp and shield.</summary>
    public float LV_GetEnemyRate(EnemyQuality quality) => (quality, GameLevel) switch
    {
        (_, 0) => 1,
        (EnemyQuality.Normal, >= 6) or (EnemyQuality.Elite, >= 10) or (EnemyQuality.Boss, >= 19) => 1.5f,
        _ => 1.2f,
    };

    public float Lv_GetEnemyAttackRate(EnemyQuality quality) => (quality, GameLevel) switch
    {
        (EnemyQuality.Normal, >= 7) or (EnemyQuality.Elite, >= 12) or (EnemyQuality.Boss, >= 20) => 1.2f,
        _ => 1,
    };

    public float Lv_BonfireRate() => GameLevel >= 2 ? 0.8f : 1;

    public float Lv_FountionRate() => GameLevel >= 4 ? 0.6f : 1;

    public float Lv_BlacksmithRate() => GameLevel >= 8 ? 1.5f : 1;

    public float Lv_LevelExpRate() => GameLevel >= 14 ? 1.2f : 1;

    /// <summary>Lowers what the training dummy gives.</summary>
    public void Lv_Dummy(ref int attack, ref int shield)
    {
        if (GameLevel >= 4)
        {
            attack = Math.Max(attack - 1, 1);
            shield = Math.Max(shield - 2, 1);
        }
    }

    /// <summary>The picks and amounts of the reward after a stage.</summary>
    public void Lv_Reward(out int maxselect, out int hpUpNum, out int shieldUpNum, out int attackUpNum, out int coinUpNum) =>
        (maxselect, hpUpNum, shieldUpNum, attackUpNum, coinUpNum) = GameLevel >= 11 ? (2, 2, 2, 1, 15) : (3, 3, 3, 1, 25);

    /// <summary>How many families the normal deck must keep when a reward replaces one of its blocks.</summary>
    public int Lv_NormalBlockTypeNum() => GameLevel >= 5 ? 4 : 3;

    /// <summary>Whether a reward may go into this slot of the normal deck.</summary>
    public bool Lv_CheckNormalBlockSlot(int slotIndex) => slotIndex < 4 || GameLevel < 15;

    /// <summary>Whether a reward may go into this slot of the rare deck.</summary>
    public bool Lv_CheckRareBlockSlot(int slotIndex) => slotIndex < 2 || GameLevel < 18;

    public void Lv_ReducePlayerAttr()
    {
        if (GameLevel >= 9)
        {
            PlayerInfo.HpMax += GameLvPlayerHpDebuff;
            PlayerInfo.ShieldMax += GameLvPlayerShieldDebuff;
        }
    }

    public void Lv_ReducePlayerDamage()
    {
        if (GameLevel >= 13)
        {
            PlayerInfo.DamageOrigin += GameLvPlayerDmgDebuff;
            PlayerInfo.Damage += GameLvPlayerDmgDebuff;
        }
    }

    public void Lv_SetRareNumInBattle()
    {
        if (GameLevel >= 16)
        {
            PlayerInfo.RareMax -= 1;
        }
    }

    public void Lv_SetExpMinNum()
    {
        if (GameLevel >= 17)
        {
            PlayerInfo.LvStatus.GetExpMin += 2;
        }
    }
}
