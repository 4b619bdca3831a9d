/*
 * Supplies the services, hooks and identifiers that several container tests bind. Tests pass or
 * bind one EventLog, the hook classes append to it when made, initialized and disposed, and the
 * test then compares the entries in order.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Injection;

namespace Engine.Tests.Injection;

// Small classes shared by the container tests. Each records what happened to it in a shared log.

public sealed class EventLog
{
    /// <summary>
    /// Public so that a test can compare the entries, or clear those written during its own setup.
    /// </summary>
    public readonly List<string> Entries = new();
    public void Add(string entry) => Entries.Add(entry);
}

public interface IService { }
public interface IOther { }

public sealed class Service : IService, IOther { }

public sealed class Dependent(IService service)
{
    public IService Service { get; } = service;
}

public abstract class Hooked(EventLog log) : IInitializable, IDisposable
{
    protected EventLog Log { get; } = log;
    /// <summary>
    /// GetType gives the concrete class, so the entry reads "init HookA" and not "init Hooked".
    /// </summary>
    public void Initialize() => Log.Add($"init {GetType().Name}");
    public void Dispose() => Log.Add($"dispose {GetType().Name}");
}

public sealed class HookA : Hooked
{
    public HookA(EventLog log) : base(log) => log.Add("new HookA");
}

public sealed class HookB : Hooked
{
    /// <summary>
    /// HookC is asked for only to force an order: it must exist before HookB's constructor body
    /// writes its entry.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The container must resolve this parameter: that is what the fixture is for.")]
    public HookB(EventLog log, HookC c) : base(log) => log.Add("new HookB");
}

public sealed class HookC : Hooked
{
    public HookC(EventLog log) : base(log) => log.Add("new HookC");
}

public enum TestFactory
{
    Regular = 1,
    FoodEvent = 1000,
}
