using System.Diagnostics.CodeAnalysis;
using static Engine.Injection.InjectableType;

namespace Engine.Injection;

/// <summary>
/// Describes one binding: its source (constructed, instance, method, getter, factory class, template),
/// its lifetime (transient by default, single, cached), eager creation, identifier, consumer condition
/// and constructor arguments.
/// </summary>
public sealed class BindingBuilder<[DynamicallyAccessedMembers(Constructed)] T>
{
    private readonly Binding _binding;

    internal BindingBuilder(Binding binding) => _binding = binding;

    /// <summary>Constructs <typeparamref name="TConcrete"/> for the bound types.</summary>
    public BindingBuilder<TConcrete> To<[DynamicallyAccessedMembers(Constructed)] TConcrete>() where TConcrete : T
    {
        foreach (var contract in _binding.Contracts)
            if (!contract.IsAssignableFrom(typeof(TConcrete)))
                throw new InjectionException($"{typeof(TConcrete).Name} cannot be bound to {DiContainer.TypeName(contract)}: it does not derive from it or implement it (context '{_binding.Container.Name}').");
        _binding.ConcreteType = typeof(TConcrete);
        _binding.Source = BindingSource.New;
        return new BindingBuilder<TConcrete>(_binding);
    }

    // ---- lifetime ------------------------------------------------------------------------------

    /// <summary>One object, made on the first request, shared by this context and every context below it.</summary>
    public BindingBuilder<T> AsSingle()
    {
        _binding.Cached = true;
        return this;
    }

    /// <summary>The source runs once, on the first request; every later request gets the same result.</summary>
    public BindingBuilder<T> AsCached() => AsSingle();

    /// <summary>A new object for every request (the default).</summary>
    public BindingBuilder<T> AsTransient()
    {
        _binding.Cached = false;
        return this;
    }

    /// <summary>Created when the context starts, in binding order, instead of on first request.</summary>
    public BindingBuilder<T> Eager()
    {
        _binding.Eager = true;
        return this;
    }

    // ---- who gets it ---------------------------------------------------------------------------

    /// <summary>Only requests naming this identifier (a string or an enum value, compared by value) receive the object.</summary>
    public BindingBuilder<T> WithId(object id)
    {
        _binding.Id = id ?? throw new ArgumentNullException(nameof(id));
        return this;
    }

    /// <summary>
    /// Serves only consumers of this type or derived from or implementing it; for them this binding wins
    /// over an unconditional one of the same type in the same context.
    /// </summary>
    public BindingBuilder<T> WhenInjectedInto<TConsumer>() => WhenInjectedInto(typeof(TConsumer));

    public BindingBuilder<T> WhenInjectedInto(params Type[] consumers)
    {
        if (consumers.Length == 0) throw new ArgumentException("At least one consumer type is needed.", nameof(consumers));
        _binding.Consumers = _binding.Consumers == null ? consumers : _binding.Consumers.Concat(consumers).ToArray();
        return this;
    }

    // ---- constructor arguments -----------------------------------------------------------------

    /// <summary>Values given to the constructor before anything is resolved; each goes to the first parameter it fits.</summary>
    public BindingBuilder<T> WithArguments(params object[] arguments)
    {
        _binding.Arguments = arguments;
        return this;
    }

    /// <summary>Resolves the named constructor parameter with an identifier (no attributes on the consumer needed).</summary>
    public BindingBuilder<T> WithArgumentId(string parameterName, object id)
    {
        (_binding.ArgumentIds ??= new Dictionary<string, object>())[parameterName] = id ?? throw new ArgumentNullException(nameof(id));
        return this;
    }

    // ---- sources -------------------------------------------------------------------------------

    /// <summary>Constructs the bound class through its constructor with the most parameters (the default).</summary>
    public BindingBuilder<T> FromNew()
    {
        _binding.Source = BindingSource.New;
        return this;
    }

    /// <summary>Binds an existing object unchanged; null is a valid instance and reaches consumers as null.</summary>
    public BindingBuilder<T> FromInstance(T instance)
    {
        if (instance != null)
            foreach (var contract in _binding.Contracts)
                if (!contract.IsInstanceOfType(instance))
                    throw new InjectionException($"An instance of {instance.GetType().Name} cannot be bound to {DiContainer.TypeName(contract)} (context '{_binding.Container.Name}').");
        _binding.Source = BindingSource.Instance;
        _binding.Instance = instance;
        _binding.Container.TrackInstance(_binding, instance);
        return this;
    }

    /// <summary>The object is what the method returns; it is told which context, request and consumer it serves.</summary>
    public BindingBuilder<T> FromMethod(Func<InjectContext, T> method)
    {
        ArgumentNullException.ThrowIfNull(method);
        return FromSource(context => method(context));
    }

    /// <summary>The object is the result of a getter called on another bound object.</summary>
    public BindingBuilder<T> FromGetter<TSource>(Func<TSource, T> getter, object? sourceId = null)
    {
        ArgumentNullException.ThrowIfNull(getter);
        var consumer = _binding.ConcreteType;
        return FromSource(context => getter(context.Container.ResolveFor<TSource>(consumer, sourceId)));
    }

    /// <summary>The context builds the factory class once (constructor injection) and binds what its Create returns.</summary>
    public BindingBuilder<T> FromFactory<[DynamicallyAccessedMembers(Constructed)] TFactory>() where TFactory : IFactory<T>
    {
        TFactory? factory = default;
        var built = false;
        return FromSource(context =>
        {
            if (!built)
            {
                factory = (TFactory)context.Container.ConstructHelper(typeof(TFactory));
                built = true;
            }
            return factory!.Create();
        });
    }

    /// <summary>
    /// Builds a copy of a scene-object template and binds the first <typeparamref name="T"/> component
    /// found on the copy or its descendants (inactive ones included). The copy goes under
    /// <paramref name="parent"/>, else under the context's template parent or into its template scene.
    /// </summary>
    public BindingBuilder<T> FromTemplate(Func<SceneObject> template, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        return FromSource(context =>
        {
            var copy = template() ?? throw new InjectionException($"The template for {DiContainer.TypeName(typeof(T))} returned no object (context '{context.Container.Name}').");
            var under = parent ?? context.Container.EffectiveTemplateParent();
            if (under != null) copy.SetParent(under, false);
            else if (context.Container.EffectiveTemplateScene() is { } scene && copy.Parent == null) scene.MoveHere(copy);
            foreach (var component in copy.GetComponentsInChildren<Component>(includeInactive: true))
                if (component is T found) return found;
            copy.DestroyImmediate();
            throw new InjectionException($"The copy of template '{copy.Name}' has no {DiContainer.TypeName(typeof(T))} component (context '{context.Container.Name}').");
        });
    }

    private BindingBuilder<T> FromSource(Func<InjectContext, object?> source)
    {
        _binding.Source = BindingSource.Method;
        _binding.Method = source;
        return this;
    }
}
