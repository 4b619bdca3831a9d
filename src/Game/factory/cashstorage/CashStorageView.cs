using _Scripts.Core.Domain;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.CashStorage;

/// <summary>
/// The storage box at a workstation: its content as a cash amount and as a pile of content objects. Cash coming in
/// raises the pile by one object (at most one step a frame), emptying clears it, taking part out lowers it to one
/// object (two while the market is the bottleneck); the last object shows only while the market holds production up.
/// </summary>
public sealed class CashStorageView : AbstractView
{
    private int _fillLevel;

    public AbstractCashStorageModel? CashStorageModel { get; set; }
    public ReadOnlyReactiveProperty<BottleneckType>? ProductionBottleneck { get; set; }
    public Factory Factory { get; set; }
    public int Slot { get; set; }
    public FrameProvider? FrameProvider { get; set; }

    /// <summary>The storage box's look by slot tier and the district's detail colour; without them the box keeps its template's look.</summary>
    public VisualsForAllFactoriesConfig? VisualsForAllFactoriesConfig { get; set; }
    public FactoryVisualsConfig? FactoryVisualsConfig { get; set; }
    public Image? Front { get; set; }
    public Image? Back { get; set; }
    public Image? Details { get; set; }
    public Text? CashText { get; set; }
    public List<SceneObject> ContentObjects { get; set; } = [];

    public int FillLevel => _fillLevel;

    private bool MarketIsBottleneck => ProductionBottleneck?.CurrentValue == BottleneckType.Market;

    protected override void Setup()
    {
        var model = CashStorageModel ?? throw new InvalidOperationException(SceneObject.Name + ": the storage box has no storage.");
        var frames = FrameProvider ?? throw new InvalidOperationException(SceneObject.Name + ": the storage box has no frame provider.");
        _fillLevel = 0;
        model.Cash.Subscribe(_ => Localize()).AddTo(Disposer!);
        SetBoxVisuals();
        model.Cash.Pairwise().OncePerFrame(frames).Subscribe(pair =>
        {
            UpdateFillLevel(pair.Previous, pair.Current);
            UpdateContentObjects();
        }).AddTo(Disposer!);
        ProductionBottleneck?.Subscribe(_ => UpdateContentObjects()).AddTo(Disposer!);
        UpdateContentObjects();
    }

    protected override void Localize()
    {
        if (CashText != null && CashStorageModel != null)
            CashText.Value = LocalizationService.CashAmount(Factory, CashStorageModel.Cash.CurrentValue, false);
    }

    protected override void OnDispose() { }

    private void UpdateFillLevel(double previous, double current)
    {
        if (current - previous > 0) _fillLevel = Math.Min(_fillLevel + 1, ContentObjects.Count);
        else if (current <= 0) _fillLevel = 0;
        else _fillLevel = Math.Min(_fillLevel, MarketIsBottleneck ? 2 : 1);
    }

    private void UpdateContentObjects()
    {
        for (var i = 0; i < ContentObjects.Count; i++)
            ContentObjects[i].SetActive(i < _fillLevel && (i != ContentObjects.Count - 1 || MarketIsBottleneck));
    }

    /// <summary>
    /// Event factories show a grey box without details; regular factories the box of the slot's storage tier, its
    /// details in the last tier's colour there and in the district's colour elsewhere.
    /// </summary>
    private void SetBoxVisuals()
    {
        if (Factory.IsEventFactory())
        {
            var grey = new Color(0.5f, 0.5f, 0.5f, 1);
            if (Front != null) Front.Color = grey;
            if (Back != null) Back.Color = grey;
            Details?.SceneObject.SetActive(false);
            return;
        }
        if (VisualsForAllFactoriesConfig is not { } visuals || Slot < 1) return;
        var color = visuals.GetMainBoxColor(Slot);
        if (Front != null)
        {
            Front.Sprite = Engine.Rendering.SpriteLibrary.Get(visuals.GetBoxFrontSprite(Slot));
            Front.Color = color;
        }
        if (Back != null)
        {
            Back.Sprite = Engine.Rendering.SpriteLibrary.Get(visuals.GetBoxBackSprite(Slot));
            Back.Color = color * new Color(0.8f, 0.8f, 0.8f, 1f);
        }
        if (Details == null) return;
        Details.SceneObject.SetActive(visuals.GetUseDetailsSprite(Slot));
        if (visuals.IsInLastSegment(Slot)) Details.Color = visuals.LastSegmentStorageBoxDetailsColor;
        else if (FactoryVisualsConfig != null) Details.Color = FactoryVisualsConfig.BoxDetailsColor;
    }
}
