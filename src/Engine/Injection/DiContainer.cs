using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;
using static Engine.Injection.InjectableType;

namespace Engine.Injection;

/// <summary>
/// A dependency-injection context: the bindings of one scope (the project, a scene, a persistent scene
/// kind) and the objects made from them. Lookups that find nothing here walk up to the parent. A context
/// is built by installing, then started (eager objects in binding order, then initializable hooks in
/// binding order), and lives until it is disposed, which disposes its child contexts and then every
/// disposable object it created, newest first.
/// </summary>
public sealed class DiContainer : IDisposable
{
    [ThreadStatic] private static List<ResolveFrame>? _chain;

    private static readonly object NotFound = new();
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Type> ListTypes = new();

    private readonly Dictionary<Type, List<Binding>> _byContract = new();
    private readonly List<Binding> _bindings = new();
    private readonly List<DiContainer> _children = new();
    private readonly List<IDisposable> _disposables = new();
    private readonly HashSet<object> _tracked = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _initialized = new(ReferenceEqualityComparer.Instance);

    public DiContainer(string name = "project") : this(name, null) { }

    private DiContainer(string name, DiContainer? parent)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }
    public DiContainer? Parent { get; }
    public bool IsStarted { get; private set; }
    public bool IsDisposed { get; private set; }
    public IReadOnlyList<DiContainer> Children => _children;

    /// <summary>
    /// Where copies of templates made by this context go: under this object when set, else into
    /// <see cref="TemplateScene"/>; both are inherited from the parent context when unset.
    /// </summary>
    public SceneObject? TemplateParent { get; set; }

    public Scene? TemplateScene { get; set; }

    public DiContainer CreateChild(string name)
    {
        ThrowIfDisposed();
        var child = new DiContainer(name, this);
        _children.Add(child);
        return child;
    }

    // ---- binding -------------------------------------------------------------------------------

    /// <summary>Binds <typeparamref name="T"/> to itself (constructed by default; see the builder for other sources).</summary>
    public BindingBuilder<T> Bind<[DynamicallyAccessedMembers(Constructed)] T>() => new(AddBinding(ContractSets<T>.Self, typeof(T)));

    /// <summary>Binds the class under every interface it implements, not under its own type.</summary>
    public BindingBuilder<T> BindInterfacesTo<[DynamicallyAccessedMembers(Constructed)] T>()
    {
        var interfaces = ContractSets<T>.Interfaces;
        if (interfaces.Length == 0) throw new InjectionException($"{typeof(T).Name} implements no interface to bind it to (context '{Name}').");
        return new(AddBinding(interfaces, typeof(T)));
    }

    /// <summary>Binds the class under its own type and every interface it implements.</summary>
    public BindingBuilder<T> BindInterfacesAndSelfTo<[DynamicallyAccessedMembers(Constructed)] T>() => new(AddBinding(ContractSets<T>.InterfacesAndSelf, typeof(T)));

    /// <summary>Binds an existing object, unchanged, to <typeparamref name="T"/>.</summary>
    public BindingBuilder<T> BindInstance<[DynamicallyAccessedMembers(Constructed)] T>(T instance) => Bind<T>().FromInstance(instance);

    /// <summary>Binds a type known only at run time (tables picked from a list, for example).</summary>
    public BindingBuilder<object> Bind([DynamicallyAccessedMembers(Constructed)] Type contract)
    {
        ArgumentNullException.ThrowIfNull(contract);
        return new(AddBinding(new[] { contract }, contract));
    }

    /// <summary>Binds an existing object, unchanged, to a type known only at run time.</summary>
    public BindingBuilder<object> BindInstance([DynamicallyAccessedMembers(Constructed)] Type contract, object? instance)
    {
        ArgumentNullException.ThrowIfNull(contract);
        if (instance != null && !contract.IsInstanceOfType(instance))
            throw new InjectionException($"An instance of {instance.GetType().Name} cannot be bound to {TypeName(contract)} (context '{Name}').");
        return Bind(contract).FromInstance(instance!);
    }

    private Binding AddBinding(Type[] contracts, [DynamicallyAccessedMembers(Constructed)] Type concrete)
    {
        ThrowIfDisposed();
        var binding = new Binding(this, contracts, concrete, _bindings.Count);
        _bindings.Add(binding);
        foreach (var contract in contracts)
        {
            if (!_byContract.TryGetValue(contract, out var list)) _byContract[contract] = list = new List<Binding>(1);
            list.Add(binding);
        }
        return binding;
    }

    internal void TrackInstance(Binding binding, object? instance)
    {
        if (instance is IDisposable d && binding.Exposes(typeof(IDisposable))) Track(d);
    }

    // ---- installers ----------------------------------------------------------------------------

    /// <summary>Builds the installer from this context as it stands now and runs it.</summary>
    public void Install<[DynamicallyAccessedMembers(Constructed)] TInstaller>(params object[] arguments) where TInstaller : IInstaller
    {
        ThrowIfDisposed();
        Install((IInstaller)Construct(typeof(TInstaller), null, arguments));
    }

    /// <summary>
    /// Runs <paramref name="installer"/>. Into a context that has started, the eager bindings it adds (with those of the
    /// installers it installs) are made as soon as it has finished, in binding order: nothing else would make them.
    /// </summary>
    public void Install(IInstaller installer)
    {
        ThrowIfDisposed();
        RunInstall(() =>
        {
            installer.Container = this;
            installer.InstallBindings();
        });
    }

    /// <summary>Runs a set of bindings given as a delegate (per-load extra bindings, tests), like an installer.</summary>
    public void Install(Action<DiContainer> bindings)
    {
        ThrowIfDisposed();
        RunInstall(() => bindings(this));
    }

    private int _installDepth;

    private void RunInstall(Action install)
    {
        var first = _bindings.Count;
        _installDepth++;
        try
        {
            install();
        }
        finally
        {
            _installDepth--;
        }
        // Only the outermost install makes them, so an installer's own eager bindings and those of the installers it
        // installs are made in the order they were bound.
        if (_installDepth == 0 && IsStarted) MakeEager(first, _bindings.Count);
    }

    private void MakeEager(int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            var b = _bindings[i];
            if (b.Eager && b.Source != BindingSource.Instance) Produce(b, b.Contracts[0], b.Id, null);
        }
    }

    // ---- resolving -----------------------------------------------------------------------------

    public T Resolve<T>(object? id = null) => (T)Resolve(typeof(T), id)!;

    public object? Resolve(Type type, object? id = null) => ResolveCore(type, id, null, optional: false);

    /// <summary>The bound object, or null when nothing is bound (an ambiguous binding still fails).</summary>
    public T? TryResolve<T>(object? id = null) where T : class
    {
        var value = ResolveCore(typeof(T), id, null, optional: true);
        return ReferenceEquals(value, NotFound) ? null : (T?)value;
    }

    /// <summary>
    /// Whether this context itself (not the ones above) has a binding of <typeparamref name="T"/> under the
    /// identifier. Installers use it to leave alone what a context's extra bindings already bound (a test's fakes).
    /// </summary>
    public bool HasBinding<T>(object? id = null) => HasBinding(typeof(T), id);

    public bool HasBinding(Type contract, object? id = null) =>
        _byContract.TryGetValue(contract, out var list) && list.Any(b => Equals(b.Id, id));

    /// <summary>Every binding of <typeparamref name="T"/> visible here, contexts above first, each in binding order.</summary>
    public List<T> ResolveAll<T>(object? id = null) => (List<T>)ResolveList(typeof(T), id, null);

    /// <summary>Constructs a type that need not be bound, injecting its constructor from this context.</summary>
    public T Instantiate<[DynamicallyAccessedMembers(Constructed)] T>(params object[] arguments) => (T)Instantiate(typeof(T), arguments);

    public object Instantiate([DynamicallyAccessedMembers(Constructed)] Type type, params object[] arguments) => Construct(type, null, arguments);

    internal T ResolveFor<T>(Type consumer, object? id) => (T)ResolveCore(typeof(T), id, consumer, optional: false)!;

    /// <summary>Resolves one request; an optional request that finds nothing returns <see cref="NotFound"/>.</summary>
    private object? ResolveCore(Type type, object? id, Type? consumer, bool optional, string? parameter = null)
    {
        ThrowIfDisposed();
        if (type == typeof(DiContainer) && id == null) return this;
        var binding = FindUnique(type, id, consumer);
        if (binding != null) return binding.Container.Produce(binding, type, id, consumer);
        if (TryGetElementType(type, out var element)) return AsRequested(type, ResolveList(element, id, consumer));
        if (optional) return NotFound;
        var where = parameter != null ? $" (parameter '{parameter}')" : "";
        throw new InjectionException($"Unable to resolve {DescribeRequest(type, id, consumer)}{where} in context '{Name}': nothing is bound.{ChainSuffix()}");
    }

    private Binding? FindUnique(Type type, object? id, Type? consumer)
    {
        for (var c = this; c != null; c = c.Parent)
        {
            if (!c._byContract.TryGetValue(type, out var list)) continue;
            Binding? found = null;
            var foundConditional = false;
            var ambiguous = false;
            foreach (var b in list)
            {
                if (!Equals(b.Id, id) || !b.ServesConsumer(consumer)) continue;
                if (found == null || (b.IsConditional && !foundConditional))
                {
                    found = b;
                    foundConditional = b.IsConditional;
                    ambiguous = false;
                }
                else if (b.IsConditional == foundConditional) ambiguous = true;
            }
            if (found == null) continue;
            if (ambiguous)
            {
                var names = string.Join(", ", list.Where(b => Equals(b.Id, id) && b.ServesConsumer(consumer) && b.IsConditional == foundConditional).Select(b => b.Describe()));
                throw new InjectionException($"Ambiguous request for {DescribeRequest(type, id, consumer)} in context '{c.Name}': several bindings match ({names}); ask for a list or give them identifiers.{ChainSuffix()}");
            }
            return found;
        }
        return null;
    }

    // The list of a contract is made for its element type at run time. Contracts are classes and interfaces, so a natively
    // compiled program builds List<contract> from the shared code of List<T> over reference types, which it always holds.
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Contracts are reference types: List<T> over them runs on the shared code compiled for reference types.")]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "List<T>'s parameterless constructor is public framework code that is kept with List<T>.")]
    private IList ResolveList(Type element, object? id, Type? consumer)
    {
        ThrowIfDisposed();
        var result = (IList)Activator.CreateInstance(ListTypes.GetOrAdd(element, static e => typeof(List<>).MakeGenericType(e)))!;
        var path = new List<DiContainer>();
        for (var c = this; c != null; c = c.Parent) path.Add(c);
        for (var i = path.Count - 1; i >= 0; i--)
        {
            var c = path[i];
            if (!c._byContract.TryGetValue(element, out var list)) continue;
            foreach (var b in list.ToArray())
                if (Equals(b.Id, id) && b.ServesConsumer(consumer))
                    result.Add(c.Produce(b, element, id, consumer));
        }
        return result;
    }

    private static bool TryGetElementType(Type type, out Type element)
    {
        element = null!;
        if (type.IsArray && type.GetArrayRank() == 1)
        {
            element = type.GetElementType()!;
            return true;
        }
        if (!type.IsGenericType) return false;
        var definition = type.GetGenericTypeDefinition();
        if (definition != typeof(List<>) && definition != typeof(IList<>) && definition != typeof(IReadOnlyList<>)
            && definition != typeof(IEnumerable<>) && definition != typeof(IReadOnlyCollection<>) && definition != typeof(ICollection<>))
            return false;
        element = type.GetGenericArguments()[0];
        return true;
    }

    private static object AsRequested(Type requested, IList list)
    {
        if (!requested.IsArray) return list;
        var array = Array.CreateInstanceFromArrayType(requested, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    // ---- producing -----------------------------------------------------------------------------

    private object? Produce(Binding binding, Type contract, object? id, Type? consumer)
    {
        if (binding.Source == BindingSource.Instance) return binding.Instance;
        if (binding.Cached && binding.HasValue) return binding.Value;
        var chain = _chain ??= new List<ResolveFrame>();
        foreach (var frame in chain)
            if (frame.Binding == binding)
                throw new InjectionException($"Circular dependency in context '{Name}': {DescribeChain(chain, binding.ConcreteType)}.");
        chain.Add(new ResolveFrame(binding, binding.ConcreteType));
        object? value;
        try
        {
            value = binding.Source == BindingSource.New
                ? ConstructUnchecked(binding.ConcreteType, binding, binding.Arguments)
                : binding.Method!(new InjectContext(this, contract, id, consumer));
        }
        finally
        {
            chain.RemoveAt(chain.Count - 1);
        }
        if (binding.Cached)
        {
            binding.Value = value;
            binding.HasValue = true;
        }
        if (value is IDisposable disposable && binding.Exposes(typeof(IDisposable))) Track(disposable);
        return value;
    }

    private object Construct([DynamicallyAccessedMembers(Constructed)] Type type, Binding? binding, object[]? arguments)
    {
        ThrowIfDisposed();
        var chain = _chain ??= new List<ResolveFrame>();
        foreach (var frame in chain)
            if (frame.Binding == null && frame.Type == type)
                throw new InjectionException($"Circular dependency in context '{Name}': {DescribeChain(chain, type)}.");
        chain.Add(new ResolveFrame(binding, type));
        try
        {
            return ConstructUnchecked(type, binding, arguments);
        }
        finally
        {
            chain.RemoveAt(chain.Count - 1);
        }
    }

    /// <summary>Builds an object for a "from a factory class" binding's factory or a template helper, from this context.</summary>
    internal object ConstructHelper([DynamicallyAccessedMembers(Constructed)] Type type) => Construct(type, null, null);

    private object ConstructUnchecked([DynamicallyAccessedMembers(Constructed)] Type type, Binding? binding, object[]? arguments)
    {
        InjectableType info;
        try
        {
            info = InjectableType.Get(type);
        }
        catch (InjectionException e)
        {
            throw new InjectionException($"{e.Message} (context '{Name}'){ChainSuffix()}");
        }
        var parameters = info.Parameters;
        if (binding?.ArgumentIds != null)
            foreach (var name in binding.ArgumentIds.Keys)
                if (Array.FindIndex(parameters, p => p.Name == name) < 0)
                    throw new InjectionException($"{TypeName(type)} has no constructor parameter '{name}' to take an identifier (context '{Name}').{ChainSuffix()}");
        var values = new object?[parameters.Length];
        bool[]? usedArguments = arguments is { Length: > 0 } ? new bool[arguments.Length] : null;
        for (var i = 0; i < parameters.Length; i++)
        {
            var p = parameters[i];
            if (usedArguments != null && TryTakeArgument(arguments!, usedArguments, p.Type, out var given))
            {
                values[i] = given;
                continue;
            }
            object? id = null;
            binding?.ArgumentIds?.TryGetValue(p.Name, out id);
            var resolved = ResolveCore(p.Type, id, type, p.Optional, p.Name);
            values[i] = ReferenceEquals(resolved, NotFound) ? p.DefaultValue : resolved;
        }
        if (usedArguments != null)
            for (var i = 0; i < usedArguments.Length; i++)
                if (!usedArguments[i])
                    throw new InjectionException($"The argument {arguments![i]?.GetType().Name ?? "null"} given for {TypeName(type)} fits none of its constructor parameters (context '{Name}').{ChainSuffix()}");
        try
        {
            return info.Invoker.Invoke(values.AsSpan());
        }
        catch (Exception e) when (e is not InjectionException)
        {
            throw new InjectionException($"The constructor of {TypeName(type)} failed in context '{Name}': {e.Message}{ChainSuffix()}", e);
        }
    }

    private static bool TryTakeArgument(object[] arguments, bool[] used, Type type, out object? value)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            if (used[i] || !type.IsInstanceOfType(arguments[i])) continue;
            used[i] = true;
            value = arguments[i];
            return true;
        }
        value = null;
        return false;
    }

    private void Track(IDisposable disposable)
    {
        if (_tracked.Add(disposable)) _disposables.Add(disposable);
    }

    // ---- lifecycle -----------------------------------------------------------------------------

    /// <summary>
    /// Ends installing: creates the eager objects in binding order, then creates every initializable
    /// binding and runs its <see cref="IInitializable.Initialize"/> once, in binding order. Bindings
    /// added later are served on request, not initialized; the eager ones among them are made when the
    /// installer that adds them has run (<see cref="Install(IInstaller)"/>).
    /// </summary>
    public void Start()
    {
        foreach (var _ in StartInParts()) { }
    }

    /// <summary>
    /// <see cref="Start"/>, a part at a time: pauses only in a context that binds an <see cref="IInitializableInParts"/>,
    /// before the eager objects (so its installing and its eager objects can fall in different frames), after them and
    /// between the initializer's parts (each yields its name); a context without one starts whole at the first step.
    /// A context disposed while it starts runs no further part.
    /// </summary>
    public IEnumerable<string> StartInParts()
    {
        ThrowIfDisposed();
        if (IsStarted) throw new InvalidOperationException($"Context '{Name}' has already started.");
        IsStarted = true;
        return StartParts();
    }

    private IEnumerable<string> StartParts()
    {
        var count = _bindings.Count;
        var spread = false;
        for (var i = 0; i < count && !spread; i++) spread = _bindings[i].Exposes(typeof(IInitializableInParts));
        if (spread) yield return "installed";
        if (IsDisposed) yield break;
        MakeEager(0, count);
        if (spread) yield return "eager objects";
        for (var i = 0; i < count && !IsDisposed; i++)
        {
            var b = _bindings[i];
            if (!b.Exposes(typeof(IInitializable))) continue;
            if (Produce(b, typeof(IInitializable), b.Id, null) is not IInitializable initializable || !_initialized.Add(initializable)) continue;
            if (initializable is IInitializableInParts inParts)
            {
                foreach (var part in inParts.InitializeInParts())
                {
                    yield return part;
                    if (IsDisposed) yield break;
                }
            }
            else initializable.Initialize();
        }
    }

    /// <summary>Disposes the child contexts (newest first), then every disposable this context created, newest first.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        var errors = new List<Exception>();
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            try { _children[i].Dispose(); }
            catch (Exception e) { errors.Add(e); }
        }
        for (var i = _disposables.Count - 1; i >= 0; i--)
        {
            try { _disposables[i].Dispose(); }
            catch (Exception e) { errors.Add(e); }
        }
        _disposables.Clear();
        Parent?._children.Remove(this);
        if (errors.Count == 1) ExceptionDispatchInfo.Throw(errors[0]);
        if (errors.Count > 1) throw new AggregateException($"Disposing context '{Name}' failed {errors.Count} times.", errors);
    }

    internal SceneObject? EffectiveTemplateParent()
    {
        for (var c = this; c != null; c = c.Parent)
            if (c.TemplateParent != null) return c.TemplateParent;
        return null;
    }

    internal Scene? EffectiveTemplateScene()
    {
        for (var c = this; c != null; c = c.Parent)
            if (c.TemplateScene != null) return c.TemplateScene;
        return null;
    }

    private void ThrowIfDisposed()
    {
        if (IsDisposed) throw new InjectionException($"Context '{Name}' has been disposed.");
    }

    // ---- messages ------------------------------------------------------------------------------

    internal static string DescribeId(object id) => id is string s ? $"\"{s}\"" : $"{id.GetType().Name}.{id}";

    private static string DescribeRequest(Type type, object? id, Type? consumer)
    {
        var text = TypeName(type);
        if (id != null) text += $" with identifier {DescribeId(id)}";
        text += consumer != null ? $" for {TypeName(consumer)}" : " (direct request)";
        return text;
    }

    internal static string TypeName(Type type) =>
        type.IsGenericType
            ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(TypeName))}>"
            : type.Name;

    private static string ChainSuffix()
    {
        var chain = _chain;
        if (chain == null || chain.Count == 0) return "";
        return " Resolution chain: " + string.Join(" -> ", chain.Select(f => TypeName(f.Type))) + ".";
    }

    private static string DescribeChain(List<ResolveFrame> chain, Type again)
    {
        var start = 0;
        for (var i = 0; i < chain.Count; i++)
            if (chain[i].Type == again) { start = i; break; }
        return string.Join(" -> ", chain.Skip(start).Select(f => TypeName(f.Type)).Append(TypeName(again)));
    }

    public override string ToString() => $"DiContainer '{Name}'";

    private readonly record struct ResolveFrame(Binding? Binding, Type Type);

    /// <summary>The contract lists of a class, worked out once per type (bindings never change them).</summary>
    private static class ContractSets<[DynamicallyAccessedMembers(Constructed)] T>
    {
        public static readonly Type[] Self = { typeof(T) };
        public static readonly Type[] Interfaces = typeof(T).GetInterfaces();
        public static readonly Type[] InterfacesAndSelf = Interfaces.Prepend(typeof(T)).ToArray();
    }
}
