namespace Engine.Diagnostics;

/// <summary>The kind of an entry of the engine's log console.</summary>
public enum EngineLogType
{
    Log,
    Warning,
    Error,
}
