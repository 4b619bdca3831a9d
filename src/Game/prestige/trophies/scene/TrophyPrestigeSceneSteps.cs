using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Prestige.Trophies.Init;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Prestige.Tutorials;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Ui.Trophies;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>The room's trophy set over the game-wide prestige currency (both sets pay with it), with the skill tree's secondary boosts; published.</summary>
public sealed class TrophiesPrestigeSceneStep(TrophyTables tables, McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> stars,
    Dictionary<int, SkillBundle> skills, IEventBus eventBus, TimeProvider clock) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts =>
    [
        new("Trophies", PrestigeScenePlace.Trophies, 0, room => room.Publish(TrophiesFactory.CreateTrophiesBundle(room.Get<TrophiesSavegame>(), tables,
            stars.Model, stars.Controller, TrophiesFactory.SecondarySkills(skills.Values.Select(s => (object)s.SkillModel)), eventBus,
            TrophyUnlockController.SeededFrom(clock), room.Disposer))),
    ];

    public IEnumerable<Type> Publishes => [typeof(TrophiesBundle)];
}

/// <summary>
/// Unlocking a trophy: the unlock and trophy successful panels (a trophy offer bought in a regular district's room shows
/// its trophy there too), then the salvage success panel's visibility, made between them and the unlock panel's controller
/// so the panels stand in their order, then the controller; later the unlock panel's view. Each is published.
/// </summary>
public sealed class TrophyUnlockPrestigeSceneStep(PrestigeSceneFactory scene, TrophyReceivedPanels? trophyPanels = null) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts =>
    [
        new("Unlock and trophy successful panels", PrestigeScenePlace.UnlockAndSuccessfulPanels, 0, room =>
        {
            var bundle = room.Get<TrophiesBundle>();
            var unlock = scene.CreatePanel(stackable: false);
            var successful = scene.CreatePanel(stackable: true);
            scene.CreateTrophySuccessfulPanel(successful, bundle);
            // The shop sells regular trophies only.
            if (!room.Factory.ToDistrict().IsEventDistrict())
                trophyPanels?.Register(Scenes.Prestige, new TrophySuccessfulPanel(successful.Model, successful.Controller), bundle.TrophyPurchaseModel).AddTo(room.Disposer);
            room.Publish(new TrophyUnlockPanels(unlock, successful));
        }),
        new("Salvage success visibility and unlock panel controller", PrestigeScenePlace.SalvageSuccessAndUnlockController, 0, room =>
        {
            var panels = room.Get<TrophyUnlockPanels>();
            room.Publish(new TrophySalvageSuccessPanel(scene.CreatePanel(stackable: true)));
            room.Publish(new TrophyUnlockPanelController(panels.Unlock.Controller, room.Get<TrophiesBundle>().PrestigeCashTrophyPurchaseControllers,
                panels.Successful.Controller).AddTo(room.Disposer));
        }),
        new("Unlock panel", PrestigeScenePlace.UnlockPanel, 0, room => room.Publish(scene.CreateUnlockPanel(room.Get<TrophyUnlockPanels>().Unlock,
            room.Get<TrophiesBundle>(), room.Get<TrophyUnlockPanelController>(), room.Factory))),
    ];

    public IEnumerable<Type> Publishes => [typeof(TrophyUnlockPanels), typeof(TrophySalvageSuccessPanel), typeof(TrophyUnlockPanelController), typeof(TrophyUnlockPanelView)];
}

/// <summary>
/// Salvaging a trophy for super cash: the salvage count and the salvage (published), later its success panel, whose stars
/// fly to the HUD's counter, and its confirmation panel (published, for the upgrade panel that opens it).
/// </summary>
public sealed class TrophySalvagePrestigeSceneStep(PrestigeSceneFactory scene, TrophyTables tables, McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> stars,
    McBundle<SuperCashModel, SuperCashController> superCash, IEventBus eventBus, PrestigeConfig prestigeConfig, TimeProvider clock) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts =>
    [
        new("Salvage", PrestigeScenePlace.Salvage, 0, BuildSalvage),
        new("Salvage success panel", PrestigeScenePlace.SalvageSuccessPanel, 0, room =>
        {
            var buffers = room.Get<TrophyRoomBuffers>();
            scene.CreateSalvageSuccessfulPanel(room.Get<TrophySalvageSuccessPanel>().Panel, room.Get<TrophySalvaging>().Controller, room.Get<TrophySalvageSelection>().Selected,
                prestigeConfig.PrestigeCurrencyIcon, buffers.StarsController, room.Get<TrophyRoomHud>().StarsCounter, clock);
        }),
        new("Salvage confirmation panel", PrestigeScenePlace.SalvageConfirmationPanel, 0, room =>
        {
            var panel = scene.CreatePanel(stackable: true);
            scene.CreateSalvageConfirmPanel(panel, room.Get<TrophySalvaging>().Controller, room.Get<TrophySalvageSelection>().Selected, room.Factory);
            room.Publish(new TrophySalvageConfirmPanel(panel));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(TrophySalvaging), typeof(TrophySalvageConfirmPanel)];

    private void BuildSalvage(PrestigeSceneContext room)
    {
        var d = room.Disposer;
        var bundle = room.Get<TrophiesBundle>();
        var count = new CountModel(room.Get<TrophiesSavegame>().TrophySalvageCountSavegame).AddTo(d);
        var countController = new CountController(count).AddTo(d);
        var salvage = new TrophySalvageController(bundle.TrophyOwnershipModels, bundle.TrophyLevelModels, bundle.TrophySalvagePriceModels,
            bundle.TrophySalvageRewardCashModels, new TrophySalvageModel(tables.Salvaging).AddTo(d), superCash.Model, superCash.Controller,
            count, countController, tables.Unlock, room.Get<TrophySalvageSelection>().Selected, stars.Controller, room.Get<TrophySalvageSuccessPanel>().Panel.Controller,
            eventBus, bundle.TrophyOffersBoughtCountModel, bundle.BarrierTrophyOfferOwnershipModel).AddTo(d);
        room.Publish(new TrophySalvaging(count, salvage));
    }
}

/// <summary>Levelling a trophy up: the upgrade panel's view and its controller, each published.</summary>
public sealed class TrophyUpgradePrestigeSceneStep(PrestigeSceneFactory scene, IEventBus eventBus, McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> stars,
    McBundle<SuperCashModel, SuperCashController> superCash) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts =>
    [
        new("Upgrade panel", PrestigeScenePlace.UpgradePanel, 0, room =>
        {
            var d = room.Disposer;
            var bundle = room.Get<TrophiesBundle>();
            var price = new VariablePriceModel().AddTo(d);
            var panel = scene.CreatePanel(stackable: false);
            room.Publish(scene.CreateUpgradePanel(panel, bundle, price, room.Get<TrophySalvaging>().Controller, room.Get<TrophySalvageSelection>().Selected,
                superCash.Model, room.Get<TrophySalvageConfirmPanel>().Panel.Controller, room.Factory));
            room.Publish(new TrophyUpgradeController(panel.Controller, eventBus, price, bundle.TrophyLevelModels, stars.Model).AddTo(d));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(TrophyUpgradePanelView), typeof(TrophyUpgradeController)];
}

/// <summary>The trophy section, one tile per trophy under the HUD, with the offer row; published.</summary>
public sealed class TrophySectionPrestigeSceneStep(PrestigeSceneFactory scene) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts =>
    [
        new("Trophy section", PrestigeScenePlace.TrophySection, 0, room => room.Publish(scene.CreateTrophySection(room.Get<TrophiesBundle>(),
            room.Get<TrophySalvaging>().Count, room.Get<TrophyUnlockPanelController>(), room.Get<TrophyUpgradeController>(), room.Factory))),
    ];

    public IEnumerable<Type> Publishes => [typeof(PrestigeTrophySectionView)];
}

/// <summary>
/// The trophy tutorials: the prestige they read (the factory's own, for an event factory the first factory's; published),
/// later the at-least-one flags (published) and last the tutorials themselves: buying the first trophy (arrows at the
/// unlock button and the purchase panel's button) and levelling the first trophy, twice over one saved state, at the
/// level-up button of an owned trophy's tile and at the upgrade panel's button; the first one's start scrolls the trophy
/// list to <see cref="PrestigeSceneInitializer.UpgradeTutorialScrollPosition"/>. The tutorials are published for the offers.
/// </summary>
public sealed class TrophyTutorialsPrestigeSceneStep(Dictionary<Factory, PrestigeBundle> prestige, PrestigeTutorialFactory tutorials,
    McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> stars) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts =>
    [
        new("Prestige model", PrestigeScenePlace.PrestigeModel, 0, room =>
        {
            // An event factory has no prestige bundle of its own; its trophy tutorials read the first factory's prestige.
            var bundle = prestige.TryGetValue(room.Factory, out var own) ? own : prestige.GetValueOrDefault(Factory.D1_F0_IronOreFactory);
            if (bundle?.PrestigeModel is { } model) room.Publish(model);
        }),
        new("At-least-one flags", PrestigeScenePlace.AtLeastOneFlags, 0, room =>
        {
            var d = room.Disposer;
            var bundle = room.Get<TrophiesBundle>();
            var bought = room.Publish(new BoughtAtLeastOneTrophyModel(room.Payload.BoughtAtLeastOneTrophySavgame).AddTo(d));
            var upgraded = room.Publish(new UpgradeAtLeastOneTrophyModel(room.Payload.UpgradedAtLeastOneTrophySavegame).AddTo(d));
            new BoughtAtLeastOneTrophyController(bought, bundle.TrophyOwnershipModels.Values).AddTo(d);
            new UpgradeAtLeastOneTrophyController(upgraded, bundle.TrophyLevelModels.Values).AddTo(d);
        }),
        new("Trophy tutorials", PrestigeScenePlace.TrophyTutorials, 0, BuildTutorials),
    ];

    public IEnumerable<Type> Publishes =>
        [typeof(PrestigeModel), typeof(BoughtAtLeastOneTrophyModel), typeof(UpgradeAtLeastOneTrophyModel), typeof(TrophyTutorials)];

    private void BuildTutorials(PrestigeSceneContext room)
    {
        var bundle = room.Get<TrophiesBundle>();
        var section = room.Get<PrestigeTrophySectionView>();
        var bought = room.Get<BoughtAtLeastOneTrophyModel>();
        var upgraded = room.Get<UpgradeAtLeastOneTrophyModel>();
        var upgradePanel = room.Get<TrophyUpgradePanelView>();
        TutorialModel? buyFirst = null;
        // A save game with no prestige bundle for the factory nor the first factory has no prestige to buy the first trophy with.
        if (room.Find<PrestigeModel>() is { } model)
            (buyFirst, _) = tutorials.CreateBuyFirstTrophyTutorial(room.Factory, model, bundle.TrophyPriceModel, stars.Model, bought,
                [section.OpenTrophyPurchasePanelView?.PurchaseButton?.Transform], [room.Get<TrophyUnlockPanelView>().TrophyPurchaseView?.TutorialArrowParent],
                hideOnAnyPanelOpened: true);
        var buttons = section.Tiles.Where(t => t.Value.LevelUpButton != null).ToDictionary(t => t.Key, t => t.Value.LevelUpButton!.Transform);
        // Its start scrolls the trophy list to the tiles that can be levelled.
        IReadOnlyList<ITutoriaTriggeredAction>? scroll = section.List is { } list
            ? [new TutoriaTriggeredScrollAction(list, PrestigeSceneInitializer.UpgradeTutorialScrollPosition)] : null;
        var upgrade = tutorials.CreateUpgradeTrophyTutorialMcBundle(room.Factory, bought, upgraded, bundle, buttons, null, room.Disposer, scroll);
        var atPanel = tutorials.CreateUpgradeTrophyTutorialMcBundle(room.Factory, bought, upgraded, bundle, null, upgradePanel.LevelUpButton?.Transform);
        room.Publish(new TrophyTutorials(buyFirst, upgrade, atPanel));
    }
}

/// <summary>
/// The trophy offers in the offer row, over the trophy tutorials: the running trophy offer (the part a feature above sells
/// in the room builds it, when bound), shown where the store can sell it; its container is published.
/// </summary>
public sealed class TrophyOffersPrestigeSceneStep(TrophyOffersFactory offers, PrestigeSceneFactory scene, IIapStore store, BaseSavegame savegame,
    ITrophyRoomOffer? roomOffer = null) : IPrestigeSceneStep
{
    public IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> Parts =>
    [
        new("Trophy offers", PrestigeScenePlace.TrophyOffers, 0, room => room.Publish(new TrophyOfferContainer(offers.SetupPrestigeOfferContainer(scene.OffersRow(),
            room.Get<TrophiesBundle>(), room.Payload.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame,
            new ReactiveProperty<bool>(store.IsStoreAvailable).AddTo(room.Disposer), roomOffer?.Build(savegame, room.Factory, room.Disposer))))),
    ];

    public IEnumerable<Type> Publishes => [typeof(TrophyOfferContainer)];
}
