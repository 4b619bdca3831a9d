using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// What every gameplay scene has, built for the map: the flying particles and their queue, the scene facade over the
/// open factory, the stackable pop-up banner and, last of the visit, the scene's activation from the scene it came from.
/// </summary>
public sealed class SceneShellMapSceneStep(FlyingParticlesFactory flyingParticles, SceneManagementFactory sceneManagement, VisibleFactory visibles,
    PopUpBannerFactory banners, SceneActivationFactory activation, SceneTransferArguments transfer) : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts =>
    [
        new("Flying particles", MapScenePlace.FlyingParticles, 0, c =>
        {
            var particles = c.Publish(flyingParticles.CreateFlyingParticlesController());
            c.Publish(flyingParticles.CreateFlyingParticlesQueueController(particles));
        }),
        new("Scene facade", MapScenePlace.SceneFacade, 0, c => c.Publish(sceneManagement.CreateSceneManagementFacade(c.CurrentFactory))),
        new("Pop-up banner", MapScenePlace.PopUpBanner, 0, c =>
        {
            var visible = visibles.CreateVisibleMcBundle(stackable: true);
            c.Publish(banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller);
        }),
        new("Activation", MapScenePlace.Activation, 0, _ =>
            activation.CreateActivationController(activation.CreateActivationModel(transfer.FromScene), Scenes.MapScene)),
    ];

    public IEnumerable<Type> Publishes => [typeof(FlyingParticlesController), typeof(FlyingParticlesQueueController), typeof(SceneManagementFacade),
        typeof(PopUpBannerController)];
}
