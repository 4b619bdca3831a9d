using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Flow;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Tweeners;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using R3;


namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// A transporter on the factory floor: its figure (waiting, walking down with its crate, walking back, loading), the
/// crate with the icon of what it carries and the amount, the progress of a load step, the shine that invites a tap
/// while it waits, and the tap itself. The figure's skeleton plays the state's animation in the front or back skin,
/// and the figure graphic draws the pose it gives. The figure's place is computed each
/// frame from the walk the simulation is doing (its start on the game clock and its length), so drawing and simulation
/// never part; goods or coins fly between it and the workstation or building during every load step. A market
/// transporter's bar shows while it walks how full it is.
/// </summary>
public sealed class TransporterView : AbstractView, IFlowPoint
{
    public static readonly Vector2 Size = new(84, 84);

    public TransporterBundle? Bundle { get; set; }
    public bool IsWarehouse { get; set; }
    public Factory Factory { get; set; }

    /// <summary>Where the figure stands at a slot (0: its building), in its parent's coordinates.</summary>
    public Func<int, Vector2>? SlotPosition { get; set; }

    /// <summary>The other end of a load step's flow at a slot (the workstation, or the building at 0); optional.</summary>
    public Func<int, IFlowPoint>? FlowTarget { get; set; }
    public ResourceFlowAnimationTriggerViewController? LoadFlow { get; set; }

    /// <summary>The market transporter's shine waits for cash at the first workstation.</summary>
    public ReadOnlyReactiveProperty<double>? FirstWorkstationCash { get; set; }

    /// <summary>Whether the warehouse is the factory's bottleneck (the walking figure then carries boxes).</summary>
    public Func<bool>? WarehouseIsBottleneck { get; set; }

    public RectTransform Root { get; private set; } = null!;
    public TransporterFigureGraphic Figure { get; private set; } = null!;
    public SkeletonAnimator Animator { get; private set; } = null!;
    public Image Shine { get; private set; } = null!;
    public Text LoadText { get; private set; } = null!;
    public Image ProgressBar { get; private set; } = null!;
    public Image ProgressFill { get; private set; } = null!;

    /// <summary>A market transporter's load while it walks: filled to its cash over its capacity, coloured from low to full.</summary>
    public Image? LoadBar { get; private set; }
    public Image? LoadBarFill { get; private set; }

    /// <summary>The load bar's colour from an empty to a full transporter.</summary>
    public static readonly Gradient LoadColor = Gradient.Between(SpriteLibrary.Orange, SpriteLibrary.Green);
    public Button Button { get; private set; } = null!;

    /// <summary>The burst a tap fires where the transporter stands; it stays there while the transporter walks off.</summary>
    public ButtonParticleView TapParticles { get; private set; } = null!;

    /// <summary>Whether the camera is being dragged: a tap that ends a drag fires no burst. Optional.</summary>
    public IScrollState? ScrollableModel { get; set; }

    /// <summary>The clock the burst waits on before it goes back to the transporter; the host's unless set.</summary>
    public TimeProvider? TimeProvider { get; set; }

    /// <summary>The animation the figure plays now (what a skeleton would be told to play); never drawn as text.</summary>
    public string CurrentAnimation { get; private set; } = TransporterAnimation.Waiting;

    /// <summary>The load the load text was last formatted for (0: the text is empty).</summary>
    private double _shownLoad;

    /// <summary>The cargo whose picture the crate shows, and that picture.</summary>
    private ((bool Money, Resource? Resource) Cargo, Sprite? Sprite)? _cargoSprite;

    /// <summary>The animation speed while walking.</summary>
    public float MoveTimeScale { get; set; } = 1f;

    /// <summary>The figure's front and back skins, "Front" and "Back" with its building's skin prefix.</summary>
    public string FrontSkin => string.Format(TransporterSkeleton.FrontSkinFormat, TransporterSkeleton.SkinPrefix(IsWarehouse));
    public string BackSkin => string.Format(TransporterSkeleton.BackSkinFormat, TransporterSkeleton.SkinPrefix(IsWarehouse));

    /// <summary>The figure stands with its feet this far below the transporter's place, its head above it.</summary>
    private static readonly Vector2 FigureOffset = new(0, 12);

    public Vector2 Position => Root.AnchoredPosition;

    public static TransporterView Create(SceneObject parent, string name, bool isWarehouse)
    {
        var root = RectTransform.Create(name, parent).Place(new Vector2(0, 1), Size, default, new Vector2(0.5f, 0.5f));
        var view = root.SceneObject.AddComponent<TransporterView>();
        view.Root = root;
        view.IsWarehouse = isWarehouse;
        var o = root.SceneObject;
        // A tutorial arrow at a waiting transporter stands on the lanes' outer side, off the building's card and the workstations.
        TutorialArrowPlacement.Set(o, isWarehouse ? TutorialArrowSide.Left : TutorialArrowSide.Right);
        view.Shine = UiBuilder.CreateImage(o, "Shine", TransporterFigureGraphic.Size + new Vector2(20, 0), SpriteLibrary.Gold.WithAlpha(0.45f), "circle");
        view.Shine.RectTransform.AnchoredPosition = FigureOffset;
        view.Shine.RaycastTarget = false;
        var figure = RectTransform.Create("Figure", o).Place(new Vector2(0.5f, 0.5f), TransporterFigureGraphic.Size, FigureOffset);
        view.Figure = figure.SceneObject.AddComponent<TransporterFigureGraphic>();
        view.Figure.Overalls = isWarehouse ? SpriteLibrary.Blue : SpriteLibrary.Orange;
        // The skeleton keeps the figure's time and pose; the floor's canvas draws it through the figure graphic.
        view.Animator = figure.SceneObject.AddComponent<SkeletonAnimator>();
        view.Animator.Data = TransporterSkeleton.Data;
        view.Animator.Color = Color.Clear;
        view.Figure.Animator = view.Animator;
        // Dark on the light floor the figures walk.
        view.LoadText = UiBuilder.CreateText(o, "Load Text", "", 24, new Vector2(120, 30), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.LoadText.RectTransform.AnchoredPosition = new Vector2(0, FigureOffset.Y + TransporterFigureGraphic.Size.Y / 2 + 14);
        view.ProgressBar = UiBuilder.CreateImage(o, "Progress Bar", new Vector2(80, 12), SpriteLibrary.Ink, "bar");
        view.ProgressBar.RectTransform.AnchoredPosition = new Vector2(0, -52);
        view.ProgressFill = UiBuilder.CreateImage(view.ProgressBar.SceneObject, "Progress", new Vector2(78, 10), SpriteLibrary.Green);
        view.ProgressFill.Type = ImageType.Filled;
        view.ProgressFill.FillMethod = FillMethod.Horizontal;
        if (!isWarehouse)
        {
            view.LoadBar = UiBuilder.CreateImage(o, "Load Bar", new Vector2(64, 10), SpriteLibrary.Ink, "bar");
            // Where the load step's progress bar stands: the two never show together (one while walking, one while loading).
            view.LoadBar.RectTransform.AnchoredPosition = new Vector2(0, -52);
            view.LoadBar.RaycastTarget = false;
            view.LoadBarFill = UiBuilder.CreateImage(view.LoadBar.SceneObject, "Load", new Vector2(62, 8), SpriteLibrary.Orange);
            view.LoadBarFill.Type = ImageType.Filled;
            view.LoadBarFill.FillMethod = FillMethod.Horizontal;
            view.LoadBarFill.RaycastTarget = false;
            view.LoadBar.SceneObject.SetActive(false);
        }
        view.Button = UiBuilder.CreateButton(o, "Tap", "", Size, "circle", 10);
        view.Button.TargetGraphic!.Color = Color.White.WithAlpha(0.01f);
        var burst = ParticleEmitterGraphic.CreateBurst(o, "Tap Particles", "star", isWarehouse ? SpriteLibrary.Gold : SpriteLibrary.Green, 10, 0.5f, reach: 70f);
        burst.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = FigureOffset;
        view.TapParticles = o.AddComponent<ButtonParticleView>();
        view.TapParticles.Button = view.Button;
        view.TapParticles.Particles = burst;
        return view;
    }

    protected override void Setup()
    {
        var b = Bundle ?? throw new InvalidOperationException(Name + " has no transporter");
        var d = Disposer!;
        Button.OnClickAsObservable().Subscribe(_ => b.StateMachine.Click()).AddTo(d);
        // No event bus: a transporter's burst plays no sound of its own.
        TapParticles.ScrollableModel = ScrollableModel;
        TapParticles.TimeProvider = TimeProvider;
        TapParticles.DetachedParent = Root.SceneObject.Parent?.GetComponent<RectTransform>();
        TapParticles.Initialize(d);
        b.StateModel.CanInteract.Subscribe(can => Button.Interactable = can).AddTo(d);
        b.StateModel.State.Subscribe(OnState).AddTo(d);
        b.Model.IsHidden.Subscribe(hidden =>
        {
            Figure.SceneObject.SetActive(!hidden);
            Shine.Color = Shine.Color.WithAlpha(hidden ? 0f : 0.45f);
            if (hidden && LoadFlow is { IsEnabled: true }) LoadFlow.Disable();
        }).AddTo(d);
        FirstWorkstationCash?.Subscribe(_ => UpdateShine()).AddTo(d);
        ProgressBar.SceneObject.SetActive(false);
        PlaceFigure();
    }

    /// <summary>Sets the figure's skin, animation speed and animation.</summary>
    public void PlayAnimation(string skinName, float timeScale, string animationName, bool loop)
    {
        Animator.SetSkin(skinName);
        Animator.TimeScale = timeScale;
        Animator.SetAnimation(0, animationName, loop);
        CurrentAnimation = animationName;
    }

    private bool IsLoaded => b_Carried() > 0;

    private double b_Carried() => Bundle!.LoadController switch
    {
        WarehouseTransporterLoadController w => w.Carried,
        MarketTransporterLoadController m => m.Carried,
        _ => 0,
    };

    private void OnState(TransporterState state)
    {
        var b = Bundle!;
        if (LoadFlow is { IsEnabled: true }) LoadFlow.Disable();
        UpdateShine();
        var animation = TransporterAnimation.For(state, IsLoaded, WarehouseIsBottleneck?.Invoke() ?? false, b.Model.LoadTime.CurrentValue);
        if (animation != null)
        {
            var walking = state is TransporterState.Walking or TransporterState.Return;
            PlayAnimation(state == TransporterState.Return ? BackSkin : FrontSkin, walking ? MoveTimeScale : 1f, animation,
                state != TransporterState.LoadAtStart && state != TransporterState.UnloadAtStart && state != TransporterState.LoadAtWorkstation
                && state != TransporterState.UnloadAtWorkstation);
        }
        var loading = state is TransporterState.LoadAtStart or TransporterState.UnloadAtStart or TransporterState.LoadAtWorkstation
            or TransporterState.UnloadAtWorkstation && b.Model.LoadTime.CurrentValue > 0;
        ProgressBar.SceneObject.SetActive(loading);
        if (loading) StartFlow(state);
        RefreshLoad();
    }

    private void StartFlow(TransporterState state)
    {
        if (LoadFlow == null || FlowTarget == null || Bundle!.Model.IsHidden.CurrentValue) return;
        var other = FlowTarget(Bundle.Model.Slot.CurrentValue);
        var towardsTransporter = state is TransporterState.LoadAtStart or TransporterState.LoadAtWorkstation;
        var (from, to) = towardsTransporter ? (other, (IFlowPoint)this) : ((IFlowPoint)this, other);
        if (!IsWarehouse) LoadFlow.EnableWithMoney(from, to, true);
        else if (state == TransporterState.UnloadAtWorkstation && Bundle.Model is WarehouseTransporterModel w && w.LoadResources.Count > 0)
            LoadFlow.EnableWithResourceList(from, to, true, w.LoadResources, true);
        else if (Bundle.LoadController is WarehouseTransporterLoadController load)
        {
            var requested = load.StorageModel.GetResourceAmounts(true).Where(p => p.Value > 0).ToDictionary(p => p.Key, p => p.Value);
            if (requested.Count == 0 && Bundle.ResourceLoadViewModel is { Resources.Count: > 0 } list)
                requested = list.Resources.ToDictionary(r => r, _ => 1.0);
            if (requested.Count > 0) LoadFlow.EnableWithResourceList(from, to, true, requested, true);
        }
    }

    private void UpdateShine()
    {
        var idle = Bundle!.StateModel.State.CurrentValue == TransporterState.Idle;
        Shine.SceneObject.SetActive(idle && (IsWarehouse || (FirstWorkstationCash?.CurrentValue ?? 0) > 1));
    }

    private void RefreshLoad(bool force = false)
    {
        var state = Bundle!.StateModel.State.CurrentValue;
        var carried = b_Carried();
        var shown = IsWarehouse ? state is TransporterState.Idle or TransporterState.Walking : state == TransporterState.Walking;
        RefreshLoadBar(shown, carried);
        Figure.Crates = carried > 0 ? CurrentAnimation.EndsWith("Boxes", StringComparison.Ordinal) ? 2 : 1 : 0;
        Figure.Cargo = carried > 0 ? CargoSprite() : null;
        // Runs every frame: the text is formatted again only when what it shows changed (or the language did).
        var load = shown && carried > 0 ? carried : 0;
        if (!force && load == _shownLoad) return;
        _shownLoad = load;
        LoadText.Value = load > 0
            ? IsWarehouse ? LocalizationService.Amount(load, false) : LocalizationService.CashAmount(Factory, load, false)
            : "";
    }

    private void RefreshLoadBar(bool shown, double carried)
    {
        if (LoadBar == null || LoadBarFill == null) return;
        var capacity = Bundle!.LoadController.CapacityModel.Capacity.CurrentValue;
        var visible = shown && capacity > 0;
        if (LoadBar.SceneObject.ActiveSelf != visible) LoadBar.SceneObject.SetActive(visible);
        if (!visible) return;
        var fill = (float)Math.Clamp(carried / capacity, 0, 1);
        LoadBarFill.FillAmount = fill;
        LoadBarFill.Color = LoadColor.Evaluate(fill);
    }

    /// <summary>The crate's icon: the resource the warehouse transporter carries most of, or the district's cash.</summary>
    private Sprite? CargoSprite()
    {
        // Asked every frame: the picture is looked up again only when the cargo changes.
        var cargo = Cargo();
        if (_cargoSprite is { } known && known.Cargo == cargo) return known.Sprite;
        var sprite = cargo.Money
            ? SpriteLibrary.Get(CurrencyVisualsView.CashSprite(Factory))
            : cargo.Resource is { } r ? ResourceIcons.Get(r) : null;
        _cargoSprite = (cargo, sprite);
        return sprite;
    }

    /// <summary>What the crate holds: money, the resource the warehouse transporter carries most of, or nothing known.</summary>
    private (bool Money, Resource? Resource) Cargo()
    {
        if (!IsWarehouse || Bundle!.LoadController is not WarehouseTransporterLoadController load) return (true, null);
        var best = default(Resource?);
        var most = 0.0;
        foreach (var entry in load.StorageModel.ResourceAmounts)
            if (entry.Amount.Value > most)
            {
                most = entry.Amount.Value;
                best = entry.Resource;
            }
        if (best == null && Bundle.Model is WarehouseTransporterModel w)
            foreach (var (resource, amount) in w.LoadResources)
                if (amount > most)
                {
                    most = amount;
                    best = resource;
                }
        return (false, best);
    }

    protected override void Update()
    {
        if (Bundle == null || Disposer == null) return;
        PlaceFigure();
        if (ProgressBar.SceneObject.ActiveSelf) ProgressFill.FillAmount = (float)Bundle.LoadController.StepProgress;
        RefreshLoad();
    }

    /// <summary>Puts the figure where the simulation has it now: along its walk, or at its slot.</summary>
    public void SyncPosition() => PlaceFigure();

    private void PlaceFigure()
    {
        if (SlotPosition == null) return;
        var b = Bundle!;
        var state = b.StateModel.State.CurrentValue;
        var move = b.MoveController;
        Root.AnchoredPosition = state is TransporterState.Walking or TransporterState.Return
            ? Vector2.Lerp(SlotPosition(move.WalkFromSlot), SlotPosition(move.WalkToSlot), (float)move.WalkProgress)
            : SlotPosition(b.Model.Slot.CurrentValue);
    }

    protected override void Localize() => RefreshLoad(force: true);

    protected override void OnDispose()
    {
        if (LoadFlow is { IsEnabled: true }) LoadFlow.Disable();
    }
}
