using System.Collections.Concurrent;

namespace Velmora.Desktop;

/// <summary>
/// The painted pictures for one size of window, within a memory budget. A frame waits only for pictures that were never
/// painted at all. Every picture that the game has described gets a small preview in the background, which stands in while
/// the size that is wanted is painted there too.
/// </summary>
/// <param name="density">Pixels to a canvas unit.</param>
/// <param name="exact">Waits for the right size of everything instead, as a screenshot must.</param>
/// <param name="report">Is told of a picture that cannot be painted, which is then left blank.</param>
internal sealed class PictureRasters(float density, bool exact, Action<Exception> report) : IDisposable
{
    /// <summary>A size that passes sooner than this belongs to an animation, and a larger raster serves it well enough.</summary>
    private const int FramesToSettle = 5;

    /// <summary>The budget follows the number of pixels in the view: 24 MB at 720 by 1280.</summary>
    private const int MostBytes = 59 << 20;
    private const float LeastBudgetShare = 0.4f;

    private const int FramesBetweenLooksAhead = 15;

    /// <summary>
    /// A new screen orders dozens of pictures at once. Painted all together they would take every core from the frame and
    /// the graphics driver, and each painter's scratch memory at once; two at a time catch up within a few frames.
    /// </summary>
    private const int PaintersAtOnce = 2;

    private static readonly SemaphoreSlim Painters = new(PaintersAtOnce);

    private readonly Dictionary<(Picture, Look), PictureSteps> pictures = [];
    private readonly List<(PictureSteps Steps, int Step)> urgent = [];
    private readonly ConcurrentQueue<Job> finished = new();
    private readonly long budget = (long)(Math.Clamp(density * density, LeastBudgetShare, 1) * MostBytes);
    private Task paintingAhead = Task.CompletedTask;
    private volatile bool disposed;
    private int previewed;
    private long bytes;
    private long bytesAfterEviction;
    private long frame;
    private bool isLargeComing;

    public float Density => density;

    public void Dispose()
    {
        disposed = true;
        foreach (var raster in pictures.Values.SelectMany(steps => steps.Rasters))
        {
            raster?.Dispose();
        }
    }

    /// <summary>Returns the items that no backdrop hides, and sees to it that <see cref="Get"/> has something for each.</summary>
    public ReadOnlySpan<DrawItem> Prepare(ReadOnlySpan<DrawItem> items, long thisFrame)
    {
        frame = thisFrame;
        while (finished.TryDequeue(out var job))
        {
            Keep(job);
        }

        if (bytes > Math.Max(budget, bytesAfterEviction))
        {
            Evict();
        }

        items = items[LastToHideAll(items)..];
        foreach (ref readonly var item in items)
        {
            if (item.Picture != null && item.IsInSight())
            {
                Want(StepsOf(item.Picture, item.Look), item.Detail);
            }
        }

        if (isLargeComing)
        {
            LetGoOfHiddenLarge();
        }

        if (urgent.Count > 0)
        {
            PaintUrgent();
        }
        else if (!exact && frame % FramesBetweenLooksAhead == 0 && paintingAhead.IsCompleted && Picture.Count > previewed)
        {
            PaintAhead();
        }

        return items;
    }

    public Raster Get(Picture picture, Look look, float detail)
    {
        var steps = pictures[(picture, look)];
        var step = steps.StepFor(detail);
        var raster = steps.Nearest(step, out _);
        if (raster is null or { IsLost: true })
        {
            // Its page was dropped since the frame was prepared, for want of use: what stands in is shown, or else it is
            // painted now.
            ForgetLost(steps);
            raster = steps.Nearest(step, out _) ?? PaintNow(steps, exact ? step : PictureSteps.Natural);
        }

        raster.LastUsed = frame;
        return raster;
    }

    private Raster PaintNow(PictureSteps steps, int step)
    {
        Keep(Paint(steps, step));
        return steps.Rasters[step]!;
    }

    private PictureSteps StepsOf(Picture picture, Look look)
    {
        if (!pictures.TryGetValue((picture, look), out var steps))
        {
            steps = pictures[(picture, look)] = new PictureSteps(picture, look, density);
        }

        return steps;
    }

    /// <summary>The index of the foremost item that fills the view and is known to let nothing through; else 0.</summary>
    private int LastToHideAll(ReadOnlySpan<DrawItem> items)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Picture != null && item.FillsView()
                && StepsOf(item.Picture, item.Look).Nearest(PictureSteps.Natural, out _) is { Coverage.IsOpaque: true })
            {
                return i;
            }
        }

        return 0;
    }

    private void Want(PictureSteps steps, float detail)
    {
        ForgetLost(steps);
        var step = steps.StepFor(detail);
        steps.LastShown = frame;
        if (steps.Rasters[step] != null)
        {
            return;
        }

        if (exact || steps.Nearest(step, out var isTooSmall) == null)
        {
            // What first appears at another size is mostly on its way to the natural one.
            var first = (steps, exact ? step : PictureSteps.Natural);
            if (!urgent.Contains(first))
            {
                urgent.Add(first);
                isLargeComing |= steps.IsLarge(first.Item2);
            }
        }
        else if (steps.Want(step, frame) >= FramesToSettle)
        {
            Order(steps, step);
        }
        else if (isTooSmall)
        {
            Order(steps, Math.Max(step, PictureSteps.Natural));
        }
    }

    /// <summary>Lets the sizes whose pixels went with a wiped page be painted again, while another size stands in.</summary>
    private void ForgetLost(PictureSteps steps)
    {
        var rasters = steps.Rasters;
        for (var step = 0; step < rasters.Length; step++)
        {
            if (rasters[step] is { IsLost: true } lost)
            {
                bytes -= lost.Bytes;
                lost.Dispose();
                rasters[step] = null;
            }
        }
    }

    private void Order(PictureSteps steps, int step)
    {
        if (!steps.Ordered[step])
        {
            // Counted from now on, so that an old backdrop has made room before a new one is painted.
            bytes += steps.BytesAt(step);
            steps.Ordered[step] = true;
            isLargeComing |= steps.IsLarge(step);
            StartPainting(steps, step);
        }
    }

    // Apart from Order, which would otherwise allocate the closure in every frame that waits.
    private void StartPainting(PictureSteps steps, int step) => Task.Run(async () =>
    {
        await Painters.WaitAsync().ConfigureAwait(false);
        try
        {
            if (!disposed)
            {
                finished.Enqueue(Paint(steps, step));
            }
        }
        finally
        {
            Painters.Release();
        }
    });

    private void PaintUrgent()
    {
        var jobs = new Job[urgent.Count];
        Parallel.For(0, jobs.Length, i => jobs[i] = Paint(urgent[i].Steps, urgent[i].Step));
        Array.ForEach(jobs, Keep);
        urgent.Clear();
    }

    private void PaintAhead()
    {
        var described = Picture.All;
        previewed = described.Count;
        var ahead = described.Select(picture => StepsOf(picture, Look.Plain)).ToList();
        ahead.RemoveAll(steps => steps.Rasters[steps.Preview] != null);
        paintingAhead = Task.Run(() =>
        {
            foreach (var steps in ahead.TakeWhile(_ => !disposed))
            {
                finished.Enqueue(Paint(steps, steps.Preview));
            }
        });
    }

    private static Job Paint(PictureSteps steps, int step)
    {
        try
        {
            return new(steps, step, steps.Paint(step), null);
        }
        catch (Exception fault)
        {
            return new(steps, step, new Raster(1, 1), fault);
        }
    }

    private void Keep(Job job)
    {
        bytes -= job.Steps.Ordered[job.Step] ? job.Steps.BytesAt(job.Step) : 0;
        job.Steps.Ordered[job.Step] = false;
        if (job.Steps.Rasters[job.Step] != null)
        {
            job.Raster.Dispose();
            return;
        }

        // Each picture keeps one size that can be shown at once whatever the atlas has lost: its preview, which is painted
        // ahead in the plain look, or else the first size painted.
        job.Raster.StandsIn = !exact && (job.Step == job.Steps.Preview || (job.Steps.Look != Look.Plain && !HasStandIn(job.Steps)));
        job.Steps.Rasters[job.Step] = job.Raster;
        job.Raster.LastUsed = frame;
        bytes += job.Raster.Bytes;
        if (job.Fault != null)
        {
            report(job.Fault);
        }
    }

    /// <summary>
    /// Drops the large rasters that this frame does not show, before a large one is painted, whatever the budget: the driver
    /// frees a texture only a frame or two after it is let go, and a screen that takes the place of another's backdrop would
    /// otherwise hold both backdrops and the new one's pixels at once.
    /// </summary>
    private void LetGoOfHiddenLarge()
    {
        isLargeComing = false;
        foreach (var steps in pictures.Values.Where(steps => steps.LastShown < frame))
        {
            for (var step = 0; step < PictureSteps.Count; step++)
            {
                if (steps.Rasters[step] is { } raster && steps.IsLarge(step))
                {
                    bytes -= raster.Bytes;
                    raster.Dispose();
                    steps.Rasters[step] = null;
                }
            }
        }
    }

    private static bool HasStandIn(PictureSteps steps)
    {
        foreach (var raster in steps.Rasters)
        {
            if (raster is { StandsIn: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Frees a quarter of the budget from what is not on screen, large and long unused rasters first.</summary>
    private void Evict()
    {
        var unused = new List<(Raster?[] Rasters, int Step, long Waste)>();
        foreach (var steps in pictures.Values)
        {
            for (var step = 0; step < PictureSteps.Count; step++)
            {
                if (steps.Rasters[step] is { } raster && raster.LastUsed < frame - 1 && (exact || step != steps.Preview))
                {
                    unused.Add((steps.Rasters, step, (frame - raster.LastUsed) * raster.Area));
                }
            }
        }

        unused.Sort(static (one, other) => other.Waste.CompareTo(one.Waste));
        foreach (var (rasters, step, _) in unused.TakeWhile(_ => bytes > budget * 3 / 4))
        {
            bytes -= rasters[step]!.Bytes;
            rasters[step]!.Dispose();
            rasters[step] = null;
        }

        bytesAfterEviction = bytes;
    }

    private readonly record struct Job(PictureSteps Steps, int Step, Raster Raster, Exception? Fault);
}
