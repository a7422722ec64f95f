using System.Collections;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Timing;

/// <summary>
/// Delayed calls of a behaviour's own methods and coroutines. Both belong to a behaviour: when it or its
/// object is destroyed (its scene unloaded included) they are dropped, even if due in the same
/// phase; deactivating its object stops its coroutines. Due items run in the "delayed calls and
/// coroutines" phase, end-of-frame waits after drawing. A call scheduled during the phase runs
/// on a later frame, even with no delay; a coroutine started during it runs to its first yield
/// at once.
/// </summary>
internal sealed class Scheduler(TimeState time, Scenes.SceneRuntime scenes)
{
    sealed class DelayedCall
    {
        public required Behaviour Owner;
        public required Action Method;
        /// <summary>How the call was written (the method's name), for the log.</summary>
        public required string Name;
        public required double Due;
        /// <summary>Cancelled while the phase that found it due was running.</summary>
        public bool Cancelled;
    }

    sealed class Routine
    {
        public required Behaviour Owner;
        public required Coroutine Handle;
        public readonly Stack<IEnumerator> Stack = new();
        public Func<bool>? Waiting;
        public bool AtEndOfFrame;
        public bool Stopped;
    }

    readonly List<DelayedCall> calls = new();
    readonly List<Routine> routines = new();

    public int PendingCalls => calls.Count;
    public int RunningRoutines => routines.Count;

    public void Invoke(Behaviour owner, Action method, string name, float delay)
    {
        ArgumentNullException.ThrowIfNull(method);
        // It would never run: keep nothing for it.
        if (owner.isDestroyed || owner.gameObject.isDestroyed) return;
        calls.Add(new DelayedCall { Owner = owner, Method = method, Name = name, Due = time.time + Math.Max(0, delay) });
    }

    public void CancelInvokes(Behaviour owner)
    {
        foreach (var c in calls)
            if (c.Owner == owner) c.Cancelled = true;
        calls.RemoveAll(c => c.Owner == owner);
    }

    public Coroutine StartCoroutine(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine { Owner = owner, Handle = new Coroutine() };
        routine.Stack.Push(body);
        if (owner.isDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Log.Warning($"Coroutine not started: \"{owner.gameObject.name}\" is inactive or destroyed.");
            routine.Handle.isDone = true;
            return routine.Handle;
        }
        routines.Add(routine);
        Step(routine);
        return routine.Handle;
    }

    public void StopCoroutines(Behaviour owner)
    {
        foreach (var r in routines)
            if (r.Owner == owner) { r.Stopped = true; r.Handle.isDone = true; }
    }

    /// <summary>Drops everything of a destroyed behaviour.</summary>
    public void Forget(Behaviour owner)
    {
        CancelInvokes(owner);
        StopCoroutines(owner);
    }

    /// <summary>Delayed calls whose time has come, in due order, then coroutines that may go on.</summary>
    public void RunDue(Func<Behaviour, bool> mayRun)
    {
        if (calls.Count > 0)
        {
            var due = calls.Where(c => c.Due <= time.time + 1e-9 && mayRun(c.Owner)).OrderBy(c => c.Due).ToList();
            foreach (var call in due)
            {
                // An earlier call of this phase may have cancelled it or destroyed its object.
                if (call.Cancelled) continue;
                calls.Remove(call);
                if (call.Owner.isDestroyed || call.Owner.gameObject.isDestroyed) continue;
                var outer = scenes.Enter(call.Owner.gameObject.scene);
                try { call.Method(); }
                catch (Exception e) { Log.Error($"Delayed call {call.Name} on \"{call.Owner.gameObject.name}\" failed: {e}"); }
                finally { scenes.Leave(outer); }
            }
        }
        if (routines.Count > 0)
        {
            foreach (var r in routines.ToList())
            {
                if (r.Stopped || r.AtEndOfFrame || !mayRun(r.Owner)) continue;
                if (r.Waiting != null && !r.Waiting()) continue;
                Step(r);
            }
            routines.RemoveAll(r => r.Stopped);
        }
    }

    /// <summary>After drawing: resumes routines that waited for the end of the frame.</summary>
    public void RunEndOfFrame()
    {
        foreach (var r in routines.ToList())
        {
            if (r.Stopped || !r.AtEndOfFrame) continue;
            r.AtEndOfFrame = false;
            Step(r);
        }
        routines.RemoveAll(r => r.Stopped);
    }

    void Step(Routine r)
    {
        var outer = scenes.Enter(r.Owner.gameObject.scene);
        try { StepInContext(r); }
        finally { scenes.Leave(outer); }
    }

    void StepInContext(Routine r)
    {
        r.Waiting = null;
        while (true)
        {
            if (r.Owner.isDestroyed || r.Owner.gameObject.isDestroyed) { Finish(r); return; }
            if (r.Stack.Count == 0) { Finish(r); return; }
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Error($"Coroutine on \"{r.Owner.gameObject.name}\" failed: {e}");
                Finish(r);
                return;
            }
            if (!moved) { r.Stack.Pop(); continue; }
            switch (top.Current)
            {
                case null:
                    var frame = time.frameCount;
                    r.Waiting = () => time.frameCount > frame;
                    return;
                case WaitForSeconds w:
                    var until = time.time + w.seconds;
                    r.Waiting = () => time.time + 1e-9 >= until;
                    return;
                case WaitForSecondsRealtime w:
                    var realUntil = time.realtime + w.seconds;
                    r.Waiting = () => time.realtime + 1e-9 >= realUntil;
                    return;
                case WaitForEndOfFrame:
                    r.AtEndOfFrame = true;
                    return;
                case Coroutine c:
                    r.Waiting = () => c.isDone;
                    return;
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                default:
                    var next = time.frameCount;
                    r.Waiting = () => time.frameCount > next;
                    return;
            }
        }
    }

    static void Finish(Routine r)
    {
        r.Stopped = true;
        r.Handle.isDone = true;
    }
}
