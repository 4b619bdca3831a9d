/*
 * Assembles the social views of one scene: it takes a view from a pool, creates the models and
 * controllers it needs, assigns them and then calls Initialize. SetupViewPools has to run before
 * any method that takes a view. Models and controllers made here go through Add, which ties their
 * lifetime to the scene's disposer. Person rows, whether in the panel, the friends list or a
 * progress list, share SetupPersonItemView, and panels get their opening and closing through
 * SetupVisible. The factory also passes itself to the friend-progress and social panel
 * controllers, which call back into it for further views.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Map.Visuals;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Online.Avatars;
using _Scripts.Services.Online.Friends;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social.Boost;
using _Scripts.Services.Online.Social.Progress;
using Engine;
using R3;

namespace _Scripts.Services.Online.Social.Panel;

/// <summary>
/// Makes the social views of a scene from their pools (the social panel, friend rows, the terms panel, the login
/// dialog, the friend-progress stacks and lists) and the models and controllers behind them; everything joins the
/// scene's disposer.
/// </summary>
public sealed class SocialFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
    PanelFactory panels, VisibleFactory visibleFactory, IPlayerAvatarService avatars, IFriendsService friends, IConnectivityService connectivity,
    ISocialAccountLinkService links, ISocialNetworkService social, SocialConfig config, TimeProvider time)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot), IFriendProgressFactory
{
    /// <summary>
    /// The pools stay null until SetupViewPools has run; Ready turns an earlier use into a clear
    /// exception.
    /// </summary>
    private ViewPool<SocialPanelView>? _panels;
    private ViewPool<PersonItemView>? _friendRows;
    private ViewPool<TermsPanelView>? _terms;
    private ViewPool<SocialLoginDialogView>? _dialogs;
    private ViewPool<FriendProgressIconsView>? _progressIcons;
    private ViewPool<FriendProgressListView>? _progressLists;
    private ViewPool<PersonItemView>? _progressRows;

    /// <summary>The sorting layers the friend stacks are drawn on, in a factory and on the map.</summary>
    public const string FactorySortingLayer = "Social UI";
    public const string MapSortingLayer = "Map UI";

    public SocialConfig Config => config;

    protected override void SetupViewPools()
    {
        _panels = CreateViewPool(parent => SocialTemplates.SocialPanel.Instantiate(parent));
        _friendRows = CreateViewPool(parent => SocialTemplates.FriendRow.Instantiate(parent));
        _terms = CreateViewPool(parent => SocialTemplates.TermsPanel.Instantiate(parent));
        _dialogs = CreateViewPool(parent => SocialTemplates.LoginDialog.Instantiate(parent));
        _progressIcons = CreateViewPool(parent => FriendProgressTemplates.Icons.Instantiate(parent));
        _progressLists = CreateViewPool(parent => FriendProgressTemplates.List.Instantiate(parent));
        _progressRows = CreateViewPool(parent => FriendProgressTemplates.ListRow.Instantiate(parent));
    }

    /// <summary>
    /// Tables without a social anchor are left out. Several tables may share a slot number, and
    /// grouping keeps the first of them, because ToDictionary would throw on a repeated key: two
    /// tables of slot 3 give one entry, placed at the first.
    /// </summary>
    public FriendProgressController CreateFriendProgressController(Factory factory, IReadOnlyList<WorkstationTableView> tables,
        FriendsController friendsController, CameraMovementController? cameraMovement, Func<int> currentEventId) =>
        Add(new FriendProgressController(this, factory, friendsController, cameraMovement, currentEventId,
            tables.Where(t => t.SocialAnchor != null).GroupBy(t => t.SlotNumber).ToDictionary(g => g.Key, g => StackAnchor(g.First())), links));

    /// <summary>
    /// The place of a workstation's stack: beside the table's social anchor, on the table view itself, because the
    /// placeholder table that holds the anchor hides once its slot has a workstation.
    /// </summary>
    private static Transform StackAnchor(WorkstationTableView table)
    {
        const string name = "Friends Anchor";
        // An anchor made earlier is reused with the position it got then, so asking again for the
        // same table does not stack up objects.
        if (table.SceneObject.FindChild(name) is { } made) return made.Transform;
        var anchor = table.SocialAnchor!.GetComponent<Engine.UI.RectTransform>()!;
        var holder = table.TableParent?.GetComponent<Engine.UI.RectTransform>();
        // The social anchor's position counts from the table parent, whereas the new object hangs
        // on the table view, so the parent's offset is added: an anchor at (5, -8) in a parent at
        // (10, 20) ends up at (15, 12). Without a parent the offset is zero.
        var at = anchor.AnchoredPosition + (holder?.AnchoredPosition ?? System.Numerics.Vector2.Zero);
        return Engine.UI.RectTransform.Create(name, table.SceneObject).Place(new(0.5f, 0.5f), anchor.SizeDelta, at).SceneObject.Transform;
    }

    public FriendProgressBundle CreateFriendProgressOnWorkstation(Transform anchor, List<PersonDto> persons, CameraMovementController? cameraMovement) =>
        Place(CreateFriendProgressBundle(persons, cameraMovement), anchor, FactorySortingLayer);

    public FriendProgressBundle CreateFriendProgressOnMap(Transform anchor, List<PersonDto> persons, CameraMovementController? cameraMovement) =>
        Place(CreateFriendProgressBundle(persons, cameraMovement), anchor, MapSortingLayer);

    /// <summary>One stack: the icons show the last friends of the list first, the list all of them in that order.</summary>
    public FriendProgressBundle CreateFriendProgressBundle(List<PersonDto> persons, CameraMovementController? cameraMovement)
    {
        var icons = GetView(Ready(_progressIcons));
        // This reverses the caller's own list in place, so the caller sees the new order as well.
        // Given A, B, C and room for two avatars, the icons get C and B and the list gets C, B, A.
        persons.Reverse();
        var list = GetView(Ready(_progressLists));
        // The icons and the list share this one model and controller, so that the icon stack can
        // open the list and follow whether it is visible.
        var visibleModel = Add(new VisibleModel(stackable: true));
        var visibleController = Add(new VisibleController(visibleModel));
        foreach (var person in persons)
        {
            var row = GetView(Ready(_progressRows));
            row.SetParent(list.ListLayoutParent!.Transform);
            SetupPersonItemView(row, CreatePersonItemModel(person));
        }
        list.VisibleModel = visibleModel;
        list.VisibleController = visibleController;
        list.CameraMovementController = cameraMovement;
        // A VisibleView already on the object is reused, so setting up the same view again does
        // not add a second one.
        visibleFactory.SetupVisibleView(list.SceneObject.GetComponent<VisibleView>() ?? list.SceneObject.AddComponent<VisibleView>(), visibleModel, visibleController);
        list.Initialize(SceneDisposer);
        // The icons get person models of their own, separate from those of the list rows. Take
        // limits them to the avatar count, and a shorter list simply gives fewer.
        icons.FriendPersonItemModels = persons.Take(icons.MaxAvatarCount).Select(CreatePersonItemModel).ToList();
        icons.ListVisibleModel = visibleModel;
        icons.ListVisibleController = visibleController;
        icons.IconController = CreatePersonIconController();
        icons.Config = config;
        icons.Initialize(SceneDisposer);
        return new FriendProgressBundle(icons, list, new McBundle<VisibleModel, VisibleController>(visibleModel, visibleController));
    }

    private static FriendProgressBundle Place(FriendProgressBundle bundle, Transform anchor, string sortingLayer)
    {
        bundle.IconsView.SetParent(anchor);
        bundle.ListView.SetParent(anchor);
        // The list is shifted away from the anchor while the icons stay on it. The vertical offset
        // is negated because y grows upwards, so a positive constant moves the list down.
        if (bundle.ListView.SceneObject.GetComponent<Engine.UI.RectTransform>() is { } list)
            list.AnchoredPosition = new System.Numerics.Vector2(FriendProgressTemplates.ListOffsetX, -FriendProgressTemplates.ListOffsetY);
        bundle.IconsView.SetSortingLayer(sortingLayer);
        bundle.ListView.SetSortingLayer(sortingLayer);
        return bundle;
    }

    private static T Ready<T>(T? pool) where T : class => pool ?? throw new InvalidOperationException("The social factory is used before its pools were set up.");

    /// <summary>
    /// Returns the same instance it registers, so a create method can build, register and return in
    /// one expression. Callers need not dispose the result themselves.
    /// </summary>
    private T Add<T>(T disposable) where T : IDisposable
    {
        SceneDisposer.Add(disposable);
        return disposable;
    }

    public FriendsController CreateFriendsController() => Add(new FriendsController(friends, time));

    public SocialStatusModel CreateSocialStatusModel() => Add(new SocialStatusModel());

    public SocialStatusController CreateSocialPanelStatusController(SocialStatusModel model, SocialBoostModel boost) =>
        Add(new SocialStatusController(model, connectivity, links, social, boost));

    /// <summary>
    /// Makes a new model with each call, even for a person who already has one; nothing is looked
    /// up or shared.
    /// </summary>
    public PersonItemModel CreatePersonItemModel(PersonDto person) => Add(new PersonItemModel(person));

    public PersonItemController CreatePersonItemController(PersonItemModel model) => Add(new PersonItemController(model));

    public PersonIconController CreatePersonIconController() => Add(new PersonIconController(avatars));

    /// <summary>
    /// The model, icon controller and config are assigned before Initialize, so that they are
    /// present when the view sets itself up. The row gets an icon controller of its own.
    /// </summary>
    public void SetupPersonItemView(PersonItemView view, PersonItemModel model)
    {
        view.Model = model;
        view.IconController = CreatePersonIconController();
        view.Config = config;
        view.Initialize(SceneDisposer);
    }

    /// <summary>
    /// The bundle is made apart from its view: CreateTermsView takes it to connect the view, and
    /// its controller is what opens and closes the terms panel.
    /// </summary>
    public McBundle<VisibleModel, PanelController> CreateTermsPanelVisibleBundle(PanelSystemModel panelSystem) =>
        panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);

    public TermsPanelView CreateTermsView(McBundle<VisibleModel, PanelController> terms, SocialStatusController statusController)
    {
        var view = GetView(Ready(_terms));
        SetupVisible(view, terms.Model, terms.Controller);
        view.StatusController = statusController;
        view.TermsVisibleController = terms.Controller;
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Needs no model: the dialog hides itself in Setup and gets its choices later, when Ask is
    /// subscribed to.
    /// </summary>
    public SocialLoginDialogView CreateLoginDialog()
    {
        var view = GetView(Ready(_dialogs));
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>The social panel over the status model, with its own-player row, the boost view and the friends list.</summary>
    public SocialPanelBundle CreateSocialPanelBundle(FriendsController friendsController, PanelSystemModel panelSystem, SocialBoostModel boost,
        VisibleController termsPanelController, SocialStatusModel statusModel)
    {
        var view = GetView(Ready(_panels));
        var statusController = CreateSocialPanelStatusController(statusModel, boost);
        view.StatusView!.Model = statusModel;
        view.StatusView.Initialize(SceneDisposer);
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        SetupVisible(view, panel.Model, panel.Controller);
        // The own row starts from an empty person. The real name and picture come later through
        // ownController, when the status model has a user profile.
        var ownModel = CreatePersonItemModel(new PersonDto());
        var ownController = CreatePersonItemController(ownModel);
        SetupPersonItemView(view.OwnPersonView!, ownModel);
        view.PanelController = Add(new SocialPanelController(friendsController, this));
        view.TermsPanelController = termsPanelController;
        view.OwnPersonController = ownController;
        view.VisibleModel = panel.Model;
        view.StatusModel = statusModel;
        view.EventBus = EventBus;
        view.BoostView!.Model = boost;
        view.BoostView.Initialize(SceneDisposer);
        // The panel view is initialized last, because its Setup may load the friends list right
        // away when the account is already linked; with PanelController still unset that load
        // would be skipped silently.
        view.Initialize(SceneDisposer);
        return new SocialPanelBundle(new McBundle<SocialStatusModel, SocialStatusController>(statusModel, statusController), panel, ownController, view);
    }

    /// <summary>Parks every friend row, then takes one per person under <paramref name="parent"/>, in the given order.</summary>
    public void ReplaceFriendRows(IReadOnlyList<PersonDto> persons, SceneObject parent)
    {
        var pool = Ready(_friendRows);
        // The pool can hold rows under other parents, so only those directly under this parent are
        // parked. Destroyed rows are passed over because they can no longer be switched off.
        foreach (var row in pool.Views.Where(v => v.SceneObject.Parent == parent && !v.SceneObject.IsDestroyed))
        {
            row.Dispose();
            row.SceneObject.SetActive(false);
        }
        foreach (var person in persons)
        {
            var row = GetView(pool);
            row.SetParent(parent.Transform);
            SetupPersonItemView(row, CreatePersonItemModel(person));
        }
    }

    private void SetupVisible(AbstractView view, IVisibleModel model, PanelController controller)
    {
        visibleFactory.SetupVisibleView(view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>(), model, controller);
        // The true argument includes inactive children, so close buttons in parts that are hidden
        // at the moment are connected too.
        foreach (var close in view.SceneObject.GetComponentsInChildren<CloseVisibleView>(true))
        {
            close.VisibleController = controller;
            close.EventBus = EventBus;
            close.Initialize(new CompositeDisposable());
        }
    }
}
