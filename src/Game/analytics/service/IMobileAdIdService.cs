using _Scripts.Core.Promises;

namespace _Scripts.Services.Analytics.Service;

/// <summary>The device's advertising id, asked once; the promise is rejected when tracking is not allowed.</summary>
public interface IMobileAdIdService
{
    IPromise<string> GetAdId();
}
