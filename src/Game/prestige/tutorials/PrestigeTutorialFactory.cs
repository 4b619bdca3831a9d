using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Engine;
using R3;

namespace _Scripts.Entities.Prestige.Tutorials;

/// <summary>
/// The prestige and trophy tutorials over their saved states, with their controllers and arrows: prestige the first
/// factory once (led from the copper factory on), buy a first trophy, level a first trophy, and the trophy building
/// shown once to players who had bought a trophy before it was led to. Every model, controller and view goes with
/// the scene of the tutorial factory it is given.
/// </summary>
public sealed class PrestigeTutorialFactory(TutorialFactory tutorials, IEventBus eventBus, BaseSavegame savegame)
{
    public const string PrestigeOnceTutorialName = "Prestige Once Tutorial";
    public const string BuyFirstTrophyTutorialName = "Buy First Trophy Tutorial";
    public const string UpgradeFirstTrophyTutorialName = "Upgrade First Trophy Tutorial";
    public const string HasOpenedTrophyBuildingTutorialName = "Trophy Building Tutorial";

    /// <summary>The prestige-once tutorial reads its state for this factory (the copper factory), which leads to it.</summary>
    public const Factory PrestigeOnceModelFactory = TutorialConstants.UnlockPrestigeTutorialMinFactory;

    /// <summary>The side of the arrow at a trophy tile's level-up button.</summary>
    public const float TileArrowSize = 56f;

    private AllTutorialsSavegame Saved => savegame.PayloadSavegame.AllTutorialsSavegame;

    public TutorialModel CreateUnlockPrestigeTutorialModel(Factory factory) =>
        tutorials.CreateTutorialModel(Saved.UnlockPrestigeTutorialSavegame, factory, TutorialConstants.UnlockPrestigeTutorialMinFactory, true,
            EventFactoryTutorialBehaviour.AlwaysLocked);

    /// <summary>
    /// The prestige feature unlocking in <paramref name="factory"/> once its slots pass fifteen, in one step and without
    /// an arrow; returns its model.
    /// </summary>
    public TutorialModel CreateUnlockPrestigeTutorial(Factory factory, ReadOnlyReactiveProperty<int> unlockedSlots)
    {
        var model = CreateUnlockPrestigeTutorialModel(factory);
        tutorials.Own(new UnlockPrestigeTutorialController(model, unlockedSlots, eventBus));
        return model;
    }

    /// <summary>
    /// Prestiging the first factory once, over that factory's prestige level: an overlay arrow under each of
    /// <paramref name="arrowParents"/> (the first, hidden while a panel is open, reveals <paramref name="features"/> once
    /// the tutorial starts; the others point into a panel) and, when
    /// given, a panel arrow under <paramref name="confirmationArrowParent"/>.
    /// </summary>
    public TutorialModel CreatePrestigeOnceTutorial(LevelModel firstFactoryPrestigeLevel, IEnumerable<Engine.Transform?> arrowParents,
        Engine.Transform? confirmationArrowParent = null, List<SceneObject>? features = null)
    {
        var unlock = CreateUnlockPrestigeTutorialModel(PrestigeOnceModelFactory);
        var model = tutorials.CreateTutorialModel(Saved.PrestigeOnceTutorialSavegame, PrestigeOnceModelFactory, PrestigeOnceModelFactory, true,
            EventFactoryTutorialBehaviour.AlwaysLocked);
        var controller = tutorials.Own(new PrestigeOnceTutorialController(model, eventBus, firstFactoryPrestigeLevel, unlock));
        var first = true;
        foreach (var parent in arrowParents)
        {
            // The first arrow (the way in) hides while a panel is open; the others point into panels.
            Name(tutorials.CreateOverlayTutorialView(parent, model, controller, first ? features : null, hideOnAnyPanelOpened: first), PrestigeOnceTutorialName);
            first = false;
        }
        if (confirmationArrowParent != null)
            Name(tutorials.CreatePanelTutorialView(confirmationArrowParent, model, controller, null), PrestigeOnceTutorialName);
        return model;
    }

    /// <summary>
    /// Buying a first trophy after the first prestige: an overlay arrow under each of <paramref name="overlayArrowParents"/>
    /// (the first reveals <paramref name="features"/>) and a panel arrow under each of <paramref name="panelArrowParents"/>.
    /// </summary>
    public (TutorialModel Model, BuyFirstTrophyTutorialController Controller) CreateBuyFirstTrophyTutorial(Factory factory, PrestigeModel prestige,
        VariablePriceModel trophyPrice, ICurrencyModel stars, BoughtAtLeastOneTrophyModel bought, IEnumerable<Engine.Transform?> overlayArrowParents,
        IEnumerable<Engine.Transform?>? panelArrowParents = null, List<SceneObject>? features = null, bool hideOnAnyPanelOpened = true)
    {
        var model = tutorials.CreateTutorialModel(Saved.BuyFirstTrophyTutorialSavegame, factory);
        var controller = tutorials.Own(new BuyFirstTrophyTutorialController(model, eventBus, prestige, trophyPrice, stars, bought));
        var first = true;
        foreach (var parent in overlayArrowParents)
        {
            Name(tutorials.CreateOverlayTutorialView(parent, model, controller, first ? features : null, hideOnAnyPanelOpened: hideOnAnyPanelOpened),
                BuyFirstTrophyTutorialName);
            first = false;
        }
        foreach (var parent in panelArrowParents ?? [])
            if (parent != null) Name(tutorials.CreatePanelTutorialView(parent, model, controller, null), BuyFirstTrophyTutorialName);
        return (model, controller);
    }

    /// <summary>
    /// The map's buy-first-trophy tutorial: its arrow at the trophy building, which it reveals; while the player is
    /// expected to act, the camera goes to the building once per visit.
    /// </summary>
    public TutorialModel CreateBuyFirstTrophyTutorialOnMap(Factory factory, PrestigeModel prestige, VariablePriceModel trophyPrice, ICurrencyModel stars,
        BoughtAtLeastOneTrophyModel bought, Engine.Transform arrowParent, List<SceneObject> features, Action? focusCamera)
    {
        var (model, _) = CreateBuyFirstTrophyTutorial(factory, prestige, trophyPrice, stars, bought, [arrowParent], null, features, hideOnAnyPanelOpened: true);
        FocusOnce(model, focusCamera);
        return model;
    }

    /// <summary>
    /// Levelling a first trophy once one was bought. The overlay arrow, when given a parent, follows the level-up
    /// button of the first owned trophy that can rise now (<paramref name="tileButtons"/> by trophy); the panel arrow
    /// sits under <paramref name="panelArrowParent"/>.
    /// </summary>
    public TutorialModel CreateUpgradeTrophyTutorialMcBundle(Factory factory, BoughtAtLeastOneTrophyModel bought, UpgradeAtLeastOneTrophyModel upgraded, TrophiesBundle trophies,
        IReadOnlyDictionary<Trophy, Engine.Transform>? tileButtons = null, Engine.Transform? panelArrowParent = null, CompositeDisposable? disposer = null,
        IReadOnlyList<ITutoriaTriggeredAction>? triggeredActions = null)
    {
        var model = tutorials.CreateTutorialModel(Saved.UpgradeTrophyTutorialSavegame, factory);
        var controller = tutorials.Own(new UpgradeFirstTrophyTutorialController(model, eventBus, bought, upgraded, trophies.TrophyLevelModels.Values,
            trophies.TrophyOwnershipModels.Values.Cast<IOwnershipModel>()));
        if (tileButtons is { Count: > 0 } && disposer != null)
        {
            var view = Name(tutorials.CreateOverlayTutorialView(null, model, controller, null, hideOnAnyPanelOpened: true), UpgradeFirstTrophyTutorialName);
            // A small arrow beside the button, so it stays off the tile's texts and the header under the owned row.
            SkillTutorialFactory.ShrinkArrow(view, TileArrowSize);
            // What the arrow's start does besides (the trophy room scrolls the tiles into view), also for a tutorial
            // that was already running when the view was made.
            if (triggeredActions is { Count: > 0 })
            {
                view.TriggeredActions!.AddRange(triggeredActions);
                if (model.CurrentState.CurrentValue == TutorialState.TutorialRunning)
                    foreach (var action in triggeredActions) action.Trigger();
            }
            foreach (var button in tileButtons.Values) TutorialArrowPlacement.Set(button.SceneObject, TutorialArrowSide.Right);
            var order = tileButtons.Keys.OrderBy(t => (int)t).ToList();
            void Follow()
            {
                var target = order.FirstOrDefault(t => trophies.TrophyOwnershipModels[t].IsPurchased.CurrentValue && trophies.TrophyLevelModels[t].LevelUpAvailable.CurrentValue);
                if (target == default || view.SceneObject.IsDestroyed) return;
                if (view.Transform.Parent != tileButtons[target]) view.SetParent(tileButtons[target]);
            }
            order.Select(t => trophies.TrophyOwnershipModels[t].IsPurchased.AsUnitObservable())
                .Concat(order.Select(t => trophies.TrophyLevelModels[t].LevelUpAvailable.AsUnitObservable())).Merge()
                .Subscribe(_ => Follow()).AddTo(disposer);
        }
        if (panelArrowParent != null) Name(tutorials.CreatePanelTutorialView(panelArrowParent, model, controller, null), UpgradeFirstTrophyTutorialName);
        return model;
    }

    /// <summary>The trophy building shown once to players who bought a trophy before it was led to; its arrow under <paramref name="arrowParent"/>.</summary>
    public TutorialModel CreateHasOpenedTrophyBuildingTutorialModel(Factory factory, ITutorialModel buyFirstTrophy, Engine.Transform? arrowParent)
    {
        var model = tutorials.CreateTutorialModel(Saved.HasOpenedTrophyBuildingTutorialSavegame, factory);
        var controller = tutorials.Own(new HasOpenedTrophyBuildingTutorialController(model, eventBus, buyFirstTrophy));
        if (arrowParent != null)
            Name(tutorials.CreateOverlayTutorialView(arrowParent, model, controller, null, hideOnAnyPanelOpened: true), HasOpenedTrophyBuildingTutorialName);
        return model;
    }

    /// <summary>The map's: the arrow at the building, and the camera there once per visit while it runs.</summary>
    public TutorialModel CreateHasOpenedTrophyBuildingTutorialModelOnMap(Factory factory, ITutorialModel buyFirstTrophy, Engine.Transform arrowParent,
        Action? focusCamera)
    {
        var model = CreateHasOpenedTrophyBuildingTutorialModel(factory, buyFirstTrophy, arrowParent);
        FocusOnce(model, focusCamera);
        return model;
    }

    /// <summary>Brings the camera to the tutorial's place once, the first time the player is expected to act while it runs.</summary>
    private void FocusOnce(ITutorialModel model, Action? focusCamera)
    {
        if (focusCamera == null) return;
        model.IsUserActionExpected.CombineLatest(model.CurrentState, (expected, state) => expected && state == TutorialState.TutorialRunning)
            .Where(run => run).Take(1).Subscribe(_ => focusCamera()).AddTo(tutorials.SceneDisposer);
    }

    private static TutorialView Name(TutorialView view, string name)
    {
        view.SceneObject.Name = name;
        return view;
    }
}
