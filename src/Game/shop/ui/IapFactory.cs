using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>The store purchase helpers of one scene: the controller that blocks the scene's screen while a purchase is under way.</summary>
public sealed class IapFactory(IEventBus eventBus, ISceneManagementService scenes, Scenes scene)
{
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    private readonly ISceneManagementService _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));

    /// <summary>Opens <paramref name="visibleC"/> while a purchase started in this factory's scene is under way.</summary>
    public IapLoadingForegroundController CreateIapLoadingForegroundController(IVisibleController visibleC) => new(_eventBus, _scenes, scene, visibleC);
}
