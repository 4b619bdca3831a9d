/*
 * Turns a backend login into a stream of one account id: it logs and sends the request, checks the
 * answer, and brings every failure to one exception type before logging it and passing it on.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Services.Online.Backend;
using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>Sends one login per subscription and yields the account id of its answer; any refusal is a <see cref="global::_Scripts.Services.Online.Backend.BackendAuthenticationException"/>.</summary>
public sealed class BackendLoginConnection(BackendClient client, IBackendCallLogger logger)
{
    private readonly BackendClient _client = client ?? throw new ArgumentNullException(nameof(client));
    private readonly IBackendCallLogger _logger = logger ?? throw new ArgumentNullException(nameof(logger));

    /// <summary>The login; <paramref name="description"/> tells the log what was sent, without its credential.</summary>
    public Observable<string> Login(string call, string operation, Func<JsonObject> request, string description) =>
        Observable.Defer(() =>
        {
            // Inside Defer, so a retry that subscribes again logs again and calls request() for a
            // newly built request.
            _logger.LogRequest(call, description);
            return _client.Login(operation, request());
        }).Select(answer =>
        {
            // A missing answer, a missing field and a value that is not a string all become null
            // and fail below like an empty id.
            var id = answer?["accountId"] is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;
            if (string.IsNullOrEmpty(id))
                throw new BackendAuthenticationException("The login answer's account id is null or empty.", new ArgumentException("loginResult.accountId is null or empty", "loginResult"));
            _logger.LogResult(call, "signed in");
            return id;
        }).Catch<string, Exception>(e =>
        {
            // The refusal thrown above passes unchanged. A backend error keeps its error details,
            // so callers can still read its code; anything else, including a BackendException
            // without an Error, keeps its message and becomes the cause.
            var failure = e switch
            {
                BackendAuthenticationException auth => auth,
                BackendException { Error: { } error } backend => new BackendAuthenticationException(error, backend.Message),
                _ => new BackendAuthenticationException(e.Message, e),
            };
            _logger.LogError(call, failure);
            return Observable.Throw<string>(failure);
        });
}
