/*
 * Runs a routine step by step, with the routines it yields stacked on top of it. Begin runs it at
 * once up to its first real wait; each wait leaves an alarm with the scheduler, and Ring resumes
 * from there. The alarm carries the number of its wait, currentWait, so that one left from an
 * earlier wait does nothing.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>A routine that is running. It ends with the node that started it.</summary>
public sealed class Sequence : IAlarm
{
    private readonly Stack<Routine> routines = new();
    private readonly Node owner;
    /// <summary>
    /// The owner's era at the start; once the owner's number differs, this sequence counts as done.
    /// </summary>
    private readonly int era;
    private Func<bool>? condition;
    private Action? onFinished;
    private int currentWait;
    private bool isOver;

    private Sequence(Node owner) => (this.owner, era) = (owner, owner.SequenceEra);

    public bool IsDone => isOver || !owner.IsLive || owner.SequenceEra != era;

    private static Scheduler Scheduler => Runtime.Current.Scheduler;

    public void Stop() => isOver = true;

    void IAlarm.Ring(int ticket)
    {
        // One wait can have two alarms, as in SuspendBehind. If both carry 4, the first to resume
        // the routine raises currentWait to 5 and the second is ignored.
        if (ticket != currentWait || IsDone)
        {
            return;
        }

        Resume();
    }

    internal static Sequence Begin(Node owner, Routine routine)
    {
        var sequence = new Sequence(owner);
        sequence.routines.Push(routine);
        sequence.Resume();
        return sequence;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Resume()
    {
        try
        {
            // A condition still unmet is asked again next frame under the same number, so a finish
            // callback holding that number stays valid.
            if (condition is not null && SuspendUntil(condition))
            {
                return;
            }

            currentWait++;
            condition = null;
            while (!IsDone && routines.TryPeek(out var routine))
            {
                if (!routine.MoveNext())
                {
                    // The routine beneath goes on in this same loop, without losing a frame.
                    routines.Pop().Dispose();
                }
                else if (Suspend(routine.Current))
                {
                    return;
                }
            }
        }
        catch (Exception error) when (Runtime.Current.Options.ForgiveErrors)
        {
            Log.Error(LogText.Of(error));
        }

        // Set before the callbacks, because a sequence waiting behind this one checks IsDone as it
        // is rung. A forgiven error also ends here, so those waiting still go on.
        isOver = true;
        onFinished?.Invoke();
    }

    /// <summary>False when there is nothing to wait for.</summary>
    private bool Suspend(Wait wait)
    {
        switch (wait.Subject)
        {
            case Routine inner:
                routines.Push(inner);
                // Nothing to wait for yet: the loop goes on with the inner routine, now on top.
                return false;
            case Sequence other:
                return SuspendBehind(other);
            case Func<bool> awaited:
                return SuspendUntil(awaited);
            case null when wait.Seconds > 0:
                Scheduler.In(wait.Seconds, this, currentWait);
                return true;
            default:
                // A wait of zero or fewer seconds still lasts until the next frame.
                Scheduler.NextFrame(this, currentWait);
                return true;
        }
    }

    /// <summary>A finish resumes us at that very moment; asking each frame catches the other being cut off.</summary>
    private bool SuspendBehind(Sequence other)
    {
        var ticket = currentWait;
        other.onFinished += () => ((IAlarm)this).Ring(ticket);
        return SuspendUntil(() => other.IsDone);
    }

    private bool SuspendUntil(Func<bool> awaited)
    {
        if (awaited())
        {
            return false;
        }

        condition = awaited;
        Scheduler.NextFrame(this, currentWait);
        return true;
    }
}
