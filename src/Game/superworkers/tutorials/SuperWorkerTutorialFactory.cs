using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Tutorials;

/// <summary>Builds the super-worker tutorials' controllers and arrows; every controller joins the scene's disposer.</summary>
public sealed class SuperWorkerTutorialFactory(TutorialFactory tutorials, IEventBus eventBus)
{
    public const string BuySuperGemsOverlayArrowName = "Buy Super Gems Overlay Arrow";
    public const string BuySuperGemsPanelArrowName = "Buy Super Gems Panel Arrow";
    public const string BuySuperGemsHudArrowName = "Buy Super Gems Hud Arrow";
    public const string BuySuperGemsWorldArrowName = "Buy Super Gems World Arrow";
    public const string UpgradeHudButtonArrowName = "Super Worker Upgrade Hud Button Arrow";
    public const string UpgradeLevelUpButtonArrowName = "Super Worker Upgrade Level Up Button Arrow";
    public const string UpgradeCardArrowName = "Super Worker Upgrade Card Arrow";
    public const string BuySuperGemsCardArrowName = "Buy Super Gems Card Arrow";
    public const string UnlockSuperWorkersViewName = "Unlock Super Workers Tutorial";

    /// <summary>
    /// The share of its size an arrow at a card is drawn at: it stands inside the card, over the avatar, above the
    /// card's level and card bar, clear of the name at the card's top and of the neighbouring cards.
    /// </summary>
    public const float CardArrowScale = 0.8f;

    /// <summary>
    /// The upgrade tutorial's controller over <paramref name="model"/>, watching the levels of the super workers other than
    /// the VIP ones, with an arrow at the HUD's super-worker button (it sits at the window's top edge: the arrow points up
    /// at it from below, hidden while any panel is open) and one beside the worker panel's level-up button (clear of the
    /// cards bar above it), each where it stands.
    /// </summary>
    public SuperWorkerUpgradeTutorialController CreateUpgradeTutorial(TutorialBaseModel model, IEnumerable<SuperWorkerBundle> superWorkerBundles,
        SceneObject? hudButtonArrowParent, Button? levelUpButton)
    {
        ArgumentNullException.ThrowIfNull(superWorkerBundles);
        var levels = superWorkerBundles.Where(b => !b.WorkerModel.WorkerId.CurrentValue.IsVip()).Select(b => b.LevelMcBundle.Model).ToList();
        var controller = tutorials.Own(new SuperWorkerUpgradeTutorialController(model, eventBus, levels));
        if (hudButtonArrowParent != null)
        {
            TutorialArrowPlacement.Set(hudButtonArrowParent, TutorialArrowSide.Below);
            Name(tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(hudButtonArrowParent.Transform), model, controller, null,
                hideOnAnyPanelOpened: true, isOnTutorialUiLayer: true), UpgradeHudButtonArrowName);
        }
        if (levelUpButton != null)
        {
            TutorialArrowPlacement.Set(levelUpButton.SceneObject, TutorialArrowSide.Left);
            Name(tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(levelUpButton.Transform), model, controller, null), UpgradeLevelUpButtonArrowName);
        }
        return controller;
    }

    /// <summary>
    /// The buy-super-gems controller over <paramref name="model"/>, with an overlay arrow at each overlay anchor (on the
    /// tutorial layer), a panel arrow at each panel anchor and a map arrow at each world anchor. The purchase model and
    /// controller are absent where the package is not sold.
    /// </summary>
    public BuySuperGemsTutorialController CreateBuySuperGemsTutorial(TutorialBaseModel model, ITutorialModel superWorkerUpgradeTutorialModel,
        SuperGemPurchaseModel? superGemPurchaseModel, IConfirmedPurchaseController? superGemPurchaseController,
        IEnumerable<Transform> overlayArrowParents, IEnumerable<Transform> panelArrowParents, IEnumerable<Transform> worldSpaceArrowParents,
        IReadOnlyList<SuperWorkerBundle> superWorkerBundles, SuperWorkerUpgradeModel superWorkerUpgradeModel, IVisibleModel superWorkerUpgradePanelVisibleModel)
    {
        var controller = tutorials.Own(new BuySuperGemsTutorialController(model, eventBus, superWorkerUpgradeTutorialModel, superGemPurchaseModel,
            superGemPurchaseController, superWorkerBundles, superWorkerUpgradeModel, superWorkerUpgradePanelVisibleModel));
        foreach (var parent in overlayArrowParents)
            Name(tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(parent), model, controller, null, isOnTutorialUiLayer: true), BuySuperGemsOverlayArrowName);
        foreach (var parent in panelArrowParents)
            Name(tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(parent), model, controller, null), BuySuperGemsPanelArrowName);
        foreach (var parent in worldSpaceArrowParents)
            Name(tutorials.SetupTutorialView(tutorials.GetTutorialView(parent), model, controller, null, isOnTutorialUiLayer: true, forceCanvasOverrideSorting: true),
                BuySuperGemsWorldArrowName);
        return controller;
    }

    /// <summary>
    /// An arrow of <paramref name="model"/>'s tutorial at each card's tutorial anchor, on the tutorial layer. The card
    /// shows its anchor only while its rule holds (the level-up has its cards; after the upgrade tutorial, it also
    /// lacks the super gems), so the arrows mark those cards alone.
    /// </summary>
    public void CreateCardArrows(ITutorialModel model, AbstractTutorialController controller, IEnumerable<SceneObject> cardTutorialParents, string name)
    {
        ArgumentNullException.ThrowIfNull(cardTutorialParents);
        foreach (var parent in cardTutorialParents)
        {
            TutorialArrowPlacement.Set(parent, TutorialArrowSide.Above, scale: CardArrowScale);
            Name(tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(parent.Transform), model, controller, null, isOnTutorialUiLayer: true), name);
        }
    }

    /// <summary>An arrow of the buy-super-gems tutorial in a panel (the worker panel's level-up, the need-more-super-gems pop-up's shop button).</summary>
    public TutorialView CreateBuySuperGemsPanelArrow(BuySuperGemsTutorialController controller, Transform parent)
    {
        var view = tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(parent), controller.Model, controller, null);
        Name(view, BuySuperGemsPanelArrowName);
        return view;
    }

    /// <summary>An arrow of the buy-super-gems tutorial at a HUD button, hidden while any panel is open.</summary>
    public TutorialView CreateBuySuperGemsHudArrow(BuySuperGemsTutorialController controller, Transform parent)
    {
        var view = tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(parent), controller.Model, controller, null, hideOnAnyPanelOpened: true,
            isOnTutorialUiLayer: true);
        Name(view, BuySuperGemsHudArrowName);
        return view;
    }

    /// <summary>
    /// The unlock-super-workers tutorial of the map over the chest tutorial's save: <paramref name="featuresToUnlock"/>
    /// stay hidden until that tutorial starts. Its view points nowhere (no action is expected) and lies beside the first
    /// feature, among the features it shows and hides.
    /// </summary>
    public TutorialBaseModel CreateUnlockSuperWorkersTutorial(AllTutorialsSavegame allTutorialsSavegame, Factory factory, List<SceneObject> featuresToUnlock)
    {
        ArgumentNullException.ThrowIfNull(allTutorialsSavegame);
        ArgumentNullException.ThrowIfNull(featuresToUnlock);
        var model = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(allTutorialsSavegame.ChestClaimedOnceTutorialSavegame, factory);
        var controller = tutorials.CreateEmptyTutorialController(model);
        tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(featuresToUnlock.FirstOrDefault()?.Transform.Parent), model, controller, featuresToUnlock,
            isOnTutorialUiLayer: true).SceneObject.Name = UnlockSuperWorkersViewName;
        return model;
    }

    /// <summary>One super worker's place in the upgrade tutorials, disposed with <paramref name="disposer"/>.</summary>
    public static SuperWorkerTutorialModel CreateSuperWorkerTutorialModel(WorkerId workerId, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(disposer);
        return new SuperWorkerTutorialModel(workerId).AddTo(disposer);
    }

    private static void Name(TutorialView view, string name) => view.SceneObject.Name = name;
}
