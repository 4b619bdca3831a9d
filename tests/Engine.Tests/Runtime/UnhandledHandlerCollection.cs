namespace Engine.Tests.Runtime;

/// <summary>The tests that replace or call the process's handler of exceptions nobody caught run one after another.</summary>
[CollectionDefinition(Name)]
public sealed class UnhandledHandlerCollection
{
    public const string Name = "Unhandled exception handler";
}
