using BenchmarkDotNet.Attributes;
using Engine.Injection;

namespace Brightworks.Benchmarks.Injection;

/// <summary>
/// Building a context must never be the slow part of start-up: these measure binding 300 single-instance
/// classes into a fresh context and resolving them all, either eagerly at start or through one request
/// for the node that depends on all others, plus a list request over the 150 interface bindings.
/// Run: dotnet run -c Release --project bench/Game.Benchmarks -- --filter *Injection*
/// </summary>
[MemoryDiagnoser]
public class InjectionBenchmarks
{
    private DiContainer? _project;

    [GlobalSetup]
    public void Setup() => _project = new DiContainer("project");

    [GlobalCleanup]
    public void Cleanup() => _project?.Dispose();

    [Benchmark(Description = "300 eager singles into a fresh child context")]
    public DiContainer EagerContext()
    {
        var context = _project!.CreateChild("scene");
        InjectionGraph.Install(context, eager: true);
        context.Start();
        context.Dispose();
        return context;
    }

    [Benchmark(Description = "300 lazy singles, resolved through one request")]
    public object LazyGraph()
    {
        var context = _project!.CreateChild("scene");
        InjectionGraph.Install(context, eager: false);
        context.Start();
        var last = InjectionGraph.ResolveLast(context);
        context.Dispose();
        return last;
    }

    [Benchmark(Description = "300 singles, then a list of the 150 interface bindings")]
    public int ListRequest()
    {
        var context = _project!.CreateChild("scene");
        InjectionGraph.Install(context, eager: false);
        var count = context.ResolveAll<InjectionGraph.INode>().Count;
        context.Dispose();
        return count;
    }
}
