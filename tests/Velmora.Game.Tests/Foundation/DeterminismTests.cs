/*
 * Reads the member references in the built game assembly's metadata and compares them, as
 * Type.Member, with a list of banned clock and chance calls. Nothing of the game is run.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Velmora.Game.Tests;

public sealed class DeterminismTests
{
    /// <summary>
    /// Matched as prefixes, so "Random." also catches the constructor, Random..ctor. Property reads
    /// appear as get_ methods.
    /// </summary>
    private static readonly string[] Banned =
    [
        "Random.", "Stopwatch.", "Guid.NewGuid", "Environment.get_TickCount",
        "DateTime.get_Now", "DateTime.get_UtcNow", "DateTime.get_Today", "DateTimeOffset.get_Now", "DateTimeOffset.get_UtcNow",
    ];

    [Fact]
    public void TheGameCallsNoWallClockAndNoUnseededChance()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(VelmoraGame).Assembly.Location));
        var metadata = assembly.GetMetadataReader();

        var calls =
            from member in metadata.MemberReferences.Select(metadata.GetMemberReference)
            where member.Parent.Kind == HandleKind.TypeReference
            let type = metadata.GetTypeReference((TypeReferenceHandle)member.Parent)
            select $"{metadata.GetString(type.Name)}.{metadata.GetString(member.Name)}";

        // Proves the query finds names at all; an empty result would pass the ban below.
        Assert.Contains("Dice.get_Rules", calls);
        Assert.DoesNotContain(calls, call => Banned.Any(call.StartsWith));
    }
}
