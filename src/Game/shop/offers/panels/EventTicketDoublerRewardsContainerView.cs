using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>
/// What the doubler offer promises: for a running event, double tickets from now on (with the subtitle banner); for an
/// ended one, the tickets it paid that the doubler pays again (with the "you earned … last event" banner).
/// </summary>
public sealed class EventTicketDoublerRewardsContainerView : AbstractView
{
    private readonly ReactiveProperty<bool> _isForRunningFactory = new(true);
    private readonly ReactiveProperty<int> _ticketsFromLastEvent = new(0);

    public Text? SubTitleBannerText { get; set; }
    public Text? PrimaryDescriptionText { get; set; }
    public Text? SecondaryDescriptionText { get; set; }
    public SceneObject? SubtitleBanner { get; set; }
    public SceneObject? LastEventSubTitleBanner { get; set; }
    public Text? LastEventSubTitleBannerText { get; set; }

    public bool IsForRunningFactory { get => _isForRunningFactory.Value; set => _isForRunningFactory.Value = value; }
    public int TicketsFromLastEvent { get => _ticketsFromLastEvent.Value; set => _ticketsFromLastEvent.Value = value; }

    /// <summary>
    /// Fills an offer panel's doubler container (in reference units, stretched over the panel's rewards area): one of the
    /// two banners on top, the primary and the secondary description under it.
    /// </summary>
    public static EventTicketDoublerRewardsContainerView Build(SceneObject container)
    {
        var view = container.AddComponent<EventTicketDoublerRewardsContainerView>();
        view.SubtitleBanner = Banner(container, "Subtitle Banner", out var subtitle);
        view.SubTitleBannerText = subtitle;
        view.LastEventSubTitleBanner = Banner(container, "Last Event Banner", out var lastEvent);
        view.LastEventSubTitleBannerText = lastEvent;
        view.PrimaryDescriptionText = Line(container, "Primary Description", 40, -90, 120, FontStyle.Bold);
        view.SecondaryDescriptionText = Line(container, "Secondary Description", 36, -220, 100, FontStyle.Normal);
        // The panel's icon ends well above its rewards area: the container's lines start closer under it.
        if (container.GetComponent<RectTransform>() is { } rect) rect.OffsetMax = rect.OffsetMax with { Y = RaiseUnderIcon };
        return view;
    }

    private const float Width = 780;

    /// <summary>How far the container reaches up over the top of the panel's rewards area.</summary>
    public const float RaiseUnderIcon = 90;

    private static SceneObject Banner(SceneObject parent, string name, out Text text)
    {
        var banner = UiBuilder.CreateImage(parent, name, new(Width, 70), new Color(0.96f, 0.76f, 0.1f, 1), "panel");
        banner.Type = ImageType.Sliced;
        banner.RaycastTarget = false;
        banner.RectTransform.Place(new(0.5f, 1), new(Width, 70), Vector2.Zero, new(0.5f, 1));
        text = UiBuilder.CreateText(banner.SceneObject, "Text", "", 32, new(Width - 20, 70), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RaycastTarget = false;
        text.FontStyle = FontStyle.Bold;
        return banner.SceneObject;
    }

    private static Text Line(SceneObject parent, string name, float size, float y, float height, FontStyle style)
    {
        var text = UiBuilder.CreateText(parent, name, "", size, new(Width, height), Color.White, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), new(Width, height), new(0, y), new(0.5f, 1));
        text.RaycastTarget = false;
        text.Wrap = true;
        text.FontStyle = style;
        return text;
    }

    protected override void Setup()
    {
        _isForRunningFactory.AddTo(Disposer!);
        _ticketsFromLastEvent.AddTo(Disposer!);
        _isForRunningFactory.CombineLatest(_ticketsFromLastEvent, (_, _) => Unit.Default).Subscribe(_ => Localize()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        var running = _isForRunningFactory.Value;
        SubtitleBanner?.SetActive(running);
        LastEventSubTitleBanner?.SetActive(!running);
        if (SubTitleBannerText != null) SubTitleBannerText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.EventTicketDoublerOfferSubtitle);
        if (PrimaryDescriptionText != null)
            PrimaryDescriptionText.Value = running ? LocalizationService.EventTicketDoublerPrimaryDescription()
                : LocalizationService.EventTicketDoublerPrimaryDescriptionLastEvent(_ticketsFromLastEvent.Value);
        if (SecondaryDescriptionText != null)
            SecondaryDescriptionText.Value = running ? LocalizationService.EventTicketDoublerSecondaryDescription()
                : LocalizationService.EventTicketDoublerSecondaryDescriptionLastEvent();
        if (LastEventSubTitleBannerText != null) LastEventSubTitleBannerText.Value = LocalizationService.YouEarnedXTicketsLastEvent(_ticketsFromLastEvent.Value);
    }

    protected override void OnDispose() { }
}
