/*
 * Waits for the first failed save-game load and then stops the spinner, with the subscription held
 * in a disposer that ends it early if this object is disposed first.
 */
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Savegame.Startup;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Startup.Loading;

/// <summary>Stops the loading screen's spinner when the save game could not be loaded: start-up goes no further.</summary>
public sealed class LoadingSceneInitializer : IInitializable, IDisposable
{
    private readonly CompositeDisposable _disposer = new();
    private readonly IEventBus _eventBus;
    private readonly LoadingSpinner _spinner;

    public LoadingSceneInitializer(IEventBus eventBus, LoadingSpinner spinner)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _spinner = spinner ?? throw new ArgumentNullException(nameof(spinner));
    }

    /// <summary>
    /// One event is enough: LoadingSpinner offers no way to start again, so a second stop would
    /// change nothing.
    /// </summary>
    public void Initialize() =>
        _eventBus.Receive<SavegameLoadingFailedEvent>().Take(1).Subscribe(_ => _spinner.Stop()).AddTo(_disposer);

    public void Dispose() => _disposer.Dispose();
}
