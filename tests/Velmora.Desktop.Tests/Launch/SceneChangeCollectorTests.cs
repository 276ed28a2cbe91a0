using System.Runtime.CompilerServices;

namespace Velmora.Desktop.Tests;

public sealed class SceneChangeCollectorTests
{
    [Fact]
    public void WhatTheLastSceneLeftInTheOldestGenerationIsGoneOnceTheNextIsShown()
    {
        var collector = new SceneChangeCollector();
        collector.Follow("Battle");
        var left = LeaveInOldestGeneration();

        Assert.False(collector.Follow("Battle"));
        Assert.True(collector.Follow("Town"));
        Assert.False(left.IsAlive);
    }

    /// <summary>Something the scene built and kept for so long that the collector promoted it as far as it goes.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LeaveInOldestGeneration()
    {
        var kept = new byte[1000];
        GC.Collect();
        GC.Collect();
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(kept));
        return new WeakReference(kept);
    }
}
