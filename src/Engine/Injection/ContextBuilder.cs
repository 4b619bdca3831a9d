namespace Engine.Injection;

/// <summary>
/// Builds one context in a fixed order: the per-load extra bindings first, then the installers in the
/// order they were added, then <see cref="DiContainer.Start"/>. A failure disposes the half-built
/// context and is passed on, so a context whose installers cannot run never starts.
/// </summary>
public sealed class ContextBuilder
{
    private readonly string _name;
    private readonly DiContainer? _parent;
    private readonly List<Action<DiContainer>> _extraBindings = new();
    private readonly List<Action<DiContainer>> _installers = new();

    public ContextBuilder(string name, DiContainer? parent = null)
    {
        _name = name;
        _parent = parent;
    }

    /// <summary>Bindings for this load only (for example the values a scene's initializer is given).</summary>
    public ContextBuilder WithExtraBindings(Action<DiContainer>? bindings)
    {
        if (bindings != null) _extraBindings.Add(bindings);
        return this;
    }

    public ContextBuilder WithInstaller<[System.Diagnostics.CodeAnalysis.DynamicallyAccessedMembers(InjectableType.Constructed)] TInstaller>() where TInstaller : IInstaller
    {
        _installers.Add(c => c.Install<TInstaller>());
        return this;
    }

    public ContextBuilder WithInstaller(IInstaller installer)
    {
        ArgumentNullException.ThrowIfNull(installer);
        _installers.Add(c => c.Install(installer));
        return this;
    }

    public ContextBuilder WithInstaller(Action<DiContainer> bindings)
    {
        ArgumentNullException.ThrowIfNull(bindings);
        _installers.Add(bindings);
        return this;
    }

    public DiContainer Build()
    {
        var (container, start) = BuildInParts();
        foreach (var _ in start) { }
        return container;
    }

    /// <summary>
    /// Installs the context and hands its start back in parts (<see cref="DiContainer.StartInParts"/>), to be run
    /// by the caller, at once or over several frames; a part that fails disposes the context and passes the failure on.
    /// </summary>
    public (DiContainer Context, IEnumerable<string> Start) BuildInParts()
    {
        var container = _parent?.CreateChild(_name) ?? new DiContainer(_name);
        IEnumerable<string> start;
        try
        {
            foreach (var extra in _extraBindings) extra(container);
            foreach (var install in _installers) install(container);
            start = container.StartInParts();
        }
        catch
        {
            container.Dispose();
            throw;
        }
        return (container, DisposingOnFailure(container, start));
    }

    private static IEnumerable<string> DisposingOnFailure(DiContainer container, IEnumerable<string> parts)
    {
        using var e = parts.GetEnumerator();
        while (true)
        {
            try
            {
                if (!e.MoveNext()) yield break;
            }
            catch
            {
                container.Dispose();
                throw;
            }
            yield return e.Current;
        }
    }
}
