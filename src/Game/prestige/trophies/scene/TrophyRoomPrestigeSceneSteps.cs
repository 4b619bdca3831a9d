using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The trophy room itself: first its scene facade (published) and activation, then the trophy save game of the factory's
/// district (the event set in an event district, published) with the scene camera; later the room's canvas and the trophy
/// selected for salvage (published); last it announces on the bus that the room is built.
/// </summary>
public sealed class TrophyRoomPrestigeSceneStep(PrestigeSceneFactory scene, SceneManagementFactory sceneManagement, SceneActivationFactory activation,
    IEventBus eventBus) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts =>
    [
        new("Scene facade and activation", PrestigeScenePlace.SceneFacadeAndActivation, 0, room =>
        {
            room.Publish(sceneManagement.CreateSceneManagementFacade(room.Factory));
            activation.CreateActivationController(activation.CreateActivationModel(room.LastScene), Scenes.Prestige);
        }),
        new("Save games and scene camera", PrestigeScenePlace.SaveGamesAndCamera, 0, room =>
        {
            room.Publish(room.Payload.GetTrophiesSavegame(room.Factory.ToDistrict().IsEventDistrict()));
            scene.CreateCamera();
        }),
        new("Prestige view and selected trophy", PrestigeScenePlace.PrestigeViewAndSelectedTrophy, 0, room =>
        {
            scene.Canvas();
            room.Publish(new TrophySalvageSelection(new TrophyPurchaseModel().AddTo(room.Disposer)));
        }),
        new("Scene built", PrestigeScenePlace.SceneBuilt, 0, _ => eventBus.Publish(new PrestigeSceneInitializedEvent())),
    ];

    public IEnumerable<Type> Publishes => [typeof(SceneManagementFacade), typeof(TrophiesSavegame), typeof(TrophySalvageSelection)];
}

/// <summary>
/// The room's counters: the flying particles with the stars' and the super cash's buffers (published), and later the HUD
/// with its close button over the scene facade and the stars and super-cash counters (published with the stars counter).
/// </summary>
public sealed class CurrencyHudPrestigeSceneStep(FlyingParticlesFactory flyingParticles, SceneCurrencyFactory currencies, HudFactory hud,
    McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> stars, McBundle<SuperCashModel, SuperCashController> superCash) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts =>
    [
        new("Flying particles and buffers", PrestigeScenePlace.FlyingParticlesAndBuffers, 0, BuildBuffers),
        new("HUD", PrestigeScenePlace.Hud, 0, BuildHud),
    ];

    public IEnumerable<Type> Publishes => [typeof(TrophyRoomBuffers), typeof(TrophyRoomHud)];

    private void BuildBuffers(PrestigeSceneContext room)
    {
        var particles = flyingParticles.CreateFlyingParticlesController();
        flyingParticles.CreateFlyingParticlesQueueController(particles);
        var starsBuffer = currencies.CreateCurrencyBufferModel(FlyingParticleType.PrestigeStar);
        var starsBufferController = currencies.CreateCurrencyBufferController(starsBuffer, particles);
        var superCashBuffer = currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash);
        currencies.CreateCurrencyBufferController(superCashBuffer, particles);
        room.Publish(new TrophyRoomBuffers(starsBuffer, starsBufferController, superCashBuffer));
    }

    private void BuildHud(PrestigeSceneContext room)
    {
        var buffers = room.Get<TrophyRoomBuffers>();
        var view = hud.CreateHudViewWithSceneCloseView(HudType.Orange, HudVisibility.Top, PrestigeSceneInitializer.HudSortingOrder, room.LastScene,
            room.Get<SceneManagementFacade>(), HudSize.Normal);
        var starsView = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), view.TopHudParentLower!, stars.Model, buffers.Stars,
            CurrencyViewType.Prestige, room.Factory, hasShop: false, hasInfo: false);
        starsView.SceneObject.Name = "Stars";
        var starsCounter = starsView.GetComponent<Engine.UI.RectTransform>();
        currencies.CreateSuperCashView(view.TopHudParentLower!, superCash.Model, buffers.SuperCash, room.Factory, hasShop: false);
        room.Publish(new TrophyRoomHud(view, starsCounter));
    }
}
