/*
 * Checks that a failed OlderBuild.CheckOut names the failing step and the revision, and leaves no
 * scratch folder in the temp path.
 */
namespace Velmora.Tools.Tests;

public sealed class OlderBuildTests
{
    [Fact]
    public void ARevisionThatDoesNotExistIsNamedAsTheFaultAndLeavesNothingBehind()
    {
        var before = Scratches();

        var failure = Assert.Throws<InvalidOperationException>(() => OlderBuild.CheckOut("no-such-revision"));

        Assert.Contains("worktree add", failure.Message);
        Assert.Contains("no-such-revision", failure.Message);
        // Sets compare without regard to order, so just an added or removed folder fails this.
        Assert.Equal(before, Scratches());
    }

    private static HashSet<string> Scratches() => [.. Directory.GetDirectories(Path.GetTempPath(), "velmora-against-*")];
}
