using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Skills.Goals;
using _Scripts.Entities.Skills.Purchases;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The barrier trophy offer in the trophy room, after the trophy offers: offered while one of the factory's barriers
/// unlocks, shown only where the store can sell it; a tap on its container opens the offer that sells it. The feature
/// that sells the offer binds this step (through its <see cref="global::_Scripts.Entities.Prestige.Trophies.Scene.IPrestigeScenePart"/>); the step publishes the offer's container.
/// </summary>
public sealed class BarrierTrophyOfferPrestigeSceneStep(IBarrierTrophyOffer offer, PrestigeSceneFactory scene, TrophyOffersFactory offers, IIapStore store) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts => [new("Barrier trophy offer", PrestigeScenePlace.TrophyOffers, PrestigeSceneOrder.AtTrophyOffers.BarrierTrophyOfferPart, Build)];

    public IEnumerable<Type> Publishes => [typeof(BarrierTrophyOfferContainer)];

    private void Build(PrestigeSceneContext room)
    {
        var published = room.Publish(new BarrierTrophyOfferContainer());
        var factory = room.Factory;
        var d = room.Disposer;
        var bundle = room.Get<TrophiesBundle>();
        var saved = room.Payload.GetFactorySavegame(factory) ?? throw new InvalidOperationException($"The save game has no factory {factory}.");
        // The offer follows the levelling tutorial at the upgrade panel.
        var tutorial = room.Get<TrophyTutorials>().UpgradePanel;
        var available = offer.Build(factory, saved, tutorial, bundle.BarrierTrophyOfferOwnershipModel, bundle.TrophyOwnershipModels[Trophy.BarrierTimeReduction], d);
        // Shown only where the store can sell it.
        var sellable = available.IsAvailable.Select(a => a && store.IsStoreAvailable).ToReadOnlyReactiveProperty(false).AddTo(d);
        published.Container = offers.SetupPrestigeBarrierOfferContainer(scene.OffersRow(), bundle, room.Payload.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame, sellable, offer.Panel!.Controller);
    }
}

/// <summary>The barrier trophy offer's container in the trophy room, once its step has set it up.</summary>
public sealed class BarrierTrophyOfferContainer
{
    public PrestigeOfferContainerView? Container { get; internal set; }
}

/// <summary>
/// The trophy room's loading foreground, after the barrier trophy offer: the screen is blocked while a store purchase
/// started here (a trophy offer) is under way. Builds nothing without a foreground bound.
/// </summary>
public sealed class LoadingForegroundPrestigeSceneStep(IStorePurchaseForeground? foreground = null) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts => foreground == null ? [] :
    [
        new("Loading foreground", PrestigeScenePlace.TrophyOffers, PrestigeSceneOrder.AtTrophyOffers.LoadingForeground, room => room.Publish(new StorePurchaseForegroundView(foreground!.Build(room.Disposer)))),
    ];

    public IEnumerable<Type> Publishes => [typeof(StorePurchaseForegroundView)];
}

/// <summary>The goals' show-only pop-ins in the trophy room, after the loading foreground.</summary>
public sealed class GoalsPrestigeSceneStep(SceneShowOnlyGoalPopIns? goalPopIns = null) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts => goalPopIns == null ? [] :
        [new("Goals", PrestigeScenePlace.TrophyOffers, PrestigeSceneOrder.AtTrophyOffers.Goals, room => goalPopIns!.BuildShowOnly(room.Payload, room.Factory, room.Disposer))];
}
