/*
 * Builds a row holding a buy button and an owned line, and switches each on or off as the current
 * event changes. Create makes the objects but leaves Selector and Purchase empty; Selector has to
 * be assigned before Setup runs, which throws without it. From then on Show is driven by the
 * event's bought flag and state, and a click goes to Purchase.
 */
using _Scripts.Core;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// The ticket doubler in the current event's badges panel: a buy button while the doubler is on offer for the event,
/// and a line saying it is owned while the event it was bought for runs.
/// </summary>
public sealed class EventTicketDoublerOfferView : AbstractView
{
    public const string ObjectName = "Ticket Doubler";
    public const string BuyButtonName = "Buy Ticket Doubler Button";

    private readonly SerialDisposable _eventDisposer = new();

    public Button? BuyButton { get; set; }
    public Text? BuyText { get; set; }
    public Text? OwnedText { get; set; }
    public EventFactorySelectorModel? Selector { get; set; }
    public EventTicketDoublerPurchaseController? Purchase { get; set; }

    public static EventTicketDoublerOfferView Create(Transform parent)
    {
        var rect = RectTransform.Create(ObjectName, parent.SceneObject).Place(new(0.5f, 0.5f), new(920, 110));
        var root = rect.SceneObject;
        var view = root.AddComponent<EventTicketDoublerOfferView>();
        var buy = UiBuilder.CreateButton(root, BuyButtonName, "", new(620, 100), "button", 36);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), new(620, 100));
        view.BuyButton = buy;
        // Takes the label to be the button's first child, so a child placed ahead of it would
        // break this lookup.
        view.BuyText = buy.SceneObject.Children[0].GetComponent<Text>();
        view.OwnedText = UiBuilder.CreateText(root, "Ticket Doubler Owned", "", 32, new(900, 90), SpriteLibrary.Green, TextAnchor.MiddleCenter);
        return view;
    }

    protected override void Setup()
    {
        var selector = Selector ?? throw new InvalidOperationException(SceneObject.Name + ": the doubler has no event selector.");
        _eventDisposer.AddTo(Disposer!);
        // Assigning to the serial disposable drops the previous event's subscription, so only the
        // newest event drives the view. A null event is filtered out and leaves the last display
        // standing.
        selector.CurrentEvent.Where(e => e != null).Subscribe(e =>
            _eventDisposer.Disposable = e!.HasBoughtEventTicketDoubler.CombineLatest(e.EventState, (_, _) => e).Subscribe(Show)).AddTo(Disposer!);
        BuyButton?.OnClickAsObservable().Subscribe(_ => Purchase?.Buy()).AddTo(Disposer!);
    }

    /// <summary>
    /// Reads both values afresh at each change: bought and Running shows the owned line, bought and
    /// Completed hides it. Without a Purchase controller the button stays hidden.
    /// </summary>
    private void Show(EventFactoryDataModel e)
    {
        BuyButton?.SceneObject.SetActive(Purchase != null && EventTicketDoublerPurchaseController.IsAvailable(e));
        // The owned line says the doubler works now: only while its event runs.
        OwnedText?.SceneObject.SetActive(e.HasBoughtEventTicketDoubler.CurrentValue && e.EventState.CurrentValue == EventFactoryState.Running);
    }

    protected override void Localize()
    {
        if (BuyText != null) BuyText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.EventTicketDoublerOfferTitle);
        if (OwnedText != null) OwnedText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.EventTicketDoublerOwned);
    }

    protected override void OnDispose() { }
}
