/*
 * Assembles the assignment panel by hand: each step creates models and controllers, assigns them
 * to the properties of a template-made view, then calls that view's Initialize. The two selection
 * models, the sorting model and the panel's visible model are shared by the list items, popup,
 * sorting and scroll views, so these parts meet through shared state and not through each other.
 * Each worker bundle is first wrapped into an entry by CreateAssignableWorkerMcBundle, and the
 * list items are wired through SetupItem. The two visibility views are initialized last, when the
 * content they show or hide is wired.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Assignment.Views;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Entities.Workers.Sorting;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Init;

public sealed partial class WorkerAssignmentFactory
{
    /// <summary>
    /// Builds the assignment panel of the loaded factory over its assignable workers (regular workers first): the list
    /// entries and items, both selections, the sorting and tabs, the assigned worker on top, the hire button and the
    /// already-assigned confirmation. Hosted on the foundation's visible and panel controllers.
    /// </summary>
    public WorkerAssignmentPanelBundle CreateWorkerAssignmentManagementMvcBundle(Engine.Transform parent, FactoryWorkersAssembly workers,
        WorkerSortingModel sortingModel, IOwnershipModel unlockedWorkerTabs, PopUpBannerController banner, IWorkerPanelOpener? workerPanel,
        McBundle<VisibleModel, PanelController>? panel = null)
    {
        var factory = workers.Factory;
        var parts = WorkerAssignmentTemplates.CreatePanel(parent);
        // In a game scene the panel is one of the scene's panels (counted open, closed by the back key); elsewhere it stands alone.
        var panelVisible = panel?.Model ?? AddToScene(new VisibleModel(stackable: true));
        // Model and controller come from the same bundle or are both made here, so the controller
        // drives the very model that the views observe. Only the pair made here goes through
        // AddToScene; a bundle handed in stays with whoever made it.
        var panelController = panel?.Controller ?? AddToScene(new PanelController(panelVisible));
        // Added now but initialized only at the end of the method, so it does not act on the
        // visibility while the panel's content is still being wired.
        var visibleView = parts.Root.AddComponent<VisibleView>();
        visibleView.VisibleModel = panelVisible;
        visibleView.VisibleController = panelController;

        var managementModel = AddToScene(new WorkerAssignmentManagementModel());
        // Takes the panel controller as well as its own model, so it works on the same open state
        // as the panel's visibility view.
        var managementController = AddToScene(new WorkerAssignmentManagementController(managementModel, panelController));
        var view = parts.Management;
        view.WorkerAssignmentManagementModel = managementModel;
        view.PanelVisibleController = panelController;
        view.WorkerHiringController = workers.HiringController;
        view.WorkerHiringCostLadderModel = workers.HiringCostLadderModel;
        view.Factory = factory;
        // The management view gets the regular workers only, while the list below is built from
        // all assignable workers, super workers included.
        view.WorkerModels = workers.RegularWorkerBundles.Select(b => b.WorkerModel).ToList();
        view.PopUpBannerController = banner;
        view.WorkerConfig = WorkerConfig;
        view.Initialize(SceneDisposer);

        // ToList matters here: the selector creates scene objects, so a lazy sequence would build
        // a fresh set of controllers on every enumeration. The selection and sorting controllers
        // and the item loop must all hold the same entries, in the order of the bundles.
        var entries = workers.AssignableWorkerBundles.Select(CreateAssignableWorkerMcBundle).ToList();
        var assignableSelection = AddToScene(new AssignableWorkerSelectionModel());
        var assignableSelectionController = AddToScene(new AssignableWorkerSelectionController(factory, assignableSelection, managementModel, entries));
        var assignedSelection = AddToScene(new AssignedWorkerSelectionModel());
        var sortingController = AddToScene(new WorkerSortingController(sortingModel, entries, panelVisible, unlockedWorkerTabs));

        // The confirmation hangs under the panel's root but has a visible model and controller of
        // its own, so it opens and closes separately from the panel. The popup and the
        // confirmation view both receive that controller.
        var (alreadyRoot, alreadyView) = WorkerAssignmentTemplates.CreateAlreadyAssignedPanel(parts.Root.Transform);
        var alreadyVisible = AddToScene(new VisibleModel(stackable: true));
        var alreadyController = AddToScene(new PanelController(alreadyVisible));
        var alreadyVisibleView = alreadyRoot.AddComponent<VisibleView>();
        alreadyVisibleView.VisibleModel = alreadyVisible;
        alreadyVisibleView.VisibleController = alreadyController;

        // Keyed by reference, so two models are the same key only when they are the same object,
        // whatever equality their type may define.
        var items = new Dictionary<IAssignableWorkerModel, AssignableWorkerView>(ReferenceEqualityComparer.Instance);
        // One index walks both lists: entry i was made from bundle i, which holds only while
        // neither list is filtered or sorted in between. The scene names count from 1, so index 0
        // becomes "Worker 1".
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var bundle = workers.AssignableWorkerBundles[i];
            var item = WorkerAssignmentTemplates.CreateItem(parts.ListContent, "Worker " + (i + 1));
            // The worker's own properties are set before SetupItem, because SetupItem ends by
            // initializing the item.
            item.AssignableWorkerModel = entry.Model;
            item.WorkerConfig = WorkerConfig;
            item.WorkerController = bundle.WorkerController;
            item.WorkerAbilityStateModel = bundle.WorkerAbilityStateMcBundle.Model;
            SetupItem(item, factory, assignableSelectionController, assignableSelection, assignedSelection, managementModel, sortingModel, sortingController,
                panelVisible, alreadyVisible, workers);
            items[entry.Model] = item;
        }

        var assignedSelectionController = AddToScene(new AssignedWorkerSelectionController(factory, assignedSelection, managementModel, entries));
        var assigned = parts.Assigned;
        assigned.AssignedWorkerSelectionModel = assignedSelection;
        assigned.AssignedWorkerSelectionController = assignedSelectionController;
        // May be null when the caller has no worker panel to open; the popup below receives the
        // same value.
        assigned.WorkerPanel = workerPanel;
        assigned.EventBus = EventBus;
        assigned.WorkerAbilityBundleController = workers.AbilityBundleController;
        assigned.PopUpBannerController = banner;
        assigned.WorkerBundleController = workers.BundleController;
        assigned.WorkerConfig = WorkerConfig;
        assigned.Initialize(SceneDisposer);

        var popup = parts.Popup;
        popup.AssignableWorkerSelectionModel = assignableSelection;
        popup.AssignableWorkerSelectionController = assignableSelectionController;
        popup.WorkerPanel = workerPanel;
        popup.WorkerSortingModel = sortingModel;
        popup.AssignedWorkerSelectionModel = assignedSelection;
        popup.WorkerAssignmentManagementPanelVisibleModel = panelVisible;
        // The popup gets the confirmation's controller, not the panel's, so what it opens or
        // closes through it is the confirmation.
        popup.AlreadyAssignedWorkerPanelVisibleController = alreadyController;
        popup.WorkerConfig = WorkerConfig;
        popup.Initialize(SceneDisposer);

        var sorting = parts.Sorting;
        sorting.WorkerSortingModel = sortingModel;
        sorting.WorkerSortingController = sortingController;
        sorting.AssignedWorkerSelectionModel = assignedSelection;
        sorting.AssignableWorkerSelectionModel = assignableSelection;
        sorting.Initialize(SceneDisposer);

        var scroll = parts.Scroll;
        // Gives the scroll view the rectangle of each worker's item, looked up by the same model
        // that the selections use. It is filled before Initialize, and the confirmation's item,
        // made later, is not in it.
        foreach (var (model, item) in items) scroll.AssignableWorkerRectTransforms[model] = item.GetComponent<Engine.UI.RectTransform>()!;
        scroll.AssignableWorkerSelectionModel = assignableSelection;
        scroll.AssignedWorkerSelectionModel = assignedSelection;
        scroll.WorkerSortingModel = sortingModel;
        scroll.PanelVisibleModel = panelVisible;
        scroll.Initialize(SceneDisposer);

        alreadyView.CurrentFactory = factory;
        alreadyView.AssignableWorkerSelectionModel = assignableSelection;
        alreadyView.AssignableWorkerSelectionController = assignableSelectionController;
        alreadyView.AlreadyAssignedWorkerPanelVisibleController = alreadyController;
        alreadyView.Initialize(SceneDisposer);
        // The confirmation shows its worker with the same item template as the list. No worker is
        // set here, since the item stands for whichever one is selected, and it stays out of the
        // items dictionary. The flag must be set before SetupItem initializes the item.
        var confirmItem = WorkerAssignmentTemplates.CreateItem(alreadyView.AssignableItemParent!, "Selected Worker");
        confirmItem.IsInAlreadyAssignedPanel = true;
        confirmItem.WorkerConfig = WorkerConfig;
        SetupItem(confirmItem, factory, assignableSelectionController, assignableSelection, assignedSelection, managementModel, sortingModel, sortingController,
            panelVisible, alreadyVisible, workers);
        // Hidden only after SetupItem has wired it, so it starts inactive with its properties
        // already in place.
        confirmItem.SceneObject.SetActive(false);

        // the item lists react to later tab changes; the empty-list text follows every visibility change of the list
        sortingModel.SelectedWorkerAbilityCategory.Merge(workers.AssignableWorkerBundles.Select(b => b.WorkerModel.IsUnlocked.Select(_ => sortingModel.SelectedWorkerAbilityCategory.CurrentValue)).Merge())
            .Subscribe(_ => sorting.UpdateCurrentlyAssignedWorkersTextVisibility()).AddTo(SceneDisposer);
        // A reactive property also emits its current value on subscription, so a panel that is
        // already open has its text updated right here, and not only at the next opening.
        panelVisible.Visible.Where(v => v).Subscribe(_ => sorting.UpdateCurrentlyAssignedWorkersTextVisibility()).AddTo(SceneDisposer);

        // the tutorials' finish buttons: the hire button ends the worker-hired tutorial, Assign the worker-assignment one
        view.HireRandomWorkerButton!.OnClickAsObservable().Where(_ => workers.WorkerHiredTutorial.State.CurrentValue == TutorialState.TutorialRunning)
            .Subscribe(_ => workers.WorkerHiredTutorial.Finish()).AddTo(SceneDisposer);
        // The state is read at the moment of the click, so a press before the tutorial runs or
        // after it has finished passes without calling Finish.
        popup.AssignButton!.OnClickAsObservable().Where(_ => workers.WorkerAssignmentTutorial.State.CurrentValue == TutorialState.TutorialRunning)
            .Subscribe(_ => workers.WorkerAssignmentTutorial.Finish()).AddTo(SceneDisposer);

        // Both visibility views come last, after every view inside them has its models and
        // subscriptions.
        visibleView.Initialize(SceneDisposer);
        alreadyVisibleView.Initialize(SceneDisposer);
        // Hands out the same instances that the views were wired with, so a caller that changes a
        // selection or the visibility through the bundle reaches the panel on screen.
        return new WorkerAssignmentPanelBundle
        {
            Management = new MvcBundle<WorkerAssignmentManagementModel, WorkerAssignmentManagementView, WorkerAssignmentManagementController>(managementModel, view, managementController),
            PanelVisibleModel = panelVisible,
            PanelController = panelController,
            AlreadyAssignedVisibleModel = alreadyVisible,
            AlreadyAssignedView = alreadyView,
            AssignableSelection = assignableSelection,
            AssignableSelectionController = assignableSelectionController,
            AssignedSelection = assignedSelection,
            AssignedSelectionController = assignedSelectionController,
            SortingController = sortingController,
            Entries = entries,
            Items = items,
            Parts = parts,
        };
    }

    /// <summary>
    /// Wraps one worker for the list by joining its level, assignment and ability state. The
    /// assignment model and controller are the bundle's own, so assigning through the entry changes
    /// the worker's real assignment and not a copy.
    /// </summary>
    public AssignableWorkerController CreateAssignableWorkerMcBundle(WorkerBundle bundle)
    {
        var adapter = AddToScene(new AssignableWorkerModelAdapter(bundle.WorkerModel));
        // Only a super worker has a gem cost ladder. For any other bundle the type test fails and
        // the controller gets null, which it has to accept.
        return AddToScene(new AssignableWorkerController(adapter, bundle.LevelMcBundle.Model, bundle.WorkerAssignmentMcBundle.Model,
            bundle.WorkerAssignmentMcBundle.Controller, bundle.WorkerAbilityStateMcBundle.Model,
            bundle is SuperWorkerBundle super ? super.SuperGemCostLadderMcBundle.Model : null));
    }

    /// <summary>
    /// Wires what all items share, for the list and the confirmation alike. The caller must set the
    /// item's own properties first, such as its worker, its look configuration or the confirmation
    /// flag, because the last step initializes the item.
    /// </summary>
    private void SetupItem(AssignableWorkerView item, Factory factory, AssignableWorkerSelectionController selectionController, AssignableWorkerSelectionModel selection,
        AssignedWorkerSelectionModel assigned, WorkerAssignmentManagementModel management, WorkerSortingModel sortingModel, WorkerSortingController sortingController,
        IVisibleModel panelVisible, IVisibleModel alreadyVisible, FactoryWorkersAssembly workers)
    {
        item.CurrentFactory = factory;
        item.AssignableWorkerSelectionController = selectionController;
        item.AssignableWorkerSelectionModel = selection;
        item.AssignedWorkerSelectionModel = assigned;
        item.WorkerAssignmentManagementModel = management;
        item.WorkerSortingModel = sortingModel;
        item.WorkerSortingController = sortingController;
        item.WorkerManagementPanelVisibleModel = panelVisible;
        item.AlreadyAssignedWorkerPanelVisibleModel = alreadyVisible;
        // Every item refers to the one tutorial of this assembly, the same that the popup's Assign
        // button finishes.
        item.WorkerAssignmentTutorialModel = workers.WorkerAssignmentTutorial;
        item.Initialize(SceneDisposer);
    }
}
