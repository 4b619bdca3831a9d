using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using R3;

namespace _Scripts.Services.Online.Backend;

/// <summary>
/// Base of the connections that call cloud functions and read or write player data: each call is sent anew on every
/// subscription, bounded by <see cref="BackendConfig.Timeout"/>, logged, and never retried here.
/// </summary>
public abstract class AbstractBackendConnection
{
    protected AbstractBackendConnection(BackendClient client, BackendRequestFactory requestFactory, IBackendCallLogger logger, TimeProvider time)
    {
        Logger = logger ?? throw new ArgumentNullException(nameof(logger));
        RequestFactory = requestFactory ?? throw new ArgumentNullException(nameof(requestFactory));
        Client = client ?? throw new ArgumentNullException(nameof(client));
        Time = time ?? throw new ArgumentNullException(nameof(time));
    }

    protected BackendClient Client { get; }
    protected BackendRequestFactory RequestFactory { get; }
    protected IBackendCallLogger Logger { get; }
    protected TimeProvider Time { get; }

    /// <summary>
    /// Runs a cloud function and yields its result value (null when it returned none), or fails: a failed script with a
    /// <see cref="global::_Scripts.Core.Online.Backend.BackendException"/> of code 0, a backend refusal with its code, no answer in time with a time-out.
    /// </summary>
    public Observable<JsonNode?> SendRequest(string functionName, JsonNode? parameter = null)
    {
        const string call = "ExecuteCloudScript";
        return Observable.Defer(() =>
        {
            var request = RequestFactory.CreateExecuteCloudScriptRequest(parameter);
            Logger.LogRequest(call, $"FunctionName: {functionName}, Parameter: {DescribeSize(parameter)}");
            return Client.Call(BackendOperations.Function(functionName), request).Select(result =>
            {
                if (result?["scriptError"] is JsonObject scriptError)
                    throw new BackendException(scriptError["message"]?.ToString() ?? "The cloud function failed.");
                return result?["result"];
            });
        }).TimeoutAfter(BackendConfig.Timeout, Time, $"the backend's {call} of {functionName}").Do(
            onNext: value => Logger.LogResult(call, $"Function Name: {functionName}, Function Result: {DescribeSize(value)}"),
            onErrorResume: _ => { },
            onCompleted: result =>
            {
                if (result.IsFailure) Logger.LogError(call, result.Exception);
            });
    }

    /// <summary>An answer as the log may show it: its kind and size, never its text.</summary>
    protected static string DescribeSize(JsonNode? value) => value == null ? "none" : $"{value.GetValueKind()} of {value.ToJsonString().Length} characters";
}
