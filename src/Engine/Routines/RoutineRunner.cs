/*
 * Runs each coroutine as a stack of enumerators. Start runs a routine up to its first yield, and
 * the two step methods later resume those whose wait is over, through Advance. Stopping only sets
 * Finished; entries leave the shared list at the end of Step, so a routine may start or stop
 * others while the list is being walked.
 */
using System.Collections;

namespace Elfling.Engine;

/// <summary>Steps the world's routines: after Update for plain waits, after LateUpdate for end-of-frame waits.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Coroutine> _running = [];
    private static readonly Predicate<Coroutine> IsFinished = c => c.Finished;

    public Coroutine Start(MonoBehaviour owner, IEnumerator routine, string? name)
    {
        var c = new Coroutine { Owner = owner, Name = name };
        c.Stack.Push(routine);
        if (!owner.gameObject.activeInHierarchy)
        {
            Debug.LogWarning($"Routine {name ?? routine.GetType().Name} not started: {owner.name} is inactive");
            c.Finished = true;
            return c;
        }
        // Listed before its first run, so the routine's own code can already stop it by name or
        // owner.
        _running.Add(c);
        Advance(c);
        return c;
    }

    public void Stop(MonoBehaviour owner, string name)
    {
        foreach (Coroutine c in _running)
            if (ReferenceEquals(c.Owner, owner) && c.Name == name) c.Finished = true;
    }

    public void Stop(Coroutine c) => c.Finished = true;

    public void StopAll(MonoBehaviour owner)
    {
        foreach (Coroutine c in _running)
            if (ReferenceEquals(c.Owner, owner)) c.Finished = true;
    }

    public void StopAllOf(GameObject go)
    {
        foreach (Coroutine c in _running)
            if (ReferenceEquals(c.Owner.gameObject, go)) c.Finished = true;
    }

    /// <summary>Resumes routines whose wait is over (not those that yielded earlier in this same frame).</summary>
    public void StepNormal() => Step(endOfFrame: false);

    public void StepEndOfFrame() => Step(endOfFrame: true);

    private void Step(bool endOfFrame)
    {
        int frame = Time.frameCount;
        // Routines started during the step wait for the next; the list only grows until the end.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            Coroutine c = _running[i];
            if (c.Finished) continue;
            // An inactive owner ends the routine for good; activating the object again does not
            // resume it.
            if (!c.Owner || !c.Owner.gameObject.activeInHierarchy) { c.Finished = true; continue; }
            bool atEnd = c.Waiting is WaitForEndOfFrame;
            if (atEnd != endOfFrame) continue;
            // A routine that yields null during frame 10's Update is skipped by that frame's
            // normal step and resumes in frame 11. End-of-frame waits are exempt, so they can
            // resume in the frame they began.
            if (!atEnd && c.YieldedFrame == frame) continue;
            if (c.Waiting is YieldInstruction y && y.keepWaiting) continue;
            Advance(c);
        }
        _running.RemoveAll(IsFinished);
    }

    private void Advance(Coroutine c)
    {
        c.Waiting = null;
        while (!c.Finished && c.Stack.Count > 0)
        {
            IEnumerator top = c.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // A failing routine ends alone; the frame and the other routines go on.
                Debug.LogError($"Routine of {c.Owner.GetType().Name} on {c.Owner.name} failed: {e}");
                c.Finished = true;
                return;
            }
            // The routine may have been stopped by its own code during MoveNext; whatever it
            // yielded is then ignored.
            if (c.Finished) return;
            // A finished nested enumerator hands control back to its parent at once, without
            // costing a frame.
            if (!more) { c.Stack.Pop(); continue; }
            object? current = top.Current;
            switch (current)
            {
                // Nested enumerators start in this same call.
                case IEnumerator nested:
                    c.Stack.Push(nested);
                    continue;
                case YieldInstruction y:
                    y.Begin();
                    c.Waiting = y;
                    break;
            }
            // Null and other plain values leave Waiting null, so they wait only for a later frame.
            c.YieldedFrame = Time.frameCount;
            return;
        }
        c.Finished = true;
    }
}
