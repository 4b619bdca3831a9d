/*
 * Links the device id and the platform account to the signed-in backend account, each as a stream
 * that yields one unit value on success. Both methods follow the same path: log the request, call
 * the backend under a time limit, log the attempt's outcome, retry, then report the failure that
 * remains. The order of operators carries the meaning, since what stands above the retry runs for
 * each attempt and what stands below it runs once. The service keeps no state between calls.
 */
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using R3;

namespace _Scripts.Services.Online.Linking;

/// <summary>
/// The device-id and platform links. The device link is forced (it moves the id from another account), 10 s per
/// attempt, backend refusals tried three times 10 s apart; the platform link gets a fresh auth code each attempt,
/// 10 s per attempt, two attempts 3 s apart. The device id and the auth code are never logged.
/// </summary>
public sealed class AccountLinkService(BackendClient client, BackendRequestFactory requests, IBackendCallLogger callLogger, IDevicePlatformService devicePlatform,
    IDevicePlatformAuthService platform, TimeProvider time, ILogger logger) : IAccountLinkService
{
    private readonly BackendClient _client = client ?? throw new ArgumentNullException(nameof(client));
    private readonly BackendRequestFactory _requests = requests ?? throw new ArgumentNullException(nameof(requests));
    private readonly IBackendCallLogger _callLogger = callLogger ?? throw new ArgumentNullException(nameof(callLogger));
    private readonly IDevicePlatformService _devicePlatform = devicePlatform ?? throw new ArgumentNullException(nameof(devicePlatform));
    private readonly IDevicePlatformAuthService _platform = platform ?? throw new ArgumentNullException(nameof(platform));
    private readonly TimeProvider _time = time ?? throw new ArgumentNullException(nameof(time));
    private readonly ILogger _logger = logger ?? throw new ArgumentNullException(nameof(logger));

    public Observable<Unit> LinkDeviceId()
    {
        const string call = "LinkDeviceId";
        // Built once, when the method is called and not on subscription, so every retry sends this
        // same request with the device id read here.
        var request = _requests.CreateLinkDeviceIdRequest(_devicePlatform.DeviceId, forceLink: true);
        // Defer puts the log line and the call inside the part that is subscribed again, so each
        // retry logs and sends anew with its own time limit.
        return Observable.Defer(() =>
            {
                _callLogger.LogRequest(call, "DeviceId: (withheld), ForceLink: True");
                return _client.Call(BackendOperations.LinkDeviceId, request)
                    .TimeoutAfter(BackendConfig.Timeout, _time, "the backend's device link")
                    .Do(onNext: _ => _logger.Info("[SUCCESS] DeviceId linked to the backend"), onErrorResume: _ => { }, onCompleted: r =>
                    {
                        // Runs per attempt, so a refusal that a later retry overcomes still leaves
                        // a warning.
                        if (r.IsFailure && r.Exception is BackendException) _logger.Warning("[FAILURE] DeviceId could not be linked to the backend");
                    });
            })
            .RetryAfter(BackendConfig.ErrorRetryCount, BackendConfig.ErrorRetryInterval, _time, retryOn: e => e is BackendException)
            .Do(onNext: _ => { }, onErrorResume: _ => { }, onCompleted: r =>
            {
                // Sits below the retry, so it sees only the final failure, including one that was
                // not a BackendException and therefore got no retry.
                if (r.IsFailure) _callLogger.LogError(call, r.Exception);
            })
            .Select(_ => Unit.Default);
    }

    public Observable<Unit> LinkPlatformAccount()
    {
        const string call = "LinkPlatformAccount";
        // The time limit further down covers both the wait for the code and the backend call.
        // Take(1) ends the code stream after one code, so an attempt makes at most one link call.
        return _platform.GetServerAuthCode().Take(1)
            .Then(code =>
            {
                _callLogger.LogRequest(call, "ForceLink: False");
                return _client.Call(BackendOperations.LinkPlatformAccount, _requests.CreateLinkPlatformAccountRequest(code));
            })
            .Do(onNext: _ => _logger.Info("[SUCCESS] Platform Account linked to the backend"), onErrorResume: _ => { }, onCompleted: r =>
            {
                // A timeout arises below this step and does not pass through it; the retry's
                // onFailure logs that message instead.
                if (r.IsFailure && r.Exception is BackendException b)
                    _logger.Warning($"[FAILURE] Platform Account could not be linked to the backend: \nERRCODE: {b.ErrorCode}\nERR: {b.Message}");
            })
            .TimeoutAfter(BackendConfig.Timeout, _time)
            .RetryAfter(BackendConfig.ErrorRetryCountLow, BackendConfig.ErrorRetryIntervalShort, _time, onFailure: e => _logger.Warning(e.Message))
            .Do(onNext: _ => { }, onErrorResume: _ => { }, onCompleted: r =>
            {
                if (r.IsFailure) _callLogger.LogError(call, r.Exception);
            })
            .Select(_ => Unit.Default);
    }
}
