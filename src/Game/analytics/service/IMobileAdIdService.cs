namespace _Scripts.Services.Analytics.Service;

/// <summary>The device's advertising id, asked once; the answer fails when tracking is not allowed.</summary>
public interface IMobileAdIdService
{
    Task<string> GetAdId();
}
