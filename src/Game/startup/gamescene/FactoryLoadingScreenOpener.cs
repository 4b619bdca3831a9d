using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using _Scripts.Core.Shop.Vip;
using _Scripts.Services.Startup.Loading;

namespace _Scripts.Services.Startup.GameScene;

/// <summary>
/// Shows the factory loading screen at the start of each load: it makes the scene root follow the active scene, then
/// sets the screen up for the player's VIP ownership and puts it in front of everything. Holds nothing of a load.
/// </summary>
public sealed class FactoryLoadingScreenOpener(SceneActivationFactory sceneActivation, FactoryLoadingScreenFactory loadingScreens,
    IVipSubscriptionState vip)
{
    private readonly SceneActivationFactory _sceneActivation = sceneActivation ?? throw new ArgumentNullException(nameof(sceneActivation));
    private readonly FactoryLoadingScreenFactory _loadingScreens = loadingScreens ?? throw new ArgumentNullException(nameof(loadingScreens));
    private readonly IVipSubscriptionState _vip = vip ?? throw new ArgumentNullException(nameof(vip));

    public FactoryLoadingScreen Show()
    {
        _sceneActivation.CreateActivationController(_sceneActivation.CreateActivationModel(Scenes.GamePlayParent), Scenes.Game);
        var screen = _loadingScreens.SetupFactoryLoadingScreen(_vip.VipOwnership);
        screen.SceneObject.Transform.SetAsLastSibling();
        screen.SceneObject.SetActive(true);
        return screen;
    }
}
