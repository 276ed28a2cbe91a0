namespace Velmora.Desktop;

/// <summary>
/// Collects the whole managed heap once a new scene is on the screen. What the last scene built lived long enough to reach the
/// oldest generation, which the collector would otherwise sweep only when its budget runs out, and until then it keeps that
/// memory and the native memory of what was wrapped: without this, the game's resident memory after each battle climbed from
/// about 230 to 245 MB over twenty battles, and the collector's share of it from 21 to 28 MB.
/// </summary>
internal sealed class SceneChangeCollector
{
    private string shown = "";

    public static void Watch(DesktopWindow window)
    {
        var collector = new SceneChangeCollector();
        window.FrameShown += () => collector.Follow(Scene.Name);
    }

    /// <summary>Called after each frame with the scene that it showed.</summary>
    /// <returns>Whether the scene was new, and the heap collected.</returns>
    internal bool Follow(string scene)
    {
        if (scene == shown)
        {
            return false;
        }

        shown = scene;

        // Through twenty battles each pause took 5 to 18 ms, after a frame that showed a new scene anyway. Aggressive, so that
        // what is freed goes back to the system at once.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }
}
