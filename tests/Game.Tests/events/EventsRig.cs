/*
 * Builds the event services around one payload and one fake clock, so a test can move time and
 * watch the current event, the save data and the published messages change together. The
 * constructor wires everything, with the event service set up last; tests then use the exposed
 * parts directly and call Advance to let time pass. Sign-in, dispatcher and save metadata are
 * replaced by the small fakes below.
 */
using System.Collections;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Runtime;
using Game.Tests.factory;
using Game.Tests.Online;
using Game.Tests.Savegame;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Events;

/// <summary>
/// The event-factory services over a new game's payload, on a fake clock: the calendar, its service, the event service
/// (signed in or not), the save-data service and the selector with its controller, wired as the game wires them.
/// </summary>
internal sealed class EventsRig : IDisposable
{
    /// <summary>
    /// The bus, the loggers and the dispatcher come from property initialisers, which run before
    /// this body, so they can be passed on here. The rest is assigned in order of need, since each
    /// service takes earlier ones.
    /// </summary>
    public EventsRig(DateTimeOffset now, bool signedIn = true)
    {
        Clock = new FakeTimeProvider(now);
        Time = new TimeService(Clock);
        // Shares the clock with the time service, so data the builder stamps and the time the
        // services read cannot drift apart.
        Builder = new SavegameBuilder(new NoMetaData(), Time, SavegameKit.Tables.Value, Clock);
        Payload = new PayloadSavegame(Builder.CreatePayloadSavegameData());
        Auth = new FakeAuth(signedIn ? BackendAuthState.DeviceId : BackendAuthState.None);
        Connection = new EventFactoryBackendConnection(Clock);
        Backend = new EventFactoryBackendService(Connection, Clock, Log);
        Service = new EventFactoryService(Backend, Auth, Dispatcher, Bus, Builder, Log);
        SavegameService = new EventFactorySavegameService(Bus, Builder, DeveloperLog);
        SavegameService.Setup(Payload.AllDistrictsSavegame, Payload.AllFactoriesSavegame, Payload.HasBoughtEventBoostOfferOwnershipSavegame,
            Payload.AllEventFactoryTutorialsSavegame, Payload.EventObjectivesSavegame, Payload.AllEventsSavegame,
            Payload.AllTimeLimitedOffersSavegame.VantorTimeLimitedOfferSavegame.HasPurchasedOfferOwnershipSavegame);
        Selector = new EventFactorySelectorModel(Payload.AllEventsSavegame, Time, Clock);
        // Must precede the subscription below: subscribing to a reactive property delivers its
        // current value at once, so the handler can run before the constructor ends.
        SavegameService.CurrentEvent = () => Selector.CurrentEvent.CurrentValue;
        Selector.CurrentEvent.Subscribe(SavegameService.OnCurrentEventChanged);
        SelectorController = new EventFactorySelectorController(Selector, Bus);
        // Comes last, when the selector and the save-data handler are already listening, so that
        // changes made to the events from here on reach them.
        Service.Setup(Payload.AllEventsSavegame);
    }

    public FakeTimeProvider Clock { get; }
    public TimeService Time { get; }
    public TestEventBus Bus { get; } = new();
    public ListLogger Log { get; } = new();
    public Engine.Diagnostics.DeveloperLog DeveloperLog { get; } = new();
    public FakeDispatcher Dispatcher { get; } = new();
    public FakeAuth Auth { get; }
    public SavegameBuilder Builder { get; }
    public PayloadSavegame Payload { get; }
    public EventFactoryBackendConnection Connection { get; }
    public EventFactoryBackendService Backend { get; }
    public EventFactoryService Service { get; }
    public EventFactorySavegameService SavegameService { get; }
    public EventFactorySelectorModel Selector { get; }
    public EventFactorySelectorController SelectorController { get; }

    /// <summary>
    /// Read from the payload on each access, so it shows the events as they are now.
    /// </summary>
    public IReadOnlyList<EventSavegame> Events => Payload.AllEventsSavegame.AllEvents;

    /// <summary>
    /// Includes messages of types derived from T, as OfType matches them too.
    /// </summary>
    public int Count<T>() => Bus.Published.OfType<T>().Count();

    /// <summary>Moves the clock and lets the half-second timers tick over it.</summary>
    public void Advance(TimeSpan by)
    {
        // The last step is cut to what is left: 1.2 seconds go as 0.5, 0.5 and 0.2. Zero or a
        // negative span moves nothing. 1.5 hours take 10,800 steps.
        var step = TimeSpan.FromSeconds(0.5);
        for (var left = by; left > TimeSpan.Zero; left -= step) Clock.Advance(left < step ? left : step);
    }

    public void Dispose()
    {
        // Users go before what they use: the controller before its selector, and the event service
        // before the backend service it was built on.
        SelectorController.Dispose();
        Selector.Dispose();
        Service.Dispose();
        SavegameService.Dispose();
        Backend.Dispose();
    }

    /// <summary>
    /// Status can be written by a test to change the sign-in state later. Any state but None counts
    /// as authenticated, and the sign-in attempt completes without a value or a change of state.
    /// </summary>
    internal sealed class FakeAuth(BackendAuthState state) : IBackendAuthService
    {
        public ReactiveProperty<BackendAuthState> Status { get; } = new(state);
        public Observable<BackendAuthState> AuthenticationStatus => Status;
        public BackendAuthState CurrentStatus => Status.Value;
        public Observable<Unit> AttemptDevicePlatformAuthFlow() => Observable.Empty<Unit>();
        public bool IsAuthenticated => Status.Value != BackendAuthState.None;
        public ReadOnlyReactiveProperty<string> AuthenticationId { get; } = new ReactiveProperty<string>("");
    }

    /// <summary>
    /// PauseLeave is the one signal a test can raise; the other streams stay silent. Starting a
    /// routine throws, so code that needs one fails visibly instead of waiting forever.
    /// </summary>
    internal sealed class FakeDispatcher : IDispatcher
    {
        public Subject<Unit> PauseLeave { get; } = new();
        public Routine StartRoutine(IEnumerator routine) => throw new NotSupportedException();
        public Observable<bool> OnAppPause => Observable.Never<bool>();
        public Observable<Unit> OnAppPauseEnter => Observable.Never<Unit>();
        public Observable<Unit> OnAppPauseLeave => PauseLeave;
        public Observable<Unit> OnAppQuit => Observable.Never<Unit>();
    }

    /// <summary>
    /// Leaves the metadata as the builder made it, which spares the rig a real setter.
    /// </summary>
    private sealed class NoMetaData : ISavegameMetaDataSetter
    {
        public void SetCreationMetaData(MetaSavegameData metaSavegameData) { }
        public void SetMetaDataBeforeSave(MetaSavegameData metaSavegameData, string stringToHash, PayloadSavegameData payloadSavegameData) { }
    }
}
