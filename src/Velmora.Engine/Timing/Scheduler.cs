using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// Rings alarms in the order of their deadlines. While one rings, <see cref="Now"/> is its deadline and not the frame's end,
/// so whatever it sets next starts from there and nothing drifts. Time is counted in whole ticks to keep sums exact.
/// </summary>
internal sealed class Scheduler : IAlarm
{
    private const double TicksPerSecond = 100_000;

    private readonly Runtime runtime;
    private readonly Alarms timed = new();
    private readonly Queue<Call> nextFrame = new();
    private readonly Queue<Tween> newTweens = new();
    private readonly List<Tween> tweens = [];
    private int dueThisFrame;
    private long frameEnd;
    private long serial;

    public Scheduler(Runtime runtime)
    {
        this.runtime = runtime;
        In(Clock.FixedStep, this);
    }

    public long Now { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }

    public static long ToTicks(float seconds) => (long)Math.Round(seconds * TicksPerSecond);

    public static float ToSeconds(long ticks) => (float)(ticks / TicksPerSecond);

    public long NextSerial() => serial++;

    public void In(float seconds, IAlarm alarm, int ticket = 0) => At(Now + Math.Max(1, ToTicks(seconds)), NextSerial(), alarm, ticket);

    public void At(long deadline, long order, IAlarm alarm, int ticket) => timed.Enqueue(new Call(alarm, ticket), deadline, order);

    public void NextFrame(IAlarm alarm, int ticket) => nextFrame.Enqueue(new Call(alarm, ticket));

    /// <summary>A tween is only timed once the call that made it has returned, because its delay is set after it is made.</summary>
    public void Add(Tween tween) => newTweens.Enqueue(tween);

    public void BeginFrame(float seconds)
    {
        ArmNewTweens();
        dueThisFrame = nextFrame.Count;
        RealDelta = seconds;
        Delta = seconds * Scale;
        frameEnd = Now + ToTicks(Delta);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Advance()
    {
        for (; dueThisFrame > 0; dueThisFrame--)
        {
            Ring(nextFrame.Dequeue());
        }

        ArmNewTweens();
        while (timed.Count > 0 && timed.NextDeadline <= frameEnd)
        {
            Now = Math.Max(Now, timed.NextDeadline);
            Ring(timed.Dequeue());
            ArmNewTweens();
        }

        Now = frameEnd;
        tweens.RemoveAll(static tween => tween.IsDone && tween.Unlist());
        foreach (var tween in tweens)
        {
            tween.Update();
        }
    }

    /// <summary>The fixed step.</summary>
    void IAlarm.Ring(int ticket)
    {
        In(Clock.FixedStep, this);
        runtime.Tree.Call(Hooks.FixedUpdate);
    }

    private void Ring(Call call) => runtime.Guard(call, static due => due.Alarm.Ring(due.Ticket));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ArmNewTweens()
    {
        while (newTweens.TryDequeue(out var tween))
        {
            if (!tween.IsListed)
            {
                tween.IsListed = true;
                tweens.Add(tween);
            }

            tween.Arm();
        }
    }

    private readonly record struct Call(IAlarm Alarm, int Ticket);

    /// <summary>
    /// The timed alarms as a binary heap, the earlier deadline first and of equal ones the earlier made. It is our own because
    /// every frame pushes and pops many, and a general queue spends more on comparing its keys than on the rest.
    /// </summary>
    private sealed class Alarms
    {
        private Entry[] heap = new Entry[256];

        public int Count { get; private set; }

        public long NextDeadline => heap[0].Deadline;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Enqueue(Call call, long deadline, long serial)
        {
            if (Count == heap.Length)
            {
                Array.Resize(ref heap, 2 * Count);
            }

            var entry = new Entry(deadline, serial, call);
            var at = Count++;
            while (at > 0 && entry.IsBefore(heap[(at - 1) / 2]))
            {
                heap[at] = heap[(at - 1) / 2];
                at = (at - 1) / 2;
            }

            heap[at] = entry;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Call Dequeue()
        {
            var first = heap[0].Call;
            var last = heap[--Count];
            heap[Count] = default;
            var at = 0;
            while (2 * at + 1 < Count)
            {
                var child = 2 * at + 1;
                if (child + 1 < Count && heap[child + 1].IsBefore(heap[child]))
                {
                    child++;
                }

                if (!heap[child].IsBefore(last))
                {
                    break;
                }

                heap[at] = heap[child];
                at = child;
            }

            if (Count > 0)
            {
                heap[at] = last;
            }

            return first;
        }

        private readonly record struct Entry(long Deadline, long Serial, Call Call)
        {
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            public bool IsBefore(in Entry other) => Deadline < other.Deadline || (Deadline == other.Deadline && Serial < other.Serial);
        }
    }
}
