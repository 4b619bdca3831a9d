using _Scripts.Core.Services.Dispatcher;
using Engine.Injection;
using Engine.Storage;
using R3;

namespace _Scripts.Core.Services.Device;

/// <summary>
/// Reads the stored first-start flag at start and clears it at the first normal quit, so the flag stays true until
/// the app has once been quit (a killed app keeps it).
/// </summary>
public sealed class FirstGameStartService : IFirstGameStartService, IDisposable, IInitializable
{
    public const string FirstGameStartKey = "IsFirstGameStart";
    private readonly IDispatcher _dispatcher;
    private readonly IKeyValueStore _store;
    private readonly CompositeDisposable _disposer = new();

    public FirstGameStartService(IDispatcher dispatcher, IKeyValueStore store)
    {
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _store = store ?? throw new ArgumentNullException(nameof(store));
    }

    public bool IsFirstGameStart { get; private set; }

    public void Initialize()
    {
        IsFirstGameStart = _store.GetInt(FirstGameStartKey, 1) > 0;
        _dispatcher.OnAppQuit.Take(1).Subscribe(_ =>
        {
            _store.SetInt(FirstGameStartKey, 0);
            _store.Save();
        }).AddTo(_disposer);
    }

    public void Dispose() => _disposer.Dispose();
}
