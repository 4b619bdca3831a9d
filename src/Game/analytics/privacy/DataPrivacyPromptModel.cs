using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using Engine.Injection;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// The Init scene's consent step: when its context starts it runs the consent flow and starts the Init scene's
/// start-up once the flow completes. A run told to deny stores the denial (when nothing is stored) and starts at once.
/// A failure of the flow is logged and the start-up still begins, with nothing shared.
/// </summary>
public sealed class DataPrivacyPromptModel : IInitializable
{
    private readonly IDataPrivacyProcessor _processor;
    private readonly IDataPrivacyService _privacy;
    private readonly IInitSceneStartup _initSceneInitializer;
    private readonly ConsentStartupChoice _choice;
    private readonly ILogger _logger;

    public DataPrivacyPromptModel(IDataPrivacyProcessor processor, IDataPrivacyService privacy, IInitSceneStartup initSceneInitializer,
        ConsentStartupOption option, ILogger logger)
    {
        _processor = processor ?? throw new ArgumentNullException(nameof(processor));
        _privacy = privacy ?? throw new ArgumentNullException(nameof(privacy));
        _initSceneInitializer = initSceneInitializer ?? throw new ArgumentNullException(nameof(initSceneInitializer));
        _choice = (option ?? throw new ArgumentNullException(nameof(option))).Choice;
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public void Initialize()
    {
        if (_choice == ConsentStartupChoice.Deny)
        {
            if (_processor is DataPrivacyProcessor processor)
            {
                if (!_privacy.HasConsentStatusStored) _privacy.SetConsentStatus(processor.GetRegulation(), processor.CreateDefaultConsents(false), false);
                processor.CompleteWithoutLayer();
            }
            _initSceneInitializer.Initialize();
            return;
        }
        var flow = _processor.InitializePrivacyFlowAsync(_initSceneInitializer.Initialize);
        flow.ContinueWith(t =>
        {
            _logger.Error("[DATA PRIVACY] The consent flow failed: " + t.Exception?.InnerException?.Message);
            _initSceneInitializer.Initialize();
        }, TaskContinuationOptions.OnlyOnFaulted);
    }
}
