using _Scripts.Core;
using _Scripts.Core.Domain;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Currencies.Init;
using _Scripts.Entities.CurrencyBuffer;
using _Scripts.Entities.Map;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Ui;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Startup;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// Builds the skill tree scene when its context starts, with the scene root hidden meanwhile, in one fixed order
/// (<see cref="Steps"/>): camera, particles, the scene facade, the HUD with its close button and the skill point and
/// super cash counters, the missing-points pop-up, the activation, the tree with its upgrade panel, the visited flag
/// and the reset. Steps of features not in the game yet keep their place as named placeholders. The factory and the
/// scene the player came from are the transfer's.
/// </summary>
public sealed class SkillTreeSceneInitializer : AbstractSceneInitializer
{
    /// <summary>The tree's HUD sorts under the scene's panels.</summary>
    public const int HudSortingOrder = -1;

    private readonly BaseSavegame _baseSavegame;
    private readonly SceneTransferArguments _transfer;
    private readonly ILogger _logger;
    private readonly SkillTreeFactory _tree;
    private readonly HudFactory _hud;
    private readonly CurrencyFactory _currencies;
    private readonly SceneManagementFactory _sceneManagementFactory;
    private readonly SceneActivationFactory _sceneActivation;
    private readonly FlyingParticlesFactory _flyingParticles;
    private readonly CameraMovementFactory _cameraMovement;
    private readonly Dictionary<int, SkillBundle> _skills;
    private readonly McBundle<SkillPointModel, SkillPointController> _skillPoints;
    private readonly McBundle<SuperCashModel, SuperCashController> _superCash;

    public SkillTreeSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories, BaseSavegame baseSavegame,
        SceneTransferArguments transfer, ILogger logger, SkillTreeFactory tree, HudFactory hud, CurrencyFactory currencies,
        SceneManagementFactory sceneManagementFactory, SceneActivationFactory sceneActivation, FlyingParticlesFactory flyingParticles,
        CameraMovementFactory cameraMovement, Dictionary<int, SkillBundle> skills, McBundle<SkillPointModel, SkillPointController> skillPoints,
        McBundle<SuperCashModel, SuperCashController> superCash)
        : base(initTimeTracker, sceneRoot, allFactories)
    {
        _baseSavegame = baseSavegame ?? throw new ArgumentNullException(nameof(baseSavegame));
        _transfer = transfer ?? throw new ArgumentNullException(nameof(transfer));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _tree = tree ?? throw new ArgumentNullException(nameof(tree));
        _hud = hud ?? throw new ArgumentNullException(nameof(hud));
        _currencies = currencies ?? throw new ArgumentNullException(nameof(currencies));
        _sceneManagementFactory = sceneManagementFactory ?? throw new ArgumentNullException(nameof(sceneManagementFactory));
        _sceneActivation = sceneActivation ?? throw new ArgumentNullException(nameof(sceneActivation));
        _flyingParticles = flyingParticles ?? throw new ArgumentNullException(nameof(flyingParticles));
        _cameraMovement = cameraMovement ?? throw new ArgumentNullException(nameof(cameraMovement));
        _skills = skills ?? throw new ArgumentNullException(nameof(skills));
        _skillPoints = skillPoints ?? throw new ArgumentNullException(nameof(skillPoints));
        _superCash = superCash ?? throw new ArgumentNullException(nameof(superCash));
    }

    private PayloadSavegame Payload => _baseSavegame.PayloadSavegame;

    public Factory Factory { get; private set; }
    public Scenes LastScene => _transfer.FromScene;
    public SkillTreeSceneAction SceneAction => _transfer.SceneAction is SkillTreeSceneAction a ? a : SkillTreeSceneAction.None;
    public IReadOnlyList<SkillTreeSceneStep> Steps { get; private set; } = [];

    public Engine.Rendering.Camera? Camera { get; private set; }
    public SceneManagementFacade? Facade { get; private set; }
    public FlyingParticlesController? FlyingParticles { get; private set; }
    public HudView? Hud { get; private set; }
    public BuyMissingSkillPointsController? BuyMissing { get; private set; }
    public SkillUpgradePanelController? UpgradePanel { get; private set; }
    public SkillTreeView? TreeView { get; private set; }
    public Dictionary<int, SkillNodeView> Nodes { get; private set; } = new();
    public SkillTreeVisitedAtLeastOnceModel? Visited { get; private set; }
    public SkillTreeResetController? Reset { get; private set; }
    public MapDragGuard? DragGuard { get; private set; }

    public override void Initialize()
    {
        InitTimeTracker.Start();
        PreSceneContentInit();
        InitFactories();
        DefineSteps();
        foreach (var step in Steps)
        {
            if (step.Build != null) step.Build();
            else _logger.Debug("Skill tree step '{0}' builds nothing yet: {1}.", step.Name, step.PendingOwner);
            InitTimeTracker.LogStatus(step.Name);
        }
        PostSceneContentInit();
        InitTimeTracker.End();
    }

    private void DefineSteps()
    {
        McBundle<CurrencyBufferModel, CurrencyBufferController>? superCashBuffer = null;
        McBundle<CurrencyBufferModel, CurrencyBufferController>? skillPointBuffer = null;
        Steps =
        [
            new("Save games and scene camera", () =>
            {
                Factory = _transfer.Factory ?? Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
                Camera = _tree.CreateCamera();
            }),
            new("Flying particles", () => FlyingParticles = _flyingParticles.CreateFlyingParticlesController()),
            SkillTreeSceneStep.Pending("District cash buffers", "Skills: the skill point shop's district cash"),
            SkillTreeSceneStep.Pending("Event factory cash", "Events: the event factory's cash"),
            new("Scene facade and super cash buffer", () =>
            {
                Facade = _sceneManagementFactory.CreateSceneManagementFacade(Factory);
                superCashBuffer = Buffer(FlyingParticleType.SuperCash);
            }),
            SkillTreeSceneStep.Pending("Need more super cash", "Shop: the need-more-super-cash panel"),
            new("Skill point buffer", () => skillPointBuffer = Buffer(FlyingParticleType.SkillPoint)),
            new("HUD", () =>
            {
                Hud = _hud.CreateHudViewWithSceneCloseView(HudType.Gray, HudVisibility.Both, HudSortingOrder, LastScene, Facade!, HudSize.Normal);
                var points = _currencies.SetupCurrencyView(_currencies.CreateCurrencyView(), Hud.TopHudParentLower!, _skillPoints.Model, skillPointBuffer!.Model,
                    CurrencyViewType.SkillPoint, Factory, hasShop: false, hasInfo: false);
                points.SceneObject.Name = "Skill Points";
                _currencies.CreateSuperCashView(Hud.TopHudParentLower!, _superCash.Model, superCashBuffer!.Model, Factory, hasShop: false);
            }),
            SkillTreeSceneStep.Pending("Confirmation overlay", "Shop: purchase confirmation"),
            SkillTreeSceneStep.Pending("Skill point offers", "Skills: the skill point shop"),
            SkillTreeSceneStep.Pending("District ownerships for the shop", "Skills: the skill point shop"),
            SkillTreeSceneStep.Pending("Pop-up banner", "Skills: the skill point shop"),
            SkillTreeSceneStep.Pending("Skill point shop", "Skills: the skill point shop"),
            new("Missing skill points", () => BuyMissing = _tree.CreateBuyMissingSkillPointsVcBundle(_skillPoints.Controller, _superCash.Model,
                _superCash.Controller, Factory.ToDistrict())),
            SkillTreeSceneStep.Pending("Event end tutorial", "Events: the event end tutorial"),
            new("Activation", () => _sceneActivation.CreateActivationController(_sceneActivation.CreateActivationModel(LastScene), Scenes.SkillTree)),
            new("Tree", () =>
            {
                UpgradePanel = _tree.CreateSkillUpgradePanelView(_skillPoints.Model, BuyMissing!);
                DragGuard = _tree.CreateDragGuard(_cameraMovement.CreateScrollableModel());
                TreeView = _tree.SetupSkillTreeView(UpgradePanel, Camera!, DragGuard);
                Nodes = _tree.CreateSkillTree(TreeView, UpgradePanel, _skills, Payload.AllFactoriesSavegame, () => DragGuard.IgnoresTaps);
            }),
            SkillTreeSceneStep.Pending("Shop button", "Skills: the skill point shop"),
            SkillTreeSceneStep.Pending("Idle basics and instant cash", "World map: idle income"),
            SkillTreeSceneStep.Pending("Trophies and prestige", "Prestige"),
            SkillTreeSceneStep.Pending("Idle income", "World map: idle income"),
            SkillTreeSceneStep.Pending("Super-cash pricing", "World map: idle cash calculation"),
            SkillTreeSceneStep.Pending("Rewards received", "Goals and shop"),
            new("Visited flag", () =>
            {
                Visited = new SkillTreeVisitedAtLeastOnceModel(Payload.SkillTreeVisitedAtLeastOnceSavegame).AddTo(_tree.SceneDisposer);
                Visited.UpdateSkillTreeVisitedValue(true);
            }),
            SkillTreeSceneStep.Pending("Loading foreground", "Shop: store purchase foreground"),
            SkillTreeSceneStep.Pending("Goals", "Goals"),
            new("Reset", () => Reset = _tree.CreateSkillTreeResetMvcBundle(Payload.SkillTreeSavegame, _superCash.Model, _superCash.Controller,
                _skillPoints.Controller, _skills)),
            SkillTreeSceneStep.Pending("Skill tutorials", "Skills: the skill tutorials"),
            SkillTreeSceneStep.Pending("Scene action", "Skills: the skill point shop opens with the shop action"),
        ];
    }

    private McBundle<CurrencyBufferModel, CurrencyBufferController> Buffer(FlyingParticleType type)
    {
        var model = _currencies.CreateCurrencyBufferModel(type);
        return new(model, _currencies.CreateCurrencyBufferController(model, FlyingParticles!));
    }
}
