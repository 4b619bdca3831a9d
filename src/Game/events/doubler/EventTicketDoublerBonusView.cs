using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.Goals.Rewards;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;
using Color = Engine.Color;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>
/// Beside an objective's ticket reward: the extra tickets the doubler pays for it ("+30"). In full colour with the
/// owned colour while the current event owns the doubler; greyed out, locked and white while it does not. Hidden for an
/// objective that pays no tickets.
/// </summary>
public sealed class EventTicketDoublerBonusView : AbstractView
{
    public const string ObjectName = "Ticket Doubler Bonus";
    public const string SaturationPropertyId = SaturationMaterial.Saturation;
    public static readonly System.Numerics.Vector2 Size = new(360, 64);

    private readonly SerialDisposable _eventDisposer = new();
    private Material? _material;

    public Image? LockImage { get; set; }
    public Color OwnedColor { get; set; } = SpriteLibrary.Gold;
    public Color LockedColor { get; set; } = new(0.75f, 0.75f, 0.75f, 1);
    public Text? RewardsText { get; set; }

    /// <summary>The doubler's factor ("x2") on the ticket.</summary>
    public Text? FactorText { get; set; }
    public List<Image> GreyscaleImages { get; } = new();
    public Material? SaturationMaterialTemplate { get; set; }

    public EventFactorySelectorModel? Selector { get; set; }
    public IRewardCollectionModel? RewardCollectionModel { get; set; }

    /// <summary>Whether the view shows the doubler as owned now.</summary>
    public bool ShowsOwned { get; private set; }

    /// <summary>A dark tag of <see cref="Size"/> under <paramref name="parent"/>: the doubler's ticket, the extra amount, a lock over the ticket.</summary>
    public static EventTicketDoublerBonusView Create(SceneObject parent)
    {
        var tag = UiBuilder.CreateImage(parent, ObjectName, Size, Color.FromBytes(0x2A, 0x3F, 0x66), "panel");
        tag.Type = ImageType.Sliced;
        tag.RaycastTarget = false;
        var root = tag.SceneObject;
        var view = root.AddComponent<EventTicketDoublerBonusView>();
        var icon = UiBuilder.CreateImage(root, "Ticket", new(54, 54), Color.White, "EventTickets");
        icon.RectTransform.Place(new(0, 0.5f), new(54, 54), new(8, 0), new(0, 0.5f));
        icon.RaycastTarget = false;
        view.GreyscaleImages.Add(icon);
        view.RewardsText = UiBuilder.CreateText(root, "Amount", "", 26, new(Size.X - 90, Size.Y), Color.White, TextAnchor.MiddleLeft);
        view.RewardsText.RectTransform.Place(new(0, 0.5f), new(Size.X - 90, Size.Y), new(80, 0), new(0, 0.5f));
        view.RewardsText.FontStyle = FontStyle.Bold;
        view.RewardsText.RaycastTarget = false;
        // The doubler's "x2" on the ticket's corner, so the tag reads as what the doubler adds, not as the reward again.
        var mark = UiBuilder.CreateImage(root, "Doubler Mark", new(40, 40), SpriteLibrary.Red, "circle");
        // It keeps its colour while the doubler is locked: it names what the tag is about.
        mark.RectTransform.Place(new(0, 0.5f), new(40, 40), new(34, 10), new(0, 0.5f));
        mark.RaycastTarget = false;
        view.FactorText = UiBuilder.CreateText(mark.SceneObject, "Factor", "", 24, new(40, 40), Color.White, TextAnchor.MiddleCenter);
        view.FactorText.RectTransform.Stretch();
        view.FactorText.FontStyle = FontStyle.Bold;
        view.FactorText.RaycastTarget = false;
        view.LockImage = UiBuilder.CreateImage(root, "Lock", new(34, 34), Color.White, "lock");
        view.LockImage.RectTransform.Place(new(0, 0), new(30, 30), new(4, 2), new(0, 0));
        view.LockImage.RaycastTarget = false;
        return view;
    }

    protected override void Setup()
    {
        var selector = Selector ?? throw new InvalidOperationException(SceneObject.Name + ": the doubler bonus has no event selector.");
        _eventDisposer.AddTo(Disposer!);
        // One copy of the material for all of this view's images, so greying them out leaves other views alone.
        _material = new Material(SaturationMaterialTemplate ?? SaturationMaterial.Create(SaturationPropertyId));
        foreach (var image in GreyscaleImages) image.Material = _material;
        selector.CurrentEvent.Subscribe(e =>
        {
            _eventDisposer.Disposable = null;
            if (e != null) _eventDisposer.Disposable = e.HasBoughtEventTicketDoubler.Subscribe(Apply);
        }).AddTo(Disposer!);
    }

    private void Apply(bool owned)
    {
        ShowsOwned = owned;
        LockImage?.SceneObject.SetActive(!owned);
        if (_material != null) SaturationMaterial.Set(_material, owned ? 1f : 0f);
        foreach (var image in GreyscaleImages) image.Color = owned ? Color.White : LockedColor;
        if (RewardsText != null) RewardsText.Color = owned ? OwnedColor : Color.White;
    }

    /// <summary>Shows the extra tickets for the objective's rewards now (the reward line calls it when its rewards change).</summary>
    public void Refresh() => Localize();

    protected override void OnEnable() => Refresh();

    protected override void Localize()
    {
        if (RewardsText == null || RewardCollectionModel == null) return;
        var tickets = RewardCollectionModel.RewardItems.Where(i => i.Type == RewardProcessorType.EventTicket).Sum(i => i.Amount);
        // An objective that pays no tickets gets nothing from the doubler: no "+0" tag.
        if (SceneObject.ActiveSelf != tickets > 0) SceneObject.SetActive(tickets > 0);
        RewardsText.Value = LocalizationService.PlusEventTicketsAmount(tickets);
        if (FactorText != null) FactorText.Value = LocalizationService.AmountTimes(EventObjectiveCompletionController.EventTicketDoublerFactor);
    }

    protected override void OnDispose() { }
}
