/*
 * Runs a redemption as a round trip over the event bus. A tap publishes CouponRedeemEvent, which
 * this view receives itself, switches to waiting and passes to CouponService; the service's
 * succeeded or failed event then ends the waiting. A succeeded event only means that an answer
 * came, so the redeem controller still decides whether it is paid. Connection changes drive the
 * button and the prompt separately. The properties have to be filled before Initialize, because
 * Setup subscribes with what it finds.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Coupons;

/// <summary>
/// The coupon panel: the code field and the redeem button, a message line for an invalid code or a failed request,
/// and a connecting line while the device is offline. A granted coupon closes it and opens the claimed panel.
/// </summary>
public sealed class CouponRedeemView : AbstractView
{
    public Text? Headline { get; set; }
    public Text? PromptText { get; set; }
    public Text? ConnectingText { get; set; }
    public InputField? CodeField { get; set; }
    public Button? ClaimButton { get; set; }
    public SceneObject? ClaimButtonText { get; set; }
    public SceneObject? ClaimButtonIcon { get; set; }
    public Text? InvalidText { get; set; }
    public List<(string Term, Text Text)> TermTexts { get; } = new();

    public IEventBus? EventBus { get; set; }
    public CouponService? CouponService { get; set; }
    public IConnectivityService? Connectivity { get; set; }
    public PanelController? CouponPanel { get; set; }
    public PanelController? ClaimedPanel { get; set; }
    public CouponRedeemController? RedeemController { get; set; }
    public CouponClaimedView? ClaimedView { get; set; }

    /// <summary>
    /// Remembered so that Localize can translate the message again after a language change.
    /// </summary>
    private string _messageTerm = LocaKeys.InvalidCode;

    protected override void Setup()
    {
        var d = Disposer!;
        // The bus is the one dependency Setup insists on; the other parts are skipped when null.
        var bus = EventBus ?? throw new InvalidOperationException(SceneObject.Name + ": the coupon panel has no event bus.");
        InvalidText?.SceneObject.SetActive(false);
        bus.Receive<CouponRedeemSucceededEvent>().Subscribe(answer =>
        {
            LeaveWaiting();
            // An Invalid answer stops at the first test and never reaches the controller. An
            // Unverified one does, and is refused and logged there. Without a controller the
            // result is null, which counts as refused, so the claimed panel opens only after a
            // grant.
            if (answer.Status == CouponValidationStatus.Invalid || RedeemController?.CouponRedeemedSuccessfully(answer) != true)
            {
                ShowMessage(LocaKeys.InvalidCode);
                return;
            }
            CouponPanel?.Close(CloseSource.UiInteraction);
            ClaimedPanel?.Open();
            ClaimedView?.SetAmount(answer.SuperCashAmount);
        }).AddTo(d);
        // The current state arrives on subscribing, so this also sets the panel's first look.
        Connectivity?.IsConnected.Subscribe(connected => SetConnected(connected)).AddTo(d);
        bus.Receive<CouponRedeemEvent>().Subscribe(asked =>
        {
            // A blank code is answered on the spot, without a request and without entering the
            // waiting state.
            if (string.IsNullOrWhiteSpace(asked.CouponCode))
            {
                ShowMessage(LocaKeys.InvalidCode);
                return;
            }
            // Waiting first: an answer can arrive before the request call returns.
            EnterWaiting();
            CouponService?.ValidateCouponOnServer(asked.CouponCode);
        }).AddTo(d);
        bus.Receive<CouponRedeemFailedEvent>().Subscribe(failed =>
        {
            LeaveWaiting();
            // CouponService reports its failures as Unverified, which shows the no-connection text
            // even when the server replied with some other error.
            ShowMessage(failed.Status == CouponValidationStatus.Invalid ? LocaKeys.InvalidCode : LocaKeys.NoConnection);
        }).AddTo(d);
        ClaimButton?.OnClickAsObservable().Subscribe(_ =>
        {
            // Read before the field is emptied, since the event must carry the typed text.
            var code = CodeField?.Value ?? "";
            if (CodeField != null) CodeField.Value = "";
            bus.Publish(new CouponRedeemEvent(code));
        }).AddTo(d);
        // The filter on length matters: ShowMessage and the redeem tap empty the field in code,
        // and only real input should hide the message.
        CodeField?.OnValueChanged.Where(text => text.Length > 0).Subscribe(_ => InvalidText?.SceneObject.SetActive(false)).AddTo(d);
    }

    private void SetConnected(bool connected)
    {
        if (ClaimButton != null) ClaimButton.Interactable = connected;
        ConnectingText?.SceneObject.SetActive(!connected);
        PromptText?.SceneObject.SetActive(connected);
        ClaimButtonText?.SetActive(connected);
    }

    private void EnterWaiting()
    {
        if (ClaimButton != null) ClaimButton.Interactable = false;
        ClaimButtonIcon?.SetActive(true);
        ClaimButtonText?.SetActive(false);
    }

    private void LeaveWaiting()
    {
        if (ClaimButton != null) ClaimButton.Interactable = true;
        ClaimButtonIcon?.SetActive(false);
        ClaimButtonText?.SetActive(true);
    }

    private void ShowMessage(string term)
    {
        // Stored before the null check, so the term is up to date for Localize in any case.
        _messageTerm = term;
        if (CodeField != null) CodeField.Value = "";
        if (InvalidText == null) return;
        InvalidText.Value = LocalizationService.GetLocalizedTerm(term);
        InvalidText.SceneObject.SetActive(true);
    }

    protected override void Localize()
    {
        foreach (var (key, text) in TermTexts) text.Value = LocalizationService.GetLocalizedTerm(key);
        if (InvalidText != null) InvalidText.Value = LocalizationService.GetLocalizedTerm(_messageTerm);
    }

    protected override void OnDispose() { }
}
