namespace _Scripts.Core.Services.Device;

/// <summary>Build flags the services read.</summary>
public interface IDebugService
{
    bool IsDebugBuild { get; }
    bool IsSandboxed { get; }
}
