namespace _Scripts.Core.Services.Device;

/// <summary>Whether the app has never been quit normally on this device.</summary>
public interface IFirstGameStartService
{
    bool IsFirstGameStart { get; }
}
