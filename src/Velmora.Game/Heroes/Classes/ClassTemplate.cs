namespace Velmora.Game;

/// <summary>The numbers and blocks with which a class starts a run.</summary>
public abstract class ClassTemplate
{
    private const int LastEasyLevel = 1;

    private static readonly ClassTemplate Brakk = new BrakkTemplate();
    private static readonly ClassTemplate Hunter = new HunterTemplate();
    private static readonly ClassTemplate Warlock = new WarlockTemplate();

    public int DamageOrigin { get; protected init; }
    public int HpOrigin { get; protected init; }
    public int ShieldMaxOrigin { get; protected init; }
    public int CoinOrigin { get; protected init; }
    public int EpicPercent { get; protected init; } = 1;
    public int RarePercent { get; protected init; } = 5;
    public int EpicMax { get; protected init; } = 1;
    public int RareMax { get; protected init; } = 4;
    public IReadOnlyList<string> NormalBlockOrigin { get; protected init; } = [];
    public IReadOnlyList<string> RareBlockOrigin { get; protected init; } = [];
    public IReadOnlyList<string> EpicBlockOrigin { get; protected init; } = [];

    /// <summary>The normal blocks while the class is at game level 0 or 1.</summary>
    public IReadOnlyList<string> EasyNormalBlockOrigin { get; protected init; } = [];

    /// <summary>The first place in a link at which a block gives experience.</summary>
    public int GetExpMin { get; protected init; } = 8;

    /// <summary>Empty for a class without a power.</summary>
    public string PowerStringPath { get; protected init; } = "";

    /// <summary>The power's panel in the hero dialog; empty for none.</summary>
    public string PowerShowStringPath { get; protected init; } = "";

    /// <summary>Null for <see cref="PlayerClass.None"/>.</summary>
    public static ClassTemplate? Of(PlayerClass playerClass) => playerClass switch
    {
        PlayerClass.Brakk => Brakk,
        PlayerClass.Hunter => Hunter,
        PlayerClass.Warlock => Warlock,
        _ => null,
    };

    /// <summary>The normal blocks of a new run, for a class that has unlocked that game level.</summary>
    public IReadOnlyList<string> StartingNormalBlocks(int unlockedLevel) =>
        unlockedLevel <= LastEasyLevel ? EasyNormalBlockOrigin : NormalBlockOrigin;
}
