using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Injection;

/// <summary>The constructor the container uses for a type (the public one with the most parameters), read once per type.</summary>
internal sealed class InjectableType
{
    /// <summary>
    /// What the container reads of a type it binds or builds: its public constructors, and the interfaces it is bound
    /// under. Every generic parameter and <see cref="Type"/> that reaches <see cref="Get"/> carries this, so a trimmed
    /// or natively compiled program keeps exactly those members of the game's bound types.
    /// </summary>
    public const DynamicallyAccessedMemberTypes Constructed = DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces;

    private static readonly ConcurrentDictionary<Type, InjectableType> Cache = new();

    private InjectableType(Type type, ConstructorInfo constructor)
    {
        Type = type;
        Invoker = ConstructorInvoker.Create(constructor);
        Parameters = constructor.GetParameters()
            .Select(p => new InjectedParameter(p.ParameterType, p.Name ?? $"arg{p.Position}", p.HasDefaultValue, p.HasDefaultValue ? p.DefaultValue : null))
            .ToArray();
    }

    public Type Type { get; }
    public ConstructorInvoker Invoker { get; }
    public InjectedParameter[] Parameters { get; }

    public static InjectableType Get([DynamicallyAccessedMembers(Constructed)] Type type) => Cache.TryGetValue(type, out var info) ? info : Cache.GetOrAdd(type, Build(type));

    private static InjectableType Build([DynamicallyAccessedMembers(Constructed)] Type type)
    {
        if (type.IsInterface || type.IsAbstract)
            throw new InjectionException($"Cannot construct {type.Name}: it is {(type.IsInterface ? "an interface" : "abstract")}; bind it to a class or an instance.");
        if (type.ContainsGenericParameters)
            throw new InjectionException($"Cannot construct the open generic type {type.Name}.");
        var constructors = type.GetConstructors(BindingFlags.Public | BindingFlags.Instance);
        if (constructors.Length == 0)
            throw new InjectionException($"Cannot construct {type.Name}: it has no public constructor.");
        var most = constructors.Max(c => c.GetParameters().Length);
        var chosen = constructors.Where(c => c.GetParameters().Length == most).ToArray();
        if (chosen.Length > 1)
            throw new InjectionException($"Cannot construct {type.Name}: {chosen.Length} public constructors take {most} parameters; keep one.");
        return new InjectableType(type, chosen[0]);
    }
}

internal readonly record struct InjectedParameter(Type Type, string Name, bool Optional, object? DefaultValue);
