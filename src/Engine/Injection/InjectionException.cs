namespace Engine.Injection;

/// <summary>A binding could not be resolved, was ambiguous, formed a cycle or could not be constructed.</summary>
public sealed class InjectionException : Exception
{
    public InjectionException(string message, Exception? inner = null) : base(message, inner) { }
}
