using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Everything that decides a run: the same plan plays out the same way.</summary>
public sealed record RunPlan(int Seed, PlayerClass Class, int Level = 0)
{
    public GameChannel Channel { get; init; } = GameChannel.Corvesk;
    public float FeatureLevel { get; init; } = Game.FeatureLevel.Warlock;
    public bool WithMonkey { get; init; }

    /// <summary>Plays on a <see cref="VeteranProfile"/> instead of a fresh one.</summary>
    public bool IsVeteran { get; init; }

    /// <summary>Where the run begins; null for the first stage. The hero is then one who has won the stages before it.</summary>
    public StageText? Stage { get; init; }

    /// <summary>With a <see cref="Stage"/>, the hero has hit points enough to see every fight of the stages to their end.</summary>
    public bool IsSturdy { get; init; }

    /// <summary>
    /// Plays on the profile that the run before left in the same files, and the bot picks the level on the ladder screen:
    /// <see cref="Level"/> is the one it aims for, and in the report the one it played.
    /// </summary>
    public bool IsClimbing { get; init; }

    public LaunchSettings Launch => new() { Channel = Channel, DevelopVersion = FeatureLevel };

    /// <summary>The options that repeat it.</summary>
    public override string ToString() =>
        $"--runs 1 --seed {Seed} --class {Class} --level {Level} --channel {Channel} --feature-level {FeatureLevel:0.0}"
        + (WithMonkey ? " --monkey" : "") + (IsVeteran ? " --veteran" : "") + (Stage is { } stage ? $" --stage {stage}" : "")
        + (IsSturdy ? " --sturdy" : "");
}
