namespace _Scripts.Core.Services.Device;

/// <summary>The debug console's system-information table.</summary>
public interface IDebugConsole
{
    void AddSystemInfo(string category, string name, string value);
}
