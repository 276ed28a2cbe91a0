namespace Velmora.Game;

/// <summary>The constants, template paths and block pools that the whole game shares.</summary>
public static partial class Global
{
    public const int BattleXNum = 6;
    public const int BattleYNum = 8;
    public const float BattleBlockScale = 0.53f;

    /// <summary>The distance between the centres of neighbouring cells.</summary>
    public const float BattleBlockSplit = 1.8f;

    /// <summary>Seconds for a move of one cell.</summary>
    public const float PlayerMoveSpeed = 0.3f;

    /// <summary>Seconds for an enemy's move of one cell.</summary>
    public const float EnemyMoveSpeed = 0.3f;

    /// <summary>Seconds that a block takes to appear.</summary>
    public const float defaultShowTime = 0.2f;

    /// <summary>The factor on damage between opposite electric charges.</summary>
    public const int ElecWoundRate = 2;

    public const int NormalSlotMax = 5;
    public const int RareSlotMax = 3;
    public const int EpicSlotMax = 1;

    // Template paths; {0} stands for the name of a hero class.
    public const string PlayerBlockDir = "Prefab/Block/{0}/Player";
    public const string AttackBlockDir = "Prefab/Block/{0}/Attack";
    public const string DefenseBlockDir = "Prefab/Block/{0}/Defense";
    public const string PotionBlockDir = "Prefab/Block/{0}/Potion";
    public const string CoinBlockDir = "Prefab/Block/{0}/Coin";
    public const string BattleLogoPath = "Prefab/Block/{0}/Logo";
    public const string BuffDir = "Prefab/Buff";
    public const string StageListStorage = "Stage/Stages";
    public const string BattlePowerPath = "Prefab/Power";
    public const string ScrollIconPath = "Prefab/Scroll/Icon/";
    public const string ScrollEffectPath = "Prefab/Effect/ScrollEffect";
    public const string EnemyCurseCavePrefabPath = "Prefab/Block/Enemy/CurseCave";
    public const string EnemyToxicLairPrefabPath = "Prefab/Block/Enemy/ToxicLair";
    public const string EnemyAbandonMinePrefabPath = "Prefab/Block/Enemy/AbandonMine";
    public const string EnemyAbyssFortressPrefabPath = "Prefab/Block/Enemy/AbyssFortress";
    public const string BuildingIconDir = "Prefab/Building";

    /// <summary>Where cell (0, 0) lies in the world.</summary>
    public static readonly Vector2 BattleBlockStartPos = new(-4.5f, -6.6f);

    public static SoundClip UIButtonSound => Sfx.Push;
    public static SoundClip DefaultShowSound => Sfx.Show;
    public static SoundClip DefaultLinkSound => Sfx.Link;
    public static SoundClip DefaultUnlinkSound => Sfx.Unlink;
    public static SoundClip DefaultActiveSound => Sfx.Active;

    public static BuffBase BeePoisonBuff => LoadBuff(nameof(BeePoisonBuff));
    public static BuffBase UnhealBuff => LoadBuff(nameof(UnhealBuff));
    public static BuffBase RafflesiaAimBuff => LoadBuff(nameof(RafflesiaAimBuff));
    public static BuffBase ElecBuff => LoadBuff(nameof(ElecBuff));

    /// <summary>The town's buildings, at the levels that the profile holds now.</summary>
    public static List<BuildingBase> BuildingList => BuildingManager.LoadAllBuilding(GameManager.Instance.UserInfo);

    private static BuffBase LoadBuff(string id) =>
        Template.Load<BuffBase>($"{BuffDir}/{id}") ?? throw new InvalidOperationException($"The buff {id} is not in the catalogue.");
}
