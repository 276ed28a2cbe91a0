using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// A value that moves over game time: <c>node.MoveTo(place, 0.3f).Delay(0.1f).Ease(Ease.OutBack).OnDone(Land)</c>.
/// It never calls back inside the call that makes it, and its last update is exactly its end value.
/// </summary>
public sealed class Tween : IAlarm
{
    private const int StartTicket = 0;
    private const int EndTicket = 1;
    private const int TicketKinds = 2;

    private readonly Scheduler scheduler = Runtime.Current.Scheduler;
    private readonly Node? owner;
    private int era;
    private long serial;
    private readonly long length;
    private readonly Action? readStart;
    private Action<float>? apply;
    private long startsAt;
    private long delay;
    private Ease ease;
    private int rounds = 1;
    private bool isPingPong;
    private bool hasStarted;
    private bool isOver;

    // A replay is a new play: the alarms of an earlier one, still queued, are ignored.
    private int play;
    private bool isAwaitingArm = true;
    private Action? onStart;
    private Action? onDone;

    internal Tween(Node? owner, float time, Action? readStart, Action<float> apply)
    {
        (this.owner, this.readStart, this.apply) = (owner, readStart, apply);
        era = owner?.TweenEra ?? 0;
        serial = scheduler.NextSerial();
        length = Math.Max(0, Scheduler.ToTicks(time));
        startsAt = scheduler.Now;
        scheduler.Add(this);
    }

    public bool IsDone
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => isOver || (owner is not null && (!owner.IsLive || owner.TweenEra != era));
    }

    private long Legs => isPingPong ? 2 : 1;

    /// <summary>A value tween that belongs to no node, and so outlives them all.</summary>
    public static Tween Value(float from, float to, float time, Action<float> apply) => new(null, time, null, t => apply(Mix(from, to, t)));

    public Tween Delay(float seconds)
    {
        delay = Math.Max(0, Scheduler.ToTicks(seconds));
        return this;
    }

    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays it this many times in all; 0 is for ever.</summary>
    public Tween Loop(int times = 0)
    {
        rounds = times;
        return this;
    }

    /// <summary>Plays it there and back this many times; 0 is for ever.</summary>
    public Tween PingPong(int times = 0)
    {
        isPingPong = true;
        return Loop(times);
    }

    public Tween OnStart(Action? action)
    {
        onStart += action;
        return this;
    }

    public Tween OnDone(Action? action)
    {
        onDone += action;
        return this;
    }

    /// <summary>Leaves the value where it is, without calling back.</summary>
    public void Cancel() => isOver = true;

    /// <summary>
    /// Plays it again from its start value, as if it were made now, with its delay, curve, loops and callbacks; what it was
    /// doing, it stops without calling back. An effect that is shown again and again reuses its tween this way, allocating nothing.
    /// </summary>
    public Tween Replay()
    {
        (isOver, hasStarted) = (false, false);
        play++;
        era = owner?.TweenEra ?? 0;
        serial = scheduler.NextSerial();
        startsAt = scheduler.Now;
        if (!isAwaitingArm)
        {
            isAwaitingArm = true;
            scheduler.Add(this);
        }

        return this;
    }

    void IAlarm.Ring(int ticket)
    {
        if (ticket / TicketKinds != play)
        {
            return;
        }

        ticket %= TicketKinds;
        if (!IsDone && !hasStarted)
        {
            hasStarted = true;
            Runtime.Current.GuardEach(readStart);
            Runtime.Current.GuardEach(onStart);
        }

        if (!IsDone && ticket == EndTicket)
        {
            isOver = true;
            Apply(isPingPong ? 0 : ease.At(1));
            Runtime.Current.GuardEach(onDone);
        }
    }

    /// <summary>While the scheduler updates it: a replay does not list it twice.</summary>
    internal bool IsListed { get; set; }

    /// <summary>The scheduler lets it go; true, for the scheduler's sweep.</summary>
    internal bool Unlist()
    {
        IsListed = false;
        return true;
    }

    internal static float Mix(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    internal void Arm()
    {
        isAwaitingArm = false;
        startsAt += delay;
        var (start, end) = ((play * TicketKinds) + StartTicket, (play * TicketKinds) + EndTicket);
        if (delay > 0)
        {
            scheduler.At(startsAt, serial, this, length == 0 ? end : start);
        }
        else
        {
            scheduler.NextFrame(this, length == 0 ? end : start);
        }

        if (length > 0 && rounds > 0)
        {
            scheduler.At(startsAt + length * rounds * Legs, serial, this, end);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Update()
    {
        if (!hasStarted || IsDone || length == 0)
        {
            return;
        }

        var (leg, into) = Math.DivRem(scheduler.Now - startsAt, length);
        var progress = (float)into / length;
        Apply(ease.At(isPingPong && leg % 2 == 1 ? 1 - progress : progress));
    }

    // An update that failed is not tried again, but the tween still ends on time: a turn may be waiting for it.
    private void Apply(float share)
    {
        if (apply is not null && !Runtime.Current.Guard(share, apply))
        {
            apply = null;
        }
    }
}
