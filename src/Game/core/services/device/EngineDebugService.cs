namespace _Scripts.Core.Services.Device;

/// <summary>
/// The build flags of the desktop: a debug build is one compiled with the debug tools; the desktop has no
/// application sandbox.
/// </summary>
public sealed class EngineDebugService : IDebugService
{
#if DEBUG_TOOLS
    public bool IsDebugBuild => true;
#else
    public bool IsDebugBuild => false;
#endif
    public bool IsSandboxed => false;
}
