/*
 * Switches the offer's banners and descriptions between a running event and an ended one. The two
 * properties feed reactive fields, Setup merges the changes of both into one subscription, and
 * that subscription calls Localize, which rewrites the texts from the current values. Callers
 * therefore just set the properties and need no refresh call.
 */
using _Scripts.Core;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.LiveEvents;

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

    /// <summary>
    /// Can be set before Setup as well: the field keeps the value and the first Localize reads it.
    /// </summary>
    public bool IsForRunningFactory { get => _isForRunningFactory.Value; set => _isForRunningFactory.Value = value; }
    public int TicketsFromLastEvent { get => _ticketsFromLastEvent.Value; set => _ticketsFromLastEvent.Value = value; }

    protected override void Setup()
    {
        _isForRunningFactory.AddTo(Disposer!);
        _ticketsFromLastEvent.AddTo(Disposer!);
        // CombineLatest fires once on subscribing, as both properties already hold a value, and
        // again on each change. Setting both properties can thus run Localize twice, the first
        // time with one new and one old value. The combined result is dropped because Localize
        // reads the fields itself.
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
        // Written even while its banner is hidden, so the text is already current when the banner
        // is switched on.
        if (LastEventSubTitleBannerText != null) LastEventSubTitleBannerText.Value = LocalizationService.YouEarnedXTicketsLastEvent(_ticketsFromLastEvent.Value);
    }

    protected override void OnDispose() { }
}
