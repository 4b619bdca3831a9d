using System.Numerics;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;
using Color = Engine.Color;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>
/// The banner saying the ticket doubler works: shown while the current event owns it and runs. It grows out past its
/// size and settles back each time it comes into view; in the shop it takes the shop row's height, in the badges panel
/// the panel's.
/// </summary>
public sealed class EventTicketDoublerOwnedView : AbstractView
{
    public const string ObjectName = "Ticket Doubler Owned";
    public static readonly Vector2 Size = new(900, 96);

    private readonly SerialDisposable _eventDisposer = new();
    private Sequence? _growOut;
    private readonly Subject<bool> _shown = new();

    /// <summary>Each time the banner is shown or hidden, whether it now shows.</summary>
    public Observable<bool> Shown => _shown;

    public Text? Description { get; set; }
    public LayoutElement? ParentLayoutElement { get; set; }
    public RectTransform? MaskParent { get; set; }
    public Transform? AnimationParent { get; set; }
    public float MaxGrowOutSize { get; set; } = 1.15f;
    public float GrowOutDuration { get; set; } = 0.2f;
    public float ContractDuration { get; set; } = 0.15f;
    public int MinHeightInShop { get; set; } = 120;
    public float RectOffsetInShop { get; set; } = 12;
    public int MinHeightInEventFactoryOverviewPanel { get; set; } = (int)Size.Y;
    public float RectOffsetInOverviewPanel { get; set; }
    public EventFactorySelectorModel? Selector { get; set; }

    /// <summary>How many times the banner has grown out into view.</summary>
    public int GrowOutsPlayed { get; private set; }

    /// <summary>The banner under <paramref name="parent"/>: a green strip (the animated part) holding the description.</summary>
    public static EventTicketDoublerOwnedView Create(Transform parent)
    {
        var rect = RectTransform.Create(ObjectName, parent.SceneObject).Place(new(0.5f, 0.5f), Size);
        var root = rect.SceneObject;
        var view = root.AddComponent<EventTicketDoublerOwnedView>();
        view.ParentLayoutElement = root.AddComponent<LayoutElement>();
        var mask = RectTransform.Create("Mask", root).Stretch();
        view.MaskParent = mask;
        var strip = UiBuilder.CreateImage(mask.SceneObject, "Banner", Size, SpriteLibrary.Green, "panel");
        strip.Type = ImageType.Sliced;
        strip.RaycastTarget = false;
        strip.RectTransform.Stretch();
        view.AnimationParent = strip.SceneObject.Transform;
        var ticket = UiBuilder.CreateImage(strip.SceneObject, "Ticket", new(64, 64), Color.White, "EventTickets");
        ticket.RectTransform.Place(new(0, 0.5f), new(64, 64), new(20, 0), new(0, 0.5f));
        ticket.RaycastTarget = false;
        view.Description = UiBuilder.CreateText(strip.SceneObject, "Description", "", 32, new(Size.X - 120, Size.Y - 10), Color.White, TextAnchor.MiddleLeft);
        view.Description.RectTransform.Place(new(0, 0.5f), new(Size.X - 120, Size.Y - 10), new(100, 0), new(0, 0.5f));
        view.Description.FontStyle = FontStyle.Bold;
        view.Description.RaycastTarget = false;
        return view;
    }

    protected override void Setup()
    {
        var selector = Selector ?? throw new InvalidOperationException(SceneObject.Name + ": the doubler banner has no event selector.");
        _eventDisposer.AddTo(Disposer!);
        Disposable.Create(() => _growOut?.Kill()).AddTo(Disposer!);
        SceneObject.SetActive(false);
        if (AnimationParent != null) AnimationParent.LocalScale = Vector3.Zero;
        selector.CurrentEvent.Where(e => e != null).Subscribe(e =>
            _eventDisposer.Disposable = e!.HasBoughtEventTicketDoubler
                .CombineLatest(e.EventState, (bought, state) => bought && state == EventFactoryState.Running)
                .Subscribe(ShowEventTicketDoublerOwned)).AddTo(Disposer!);
    }

    /// <summary>
    /// Shows or hides the banner. Coming into view it grows from wherever it stands (nothing, after it was hidden) past
    /// its size and settles back; a banner already at its size stays as it is.
    /// </summary>
    public void ShowEventTicketDoublerOwned(bool shouldShow)
    {
        if (AnimationParent is { } animated)
        {
            if (shouldShow && Vector3.DistanceSquared(animated.LocalScale, Vector3.One) >= 1e-10f)
            {
                SceneObject.SetActive(true);
                _growOut?.Kill();
                GrowOutsPlayed++;
                _growOut = Tweens.Sequence()
                    .Append(animated.TweenScale(MaxGrowOutSize, GrowOutDuration))
                    .Append(animated.TweenScale(1f, ContractDuration));
            }
            else if (!SceneObject.ActiveSelf)
                animated.LocalScale = Vector3.Zero;
        }
        SceneObject.SetActive(shouldShow);
        _shown.OnNext(shouldShow);
    }

    /// <summary>Takes the height and the inset of the shop's row, or of the badges panel.</summary>
    public void SetIsInShop(bool isInShop)
    {
        if (ParentLayoutElement != null) ParentLayoutElement.MinHeight = isInShop ? MinHeightInShop : MinHeightInEventFactoryOverviewPanel;
        if (MaskParent != null) MaskParent.OffsetMin = MaskParent.OffsetMin with { Y = isInShop ? RectOffsetInShop : RectOffsetInOverviewPanel };
    }

    protected override void Localize()
    {
        if (Description != null) Description.Value = LocalizationService.EventTicketDoublerOwnedDescription();
    }

    protected override void OnDispose() { }
}
