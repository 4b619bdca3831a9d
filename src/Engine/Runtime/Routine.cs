using System.Collections;

namespace Engine.Runtime;

/// <summary>A running routine started by <see cref="RoutineRunner.Start"/>; stop it with <see cref="Stop"/>.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal readonly RoutineRunner Runner;
    internal WaitKind Wait;
    internal long WaitFrame;
    internal double WaitUntilSeconds;
    internal Func<bool>? WaitCondition;
    internal Routine? WaitRoutine;

    internal Routine(RoutineRunner runner, IEnumerator body, object? owner)
    {
        Runner = runner;
        Owner = owner;
        Stack.Push(body);
    }

    /// <summary>What the routine belongs to; <see cref="RoutineRunner.StopAll(object)"/> stops all routines of one owner.
    /// A routine owned by a component or scene object also stops when that owner is destroyed or deactivated.</summary>
    public object? Owner { get; }

    public bool IsRunning { get; internal set; } = true;

    public void Stop() => Runner.Stop(this);

    internal enum WaitKind { None, NextFrame, GameSeconds, RealSeconds, EndOfFrame, Until, While, Routine }
}
