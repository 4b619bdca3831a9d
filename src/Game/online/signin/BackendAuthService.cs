/*
 * Runs the sign-in as a chain of Rx subscriptions that begins once Initialize has been called.
 * Every automatic trigger enters AutomaticDeviceIdAuthFlow; a success goes through UpdateAuthState
 * and then, if allowed, into linking, while a failure goes to the retry timer, which enters the
 * same flow again. The manual AttemptDevicePlatformAuthFlow shares the linking and the retry path,
 * but hands its result to the caller. IsAuthenticated, the id and the status are what the steps
 * check between them, so UpdateAuthState has to run before any step that reads them.
 */
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Session;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Linking;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>
/// Decides when the game signs in to its backend and publishes the result. It logs in by the device id once both
/// start-up scenes are initialised, after each resume and each return of the connection, and retries a failure after
/// 3, 5, 10, 20, 30, then every 60 s while online. Once signed in both by the device id and to the platform services
/// it links the platform account; when the backend answers that the platform account belongs to another backend
/// account (1011 or 1012), the device moves there only when the player confirms: it signs in by the platform account
/// (creating one for 1011) and links this device's id to it. Declined, the device keeps its own account and is not
/// asked again in this run.
/// </summary>
public sealed class BackendAuthService : IBackendAuthService, IInitializable, IDisposable
{
    private readonly IEventBus _eventBus;
    private readonly IConnectivityService _connectivity;
    private readonly ISessionService _session;
    private readonly IDevicePlatformAuthService _platform;
    private readonly IDeviceAuthService _deviceAuth;
    private readonly IPlatformAccountAuthService _platformAuth;
    private readonly IAccountLinkService _links;
    private readonly IBackendPersistence _persistence;
    private readonly IAccountSwitchConfirmation _confirmation;
    private readonly BackendClient _client;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private bool _outOfReach;
    private readonly BackendAuthRetrySchedule _retry = new();
    private readonly ReactiveProperty<string> _authenticationId = new("");
    /// <summary>
    /// A subject rather than a reactive property, because a reactive property drops a value equal
    /// to the last one, and a second login as DeviceId has to reach the subscribers too.
    /// </summary>
    private readonly BehaviorSubject<BackendAuthState> _status = new(BackendAuthState.None);
    /// <summary>
    /// Each of these three serial slots holds one running piece of work: assigning a new one
    /// disposes the one before, so no two automatic logins, links or waiting retries run side by
    /// side.
    /// </summary>
    private readonly SerialDisposable _automaticLogin = new();
    private readonly SerialDisposable _platformLinking = new();
    private readonly SerialDisposable _delayedRetry = new();
    private readonly CompositeDisposable _subscriptions = new();
    /// <summary>
    /// Set only by an explicit no and kept for the life of this service. A question that ended
    /// without an answer leaves it false.
    /// </summary>
    private bool _switchDeclined;

    public BackendAuthService(IEventBus eventBus, IConnectivityService connectivity, ISessionService session, IDevicePlatformAuthService platform,
        IDeviceAuthService deviceAuth, IPlatformAccountAuthService platformAuth, IAccountLinkService links, IBackendPersistence persistence,
        IAccountSwitchConfirmation confirmation, BackendClient client, TimeProvider time, ILogger logger)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _session = session ?? throw new ArgumentNullException(nameof(session));
        _platform = platform ?? throw new ArgumentNullException(nameof(platform));
        _deviceAuth = deviceAuth ?? throw new ArgumentNullException(nameof(deviceAuth));
        _platformAuth = platformAuth ?? throw new ArgumentNullException(nameof(platformAuth));
        _links = links ?? throw new ArgumentNullException(nameof(links));
        _persistence = persistence ?? throw new ArgumentNullException(nameof(persistence));
        _confirmation = confirmation ?? throw new ArgumentNullException(nameof(confirmation));
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public bool IsAuthenticated { get; private set; }

    public ReadOnlyReactiveProperty<string> AuthenticationId => _authenticationId;

    public Observable<BackendAuthState> AuthenticationStatus => _status;

    public BackendAuthState CurrentStatus => _status.Value;

    public void Initialize()
    {
        // The id starts empty until a login gives one: only a real id is recorded as the most recent.
        _authenticationId.Where(id => !string.IsNullOrEmpty(id)).Subscribe(id => _persistence.SetMostRecentBackendId(id)).AddTo(_subscriptions);
        // Zip waits for one event from each scene, in either order, so the login starts only after
        // the second of the two.
        _eventBus.Receive<OnInitSceneInitializedEvent>().Zip(_eventBus.Receive<OnGameSceneIntializedEvent>(), (_, _) => Unit.Default)
            .Subscribe(_ => AutomaticDeviceIdAuthFlow()).AddTo(_subscriptions);
        // GameStart starts no login here, since the pair of scene events above covers the start of
        // the game.
        _session.OnSessionStarted.Where(type => type != SessionStartedType.GameStart).Subscribe(_ => AutomaticDeviceIdAuthFlow()).AddTo(_subscriptions);
        // Pairwise needs two values, so the state found on subscribing starts nothing. For true,
        // false, true the pairs are (true, false) and (false, true), and only the second one
        // starts a login.
        _connectivity.IsConnected.Pairwise().Where(p => !p.Previous && p.Current).Subscribe(_ => AutomaticDeviceIdAuthFlow()).AddTo(_subscriptions);
        _platform.OnAuthStateChanged.Subscribe(_ =>
        {
            _logger.Trace("Considering the link of the platform account.");
            if (CanAttemptAccountLink) AutomaticDevicePlatformLinking();
        }).AddTo(_subscriptions);
    }

    /// <summary>
    /// The status check keeps a device already moved to the platform's account (DevicePlatform)
    /// from being linked again. IsAuthenticated is needed as well, because LogoutAll leaves the
    /// status at its old value.
    /// </summary>
    private bool CanAttemptAccountLink => IsAuthenticated && _platform.IsAuthenticated && _status.Value == BackendAuthState.DeviceId;

    private void AutomaticDeviceIdAuthFlow()
    {
        // Both slots are cleared before the check below, so a waiting retry is also dropped when
        // the client turns out to be signed in.
        _automaticLogin.Disposable = null;
        _delayedRetry.Disposable = null;
        if (_client.IsClientLoggedIn) return;
        _logger.Trace("Automatic backend sign-in starts.");
        _automaticLogin.Disposable = _deviceAuth.Authenticate(createAccount: true).Take(1).Subscribe(_ =>
        {
            // Must come before CanAttemptAccountLink, which reads the sign-in flag and the status
            // written here.
            UpdateAuthState(_deviceAuth.AuthenticationId.CurrentValue, BackendAuthState.DeviceId);
            _retry.Reset();
            _outOfReach = false;
            if (CanAttemptAccountLink) AutomaticDevicePlatformLinking();
        }, result =>
        {
            if (result.IsFailure) OnAutomaticDeviceIdAuthFlowError(result.Exception);
        });
    }

    private void OnAutomaticDeviceIdAuthFlowError(Exception exception)
    {
        LogFailure(exception);
        var delay = _retry.GetNextDelay();
        _logger.Trace("Login failed, retrying in " + delay.TotalSeconds + " seconds");
        // A one-shot timer: the infinite period stops it from repeating, and the next wait is made
        // by the next failure. If it fires while offline, nothing is scheduled again, and the
        // return of the connection starts the login instead.
        var timer = _time.CreateTimer(_ =>
        {
            if (_connectivity.IsConnected.CurrentValue) AutomaticDeviceIdAuthFlow();
        }, null, delay, Timeout.InfiniteTimeSpan);
        _delayedRetry.Disposable = Disposable.Create(timer.Dispose);
    }

    private void AutomaticDevicePlatformLinking() =>
        _platformLinking.Disposable = LinkPlatformAccount().Subscribe(_ => _logger.Info("The platform account is linked to the backend account."), result =>
        {
            if (!result.IsFailure) return;
            LogFailure(result.Exception);
            // A move to the platform's account that failed half-way leaves the client signed out: sign in again by the device id.
            if (!_client.IsClientLoggedIn) OnAutomaticDeviceIdAuthFlowError(result.Exception);
        });

    private Observable<Unit> LinkPlatformAccount()
    {
        _logger.Trace("Linking the device platform account.");
        // The handler replaces a failed link with either another failure or the whole move to the
        // other account, so callers see one stream that ends in a single result.
        return _links.LinkPlatformAccount().Catch<Unit, Exception>(OnDevicePlatformAuthenticationFlowError);
    }

    private Observable<Unit> OnDevicePlatformAuthenticationFlowError(Exception exception)
    {
        if (exception is not BackendException backend)
        {
            _logger.Warning("The link between the backend and the device platform failed with an error that cannot be handled\nERR: " + exception.Message);
            return Observable.Throw<Unit>(exception);
        }
        if (backend.ErrorCode is not (BackendErrorCodes.AccountAlreadyLinked or BackendErrorCodes.LinkedAccountAlreadyClaimed))
        {
            _logger.Warning($"The link between the backend and the device platform failed\nERRCODE: {backend.ErrorCode}\nERR: {backend.Message}");
            return Observable.Throw<Unit>(exception);
        }
        // After an earlier no, the conflict fails at once without a new question.
        if (_switchDeclined) return Observable.Throw<Unit>(new AccountSwitchDeclinedException(backend.ErrorCode));
        // An empty answer becomes the same exception as a no, but does not set _switchDeclined, so
        // the next conflict asks again.
        return _confirmation.Confirm(backend.ErrorCode).Take(1).FailIfEmpty(() => new AccountSwitchDeclinedException(backend.ErrorCode)).Then(agreed =>
        {
            if (!agreed)
            {
                _switchDeclined = true;
                _logger.Info("The player keeps this device on its own backend account.");
                return Observable.Throw<Unit>(new AccountSwitchDeclinedException(backend.ErrorCode));
            }
            _logger.Info("The device platform account belongs to another backend account: signing in there.");
            // From here until the next UpdateAuthState IsAuthenticated is false, so a platform
            // notice arriving meanwhile cannot start a second link. If the login below fails, the
            // client stays signed out, which is what both callers test before they schedule a
            // device login.
            LogoutAll();
            // AccountAlreadyLinked passes createAccount true; LinkedAccountAlreadyClaimed passes
            // false, so that login asks for no new account.
            return _platformAuth.Authenticate(createAccount: backend.ErrorCode == BackendErrorCodes.AccountAlreadyLinked).Take(1)
                .Do(_ => UpdateAuthState(_platformAuth.AuthenticationId.CurrentValue, BackendAuthState.DevicePlatform))
                .Then(_ => _links.LinkDeviceId());
        });
    }

    /// <summary>
    /// The platform check and the sign-out run when this method is called, not when its result is
    /// subscribed to; the login request itself waits for the subscription.
    /// </summary>
    public Observable<Unit> AttemptDevicePlatformAuthFlow()
    {
        if (!_platform.IsAuthenticated)
            return Observable.Throw<Unit>(new BackendException(new BackendError(0, BackendErrorCodes.ServiceUnavailable),
                "Device Platform is not authenticated, cannot attempt login."));
        if (IsAuthenticated)
        {
            _logger.Info("The backend client was signed in and is signed out for a manual sign-in.");
            LogoutAll();
        }
        // FailIfEmpty stands before Catch so that an ending without a value takes the same
        // recovery path as an error. A declined move leaves the client signed in on its own
        // account: the caller gets the exception and no retry is scheduled.
        return _deviceAuth.Authenticate(createAccount: true).Take(1)
            .Do(_ => UpdateAuthState(_deviceAuth.AuthenticationId.CurrentValue, BackendAuthState.DeviceId))
            .Then(_ => LinkPlatformAccount())
            .FailIfEmpty(() => new BackendException("The sign-in ended without a result."))
            .Catch<Unit, Exception>(e =>
            {
                // A manual sign-in that failed leaves the client signed out: the automatic login takes over again.
                if (!_client.IsClientLoggedIn) OnAutomaticDeviceIdAuthFlowError(e);
                return Observable.Throw<Unit>(e);
            })
            .Take(1);
    }

    private void UpdateAuthState(string? authenticationId, BackendAuthState signedInAs)
    {
        // Taken from the client rather than assumed from the finished login; if the client is not
        // signed in, None is published whatever signedInAs says. The flag and the id are written
        // before the status, so a status subscriber reads current values.
        IsAuthenticated = _client.IsClientLoggedIn;
        _authenticationId.Value = authenticationId ?? "";
        var state = IsAuthenticated ? signedInAs : BackendAuthState.None;
        _status.OnNext(state);
        _logger.Info($"Backend AuthStatus: IsAuthenticated [{IsAuthenticated}]\nAuthMode [{state}]");
    }

    /// <summary>
    /// Clears the flag only; the id and the status keep their last values until the next
    /// UpdateAuthState.
    /// </summary>
    private void LogoutAll()
    {
        _client.ForgetAllCredentials();
        IsAuthenticated = false;
    }

    /// <summary>A fault is an error; the backend out of reach is a warning once per outage (a sign-in ends it).</summary>
    private void LogFailure(Exception exception)
    {
        if (!BackendReachability.IsOutOfReach(exception))
        {
            _logger.Error("Backend authentication failed\n" + exception.Message, exception);
            return;
        }
        // Three out-of-reach failures in a row give one warning. A fault in between is logged as
        // an error and leaves this flag as it is.
        if (_outOfReach) return;
        _outOfReach = true;
        _logger.Warning("Backend authentication failed: the backend is out of reach (" + exception.Message + "); the sign-in is retried, and this is logged again only after it answers.");
    }

    public void Dispose()
    {
        // The running work is stopped first, because its callbacks write to the id and the status
        // disposed at the end.
        _automaticLogin.Dispose();
        _platformLinking.Dispose();
        _delayedRetry.Dispose();
        _subscriptions.Dispose();
        _authenticationId.Dispose();
        _status.Dispose();
    }
}
