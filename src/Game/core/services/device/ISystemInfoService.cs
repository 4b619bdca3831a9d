using R3;

namespace _Scripts.Core.Services.Device;

/// <summary>Facts about the build and the device.</summary>
public interface ISystemInfoService
{
    string FullVersionNumber { get; }
    string SystemLanguage { get; }
    string PersistentDataPath { get; }
    Observable<Unit> OnLowMemory { get; }
}
