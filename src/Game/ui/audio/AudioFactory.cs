/*
 * Turns the configured clip list into playable sources and connects them to the event bus.
 * CreateAudio makes one shared AudioPlayerModel, then a model and a view for each clip, and
 * finally the AudioPlayerController that passes requests to those models. A request thus travels
 * from bus to controller to source model, and the view reacts to the model.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Entities.Ui.Shell;

namespace _Scripts.Entities.Ui.Audio;

/// <summary>Builds the game's audio once: the mute switches, one source per configured clip and the player that routes requests.</summary>
public sealed class AudioFactory : AbstractViewFactory
{
    private readonly AudioConfig _config;
    private readonly StoredSettingsManager _settings;
    private readonly FactoryReadyGate _factoryReadyGate;

    public AudioFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        StoredSettingsManager settings, FactoryReadyGate factoryReadyGate, AudioConfig? config = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _factoryReadyGate = factoryReadyGate ?? throw new ArgumentNullException(nameof(factoryReadyGate));
        _config = config ?? new AudioConfig();
    }

    /// <summary>The audio source views made by <see cref="CreateAudio"/>, in the config's order.</summary>
    public List<AudioSourceView> SourceViews { get; } = new();

    protected override void SetupViewPools() { }

    /// <summary>
    /// Each call adds a further set of sources and a further controller on the same bus, so a
    /// second call would make a request sound twice; AudioFeatureInstaller guards against this by
    /// binding the result as single.
    /// </summary>
    public AudioPlayerModel CreateAudio()
    {
        var playerModel = AddToScene(new AudioPlayerModel(_settings));
        var models = new List<AudioSourceModel>();
        foreach (var file in _config.AudioFiles)
        {
            var model = AddToScene(new AudioSourceModel(file.AudioName, file.DefaultAudioChannel));
            var view = _config.AudioSourcePrefab.Instantiate(SceneRoot.RootTransform);
            view.SceneObject.Name = "Audio " + file.AudioName;
            view.AudioSourceModel = model;
            view.AudioPlayerModel = playerModel;
            view.AudioClip = file.Clip;
            view.EventBus = EventBus;
            // Initialize comes after the assignments because the view's Setup throws when either
            // model is null and skips the rewarded-video subscriptions when the bus is null.
            view.Initialize(SceneDisposer);
            view.SceneObject.SetActive(true);
            SourceViews.Add(view);
            models.Add(model);
        }
        AddToScene(new AudioPlayerController(EventBus, models, _factoryReadyGate));
        return playerModel;
    }
}
