using System.Globalization;
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Flow;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Reminder;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// A workstation on the factory floor: its machine with the product it makes in its window, the tap-to-work button,
/// the cycle's progress bar, the input pile, the cash waiting for the market, and the level button that opens the
/// level-up panel. The machine runs while a cycle is processed, and the input flies from the pile into it and the
/// product out of it onto the cash storage. A worker animation works or sleeps with the cycle; without a worker a
/// hammer works while the player taps.
/// </summary>
public sealed class WorkStationView : AbstractView
{
    public const float LoweredRecipeAlpha = ProductionView.LoweredRecipeAlpha;
    public const float MinAnimationSpeed = ProductionView.MinAnimationSpeed;
    public const float MaxAnimationSpeed = ProductionView.MaxAnimationSpeed;
    public const string HammerEffectEventName = ProductionView.HammerEffectEventName;
    public static readonly Vector2 Size = new(260, 300);

    public int SlotNumber { get; set; }
    public Factory Factory { get; set; }
    public WorkstationParts? Workstation { get; set; }
    public IEventBus? EventBus { get; set; }
    public IScrollState? ScrollableModel { get; set; }

    /// <summary>The floor's click reminder and the workstation config it pulses by; optional (the product then does not pulse).</summary>
    public WorkstationClickReminderModel? WorkstationClickReminderModel { get; set; }
    public WorkStationConfig? WorkStationConfig { get; set; }

    /// <summary>What holds the factory back; the cash box shows its last pile of cash while it is the market. Optional.</summary>
    public ReadOnlyReactiveProperty<BottleneckType>? ProductionBottleneck { get; set; }

    /// <summary>The look of the slot's storage box; optional (the box keeps its template's look without them).</summary>
    public VisualsForAllFactoriesConfig? VisualsForAllFactoriesConfig { get; set; }
    public FactoryVisualsConfig? FactoryVisualsConfig { get; set; }

    /// <summary>The worker figure (shown while a worker is assigned), the hammer and its sparks.</summary>
    public SkeletonAnimator? WorkerAnimator { get; set; }
    public TransporterFigureGraphic? WorkerFigure { get; set; }
    public SkeletonAnimator? HammerAnimator { get; set; }
    public ParticleEmitter? HammerEffect { get; set; }

    /// <summary>How long the sparks of a blow fly: they are out before the stroke ends.</summary>
    public const float HammerSparksSeconds = 0.15f;

    /// <summary>The worker figure's box in canvas units.</summary>
    public static readonly Vector2 WorkerFigureSize = new(76, 92);

    public WorkstationMachineGraphic Machine { get; private set; } = null!;
    public Image RecipeImage { get; private set; } = null!;
    public Image RecipeOutline { get; private set; } = null!;
    public Button TapToWorkButton { get; private set; } = null!;
    public Button LevelPanelButton { get; private set; } = null!;
    public Text LevelText { get; private set; } = null!;
    public SceneObject OutputStorageParent { get; private set; } = null!;

    /// <summary>The tap-to-work button, the machine and the worker's or the hammer's animation.</summary>
    public ProductionView Production { get; private set; } = null!;

    /// <summary>The product's icon in the machine's window.</summary>
    public ActiveRecipeView ActiveRecipe { get; private set; } = null!;

    /// <summary>The sell cash storage's box, made at set-up under <see cref="OutputStorageParent"/>.</summary>
    public CashStorageView? SellStorageView { get; private set; }

    /// <summary>The frame provider that the storage box updates its pile on.</summary>
    public FrameProvider? FrameProvider { get; set; }
    public ProductionProgressBarView ProgressBar { get; private set; } = null!;
    public ResourcePileView InputPile { get; private set; } = null!;

    /// <summary>The flows of a processed cycle: input from the pile into the machine, the product onto the cash storage; optional.</summary>
    public ResourceFlowAnimationTriggerViewController? FromInputFlow { get; set; }
    public ResourceFlowAnimationTriggerViewController? ToSellFlow { get; set; }

    /// <summary>Where the pile, the machine and the cash storage are, in the coordinates of the workstation's parent.</summary>
    public IFlowPoint InputFlowPoint => new WorkStationView.ChildPoint(this, InputPile.GetComponent<RectTransform>()!);
    public IFlowPoint ProductionFlowPoint => new WorkStationView.ChildPoint(this, RecipeImage.RectTransform);
    public IFlowPoint OutputFlowPoint => new WorkStationView.ChildPoint(this, OutputStorageParent.GetComponent<RectTransform>()!);

    /// <summary>
    /// The press on the level button: a short tap opens the level-up panel, a long (or hard) press shows the production
    /// tooltip while it lasts.
    /// </summary>
    public ForceTouchButton LevelPanelPress { get; private set; } = null!;

    /// <summary>The level-up panel's opening: a short tap on the level button that does not end a camera drag.</summary>
    public Observable<Unit> OnLevelPanelClicked => LevelPanelPress.OnClick.Where(_ => ScrollableModel is not { IsScrolling.CurrentValue: true });

    /// <summary>A long press on the level button begins (not while the camera is dragged): the production tooltip shows.</summary>
    public Observable<Unit> OnTooltipPressed =>
        LevelPanelPress.OnHardForceTouch.Where(_ => ScrollableModel is not { IsScrolling.CurrentValue: true }).Select(_ => Unit.Default);

    /// <summary>That press ends: the tooltip hides.</summary>
    public Observable<Unit> OnTooltipReleased => LevelPanelPress.OnForceTouchEnd;

    /// <summary>Builds the workstation's objects under <paramref name="parent"/> (a UI object); the caller places and initializes it.</summary>
    public static WorkStationView Create(SceneObject parent, int slot)
    {
        var root = RectTransform.Create("Workstation " + slot, parent).Place(new Vector2(0.5f, 0.5f), Size);
        var view = root.SceneObject.AddComponent<WorkStationView>();
        view.SlotNumber = slot;
        var o = root.SceneObject;

        // The worker stands behind the machine (drawn before it), upper body over its top, clear of the pile, the cash
        // box and the level button; shown only while a worker is assigned.
        var worker = RectTransform.Create("Worker Figure", o).Place(new Vector2(0.5f, 0.5f), WorkerFigureSize, new Vector2(16, 30));
        view.WorkerFigure = worker.SceneObject.AddComponent<TransporterFigureGraphic>();
        view.WorkerAnimator = worker.SceneObject.AddComponent<SkeletonAnimator>();
        view.WorkerAnimator.Data = WorkstationFigures.WorkerSkeleton;
        view.WorkerAnimator.Color = Color.Clear;
        view.WorkerFigure.Animator = view.WorkerAnimator;
        worker.SceneObject.SetActive(false);

        var machine = RectTransform.Create("Machine", o).Place(new Vector2(0.5f, 0.5f), WorkstationMachineGraphic.Size, new Vector2(0, -60));
        view.Machine = machine.SceneObject.AddComponent<WorkstationMachineGraphic>();
        // The product sits in the machine's window.
        view.RecipeOutline = UiBuilder.CreateImage(o, "Recipe Outline", new Vector2(80, 80), SpriteLibrary.Gold, "circle");
        view.RecipeOutline.RectTransform.AnchoredPosition = new Vector2(0, -56);
        view.RecipeImage = UiBuilder.CreateImage(o, "Recipe", new Vector2(64, 64), Color.White);
        view.RecipeImage.RectTransform.AnchoredPosition = new Vector2(0, -56);
        view.RecipeImage.PreserveAspect = true;
        // Without a worker the hammer strikes the machine's top while a cycle runs; the sparks fly where it hits.
        var hammer = RectTransform.Create("Hammer", o).Place(new Vector2(0.5f, 0.5f), HammerGraphic.Size, new Vector2(11, 41));
        var hammerGraphic = hammer.SceneObject.AddComponent<HammerGraphic>();
        view.HammerAnimator = hammer.SceneObject.AddComponent<SkeletonAnimator>();
        view.HammerAnimator.Data = WorkstationFigures.HammerSkeleton;
        view.HammerAnimator.Color = Color.Clear;
        hammerGraphic.Animator = view.HammerAnimator;
        hammer.SceneObject.SetActive(false);
        view.HammerEffect = ParticleEmitterGraphic.CreateBurst(o, "Hammer Sparks", "star", SpriteLibrary.Gold, 8, HammerSparksSeconds, 0.25f, reach: 30f);
        view.HammerEffect.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(42, 4);
        view.TapToWorkButton = UiBuilder.CreateButton(o, "Tap To Work", "", new Vector2(240, 150), "ButtonGreen", 28);
        view.TapToWorkButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(0, -50);
        view.TapToWorkButton.TargetGraphic!.Color = Color.White.WithAlpha(0.01f);

        var bar = UiBuilder.CreateImage(o, "Progress Bar", new Vector2(200, 22), SpriteLibrary.Ink, "bar");
        bar.Type = ImageType.Sliced;
        // Laid out so nothing covers the table: the progress bar in front of it, the input pile and the output box on
        // either side above it, the level button over the box's side.
        bar.RectTransform.AnchoredPosition = new Vector2(0, -138);
        var fill = UiBuilder.CreateImage(bar.SceneObject, "Progress", new Vector2(196, 18), SpriteLibrary.Green);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        view.ProgressBar = o.AddComponent<ProductionProgressBarView>();
        view.ProgressBar.Bar = bar;
        view.ProgressBar.Progress = fill;
        bar.SceneObject.SetActive(false);

        view.LevelPanelButton = UiBuilder.CreateButton(o, "Level Button", "", new Vector2(150, 68), "ButtonBlue", 28);
        view.LevelPanelButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(40, 118);
        // The button reads "Level" over the workstation's level number: the header comes from the localization view.
        view.LevelText = view.LevelPanelButton.SceneObject.GetComponentInChildren<Text>()!;
        view.LevelText.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(140, 34), new Vector2(0, 2), new Vector2(0.5f, 0));
        view.LevelText.FontStyle = FontStyle.Bold;
        var levelHeader = UiBuilder.CreateText(view.LevelPanelButton.SceneObject, "Level Header", "", 24, new Vector2(140, 30), Color.White, TextAnchor.MiddleCenter);
        levelHeader.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(140, 30), new Vector2(0, -2), new Vector2(0.5f, 1));
        levelHeader.RaycastTarget = false;
        o.AddComponent<WorkstationLocalizationView>().Bind(levelHeader);
        view.LevelPanelPress = view.LevelPanelButton.SceneObject.AddComponent<ForceTouchButton>();

        // Far enough right that its amount, however long, stays clear of the worker portrait at the table's left.
        view.InputPile = ResourcePileView.Create(o, new Vector2(-60, 44));
        var output = RectTransform.Create("Output Storage", o).Place(new Vector2(0.5f, 0.5f), new Vector2(100, 100), new Vector2(82, 54));
        output.SceneObject.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        view.OutputStorageParent = output.SceneObject;
        view.Production = o.AddComponent<ProductionView>();
        view.Production.TapToWorkButton = view.TapToWorkButton;
        view.Production.RecipeImage = view.RecipeImage;
        view.Production.RecipeOutline = view.RecipeOutline;
        view.Production.Machine = view.Machine;
        view.ActiveRecipe = o.AddComponent<ActiveRecipeView>();
        view.ActiveRecipe.RecipeImage = view.RecipeImage;
        return view;
    }

    protected override void Setup()
    {
        var w = Workstation ?? throw new InvalidOperationException(Name + " has no workstation");
        var d = Disposer!;
        var production = w.ProductionModel;
        ActiveRecipe.ActiveRecipeModel = w.ActiveRecipeModel;
        ActiveRecipe.Initialize(d);
        Production.ProductionModel = production;
        Production.ProductionController = w.ProductionController;
        Production.WorkstationWorkerModel = w.WorkstationWorkerModel;
        Production.ScrollableModel = ScrollableModel;
        Production.EventBus = EventBus;
        Production.WorkstationClickReminderModel = WorkstationClickReminderModel;
        Production.WorkStationConfig = WorkStationConfig;
        Production.WorkerAnimator = WorkerAnimator;
        Production.WorkerFigure = WorkerFigure;
        Production.HammerAnimator = HammerAnimator;
        Production.HammerEffect = HammerEffect;
        Production.Initialize(d);
        production.IsProcessing.Subscribe(UpdateFlows).AddTo(d);
        w.LevelModel.Level.Subscribe(_ => Localize()).AddTo(d);
        SellStorageView = CashStorageTemplates.CreateStorageBox(OutputStorageParent.Transform);
        SellStorageView.CashStorageModel = w.SellStorageModel;
        SellStorageView.Factory = Factory;
        SellStorageView.Slot = SlotNumber;
        SellStorageView.FrameProvider = FrameProvider;
        SellStorageView.VisualsForAllFactoriesConfig = VisualsForAllFactoriesConfig;
        SellStorageView.FactoryVisualsConfig = FactoryVisualsConfig;
        SellStorageView.ProductionBottleneck = ProductionBottleneck;
        SellStorageView.Initialize(d);

        ProgressBar.ProductionModel = production;
        ProgressBar.Initialize(d);
        InputPile.ViewModel = w.InputPileViewModel;
        InputPile.Initialize(d);
    }

    /// <summary>The player's tap: works a cycle unless the camera is being dragged or nothing can be worked.</summary>
    public void Tap() => Production.Tap();

    private void UpdateFlows(bool processing)
    {
        if (!processing)
        {
            if (FromInputFlow is { IsEnabled: true }) FromInputFlow.Disable();
            if (ToSellFlow is { IsEnabled: true }) ToSellFlow.Disable();
            return;
        }
        var recipe = Workstation!.ActiveRecipeModel;
        if (FromInputFlow is { IsEnabled: false })
            FromInputFlow.EnableWithResource(InputFlowPoint, ProductionFlowPoint, false, recipe.GetInputResource(), false);
        if (ToSellFlow is { IsEnabled: false })
            ToSellFlow.EnableWithResource(ProductionFlowPoint, OutputFlowPoint, false, recipe.GetOutputResource(), false);
    }

    protected override void Localize()
    {
        // A view whose objects were never built or are gone (its scene unloaded before its subscriptions ended) has no text to set.
        if (Workstation == null || LevelText is null) return;
        LevelText.Value = Workstation.LevelModel.Level.CurrentValue.ToString(CultureInfo.CurrentCulture);
    }

    protected override void OnDispose()
    {
        UpdateFlows(false);
    }

    /// <summary>A child of the workstation as a flow end: the workstation's place plus the child's offset from its centre.</summary>
    private sealed class ChildPoint(WorkStationView station, RectTransform child) : IFlowPoint
    {
        private readonly RectTransform _root = station.GetComponent<RectTransform>()!;

        public Vector2 Position => _root.AnchoredPosition + child.AnchoredPosition;
    }
}
