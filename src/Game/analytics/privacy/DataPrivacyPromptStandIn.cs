using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Services.DataPrivacy;

/// <summary>
/// Stands in for the privacy-consent prompt of the Init scene until the consent package exists: the flow
/// completes at once when the scene's context starts, and the Init scene's start-up begins.
/// </summary>
public sealed class DataPrivacyPromptStandIn : IInitializable
{
    private readonly InitSceneInitializer _initSceneInitializer;

    public DataPrivacyPromptStandIn(InitSceneInitializer initSceneInitializer) =>
        _initSceneInitializer = initSceneInitializer ?? throw new ArgumentNullException(nameof(initSceneInitializer));

    public void Initialize() => _initSceneInitializer.Initialize();
}
