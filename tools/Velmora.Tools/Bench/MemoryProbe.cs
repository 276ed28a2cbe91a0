using System.Diagnostics;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Watches the process's memory while the bot plays whole runs, with the classes in turn.</summary>
internal sealed class MemoryProbe(DesktopWindow window) : Probe(window)
{
    private const int Battles = 20;

    /// <summary>Twenty battles take hours, so from the first one on the game is stepped this many more times for each frame.</summary>
    private const int ExtraSteps = 30;

    private const float StepTime = 1 / 45f;
    private const int BytesPerMegabyte = 1 << 20;

    private static readonly PlayerClass[] Classes = [PlayerClass.Brakk, PlayerClass.Hunter, PlayerClass.Warlock];

    private bool isHurrying;

    public override void AfterFrame()
    {
        base.AfterFrame();
        for (var step = 0; isHurrying && step < ExtraSteps; step++)
        {
            Window.Runtime.Step(StepTime);
            base.AfterFrame();
        }
    }

    protected override IEnumerable<Func<bool>> Script()
    {
        List<long> resident = [], managed = [], committed = [], held = [], free = [];
        List<int> heaps = [];
        long beforeBattles = 0;
        Game.UserInfo.HasLearned = true;
        UserData.SaveUserInfo(Game.UserInfo);
        while (resident.Count < Battles)
        {
            // The class only matters when a new run begins.
            Player = new Bot(Classes[resident.Count % Classes.Length], gameLevel: 0, seed: resident.Count);
            yield return () => Scene.Name == SceneHelper.SCENE_BattleScene;
            if (resident.Count == 0)
            {
                // Whether the peak comes from the launch, which makes the music, or from the battles.
                beforeBattles = Peak();
            }

            isHurrying = true;
            yield return () => Scene.Name != SceneHelper.SCENE_BattleScene;
            resident.Add(Environment.WorkingSet / BytesPerMegabyte);
            var heap = GC.GetGCMemoryInfo();
            managed.Add(heap.HeapSizeBytes / BytesPerMegabyte);
            committed.Add(heap.TotalCommittedBytes / BytesPerMegabyte);
            if (MemoryCHeap.Measure() is { } cHeap)
            {
                held.Add(cHeap.Held);
                free.Add(cHeap.Free);
                heaps.Add(cHeap.Heaps);
            }
        }

        Print(new MemoryReport(resident, managed, committed, held, free, heaps, Peak(), beforeBattles));
    }

    private static long Peak()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / BytesPerMegabyte;
    }
}
