using Velmora.Game;

namespace Velmora.Desktop.Tests;

public class RehearsalTests
{
    // In the game nobody waits for it, so a fault in it would only show as slow first frames.
    [Fact]
    public async Task ItPlaysATurnAndLeavesTheRealRuntimeAlone()
    {
        using var real = new Runtime();
        Assert.Equal(2, await Task.Run(Rehearsal.Play, TestContext.Current.CancellationToken));
        Assert.Same(real, Runtime.Current);
        Assert.Null(Runtime.Find<GameManager>());
    }
}
