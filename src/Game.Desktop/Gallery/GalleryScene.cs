using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// What the game's factories need of a scene, made for one gallery page: the page's own event bus, the scene-disposal
/// service over it, the page root as the scene root that views are made under, and the game scene's disposer that
/// the page's models and subscriptions go into. Made by <see cref="GalleryPageKit.CreateScene"/>.
/// </summary>
public sealed record GalleryScene(IEventBus Bus, SceneDisposalService Disposal, SceneRoot Root, CompositeDisposable Disposer)
{
    /// <summary>The scene the page's factories work in.</summary>
    public Scenes Scene => Scenes.Game;
}
