/*
 * Builds three linked objects for the free super cash offer and hands each one on to the next. The
 * model made by CreateRegularRewardModel goes into CreateRegularRewardController, and that
 * controller goes into CreateFreeSuperCashVideoButtonView. Timer and ownership models come from
 * the caller; the button should get the same instances as the controller, because the controller
 * changes them on a claim and the button is given them directly. The video service held here is
 * also shared by controller and button.
 */
using System.Numerics;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Services.Online.Notifications;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>
/// Makes the free super cash of a factory load: the reward over the regular-reward table, the video controller that
/// pays it, and the shop's button that shows the video. Models and controllers go into the scene's disposer.
/// </summary>
public sealed class RegularRewardFactory : AbstractFactory
{
    private readonly IRewardedVideoService _video;
    private readonly IEventBus _eventBus;
    private readonly FreeSuperCashNotificationScheduler _notifications;
    private readonly TimeProvider _clock;

    public RegularRewardFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IRewardedVideoService video, IEventBus eventBus,
        FreeSuperCashNotificationScheduler notifications, TimeProvider clock) : base(sceneDisposalService, currentScene)
    {
        _video = video ?? throw new ArgumentNullException(nameof(video));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    /// <summary>
    /// The model keeps only the data source and the identifier and reads the amount when asked. A
    /// null source throws here, but an identifier the source rejects throws only when the amount is
    /// first read, which the video controller does while collecting.
    /// </summary>
    public RegularRewardModel CreateRegularRewardModel(ISuperCashRewardData superCashRewardData, int identifier) =>
        AddToScene(new RegularRewardModel(superCashRewardData, identifier));

    /// <param name="currencyReceived">The scene's currency-received pop-up, where the scene has one.</param>
    public FreeSuperCashVideoController CreateRegularRewardController(TimedModel freeSuperCashTimedModel, TimedController freeSuperCashTimedController,
        RegularRewardModel videoSuperCashRegularRewardModel, OwnershipModel videoOwnershipModel, ICurrencyController superCashController,
        CurrencyReceivedViewController? currencyReceived) =>
        AddToScene(new FreeSuperCashVideoController(freeSuperCashTimedModel, freeSuperCashTimedController, videoSuperCashRegularRewardModel, videoOwnershipModel,
            superCashController, _video, currencyReceived, _eventBus, _notifications));

    /// <summary>The shop's free-super-cash button under <paramref name="freeSuperCashParent"/>, set up to show the video of <paramref name="controller"/>.</summary>
    public FreeSuperCashVideoButtonView CreateFreeSuperCashVideoButtonView(SceneObject freeSuperCashParent, Vector2 size, FreeSuperCashVideoController controller,
        OwnershipModel ownershipModel, TimedModel timedModel, CurrencyBufferController superCashCurrencyBufferController, RectTransform? particleTarget,
        IOwnershipModel noAdOfferOwnershipModel)
    {
        // The button is created bare and gets its dependencies through properties, so it is not
        // ready for use until Initialize has run.
        var button = FreeSuperCashVideoButtonView.Create(freeSuperCashParent, size);
        button.VideoOwnership = ownershipModel;
        button.TimedModel = timedModel;
        button.Controller = controller;
        button.SuperCashBuffer = superCashCurrencyBufferController;
        button.ParticleTarget = particleTarget;
        button.NoAdOfferOwnership = noAdOfferOwnershipModel;
        button.Clock = _clock;
        // The same controller instance fills both Controller and VideoController; replace the two
        // together.
        button.VideoController = controller;
        button.RewardedVideoService = _video;
        // Comes after all the assignments, so the setup finds every property filled. The scene's
        // disposer is passed in here because the button, unlike the model and the controller, does
        // not go through AddToScene.
        button.Initialize(SceneDisposer);
        return button;
    }
}
