using Velmora.Game;

namespace Velmora.Tools;

/// <summary>How a <see cref="BattleSession"/> begins. By default it is Brakk on a board that no enemy and no event ever enters.</summary>
public sealed record BattleSetup
{
    public PlayerClass Class { get; init; } = PlayerClass.Brakk;

    public int GameLevel { get; init; }

    /// <summary>One of the game's own stages.</summary>
    public StageText? Stage { get; init; }

    /// <summary>Without a <see cref="Stage"/>, the areas to play.</summary>
    public List<SingleAreaStorage>? Areas { get; init; }

    /// <summary>Changes the new hero before the battle opens.</summary>
    public Action<PlayerInfoModel>? Prepare { get; init; }
}
