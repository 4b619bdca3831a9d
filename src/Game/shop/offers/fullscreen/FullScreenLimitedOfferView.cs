using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>
/// The buying part of the full-screen offer for the selected bundle, when it is one of <see cref="OfferBundles"/>: the
/// store's price on the buy button (enabled once the store's product is initialized), the countdown of a scheduled
/// offer (the panel closes once that offer stops being valid), and the buy button, which buys through the offer's
/// controller. Other selections leave it as it is.
/// </summary>
public sealed class FullScreenLimitedOfferView : AbstractView
{
    public OfferSelectionModel? OfferSelectionModel { get; set; }
    public IReadOnlyDictionary<BundleId, (AbstractLimitedOfferScheduleModel? Schedule, LimitedOfferController Controller)> OfferBundles { get; set; } =
        new Dictionary<BundleId, (AbstractLimitedOfferScheduleModel?, LimitedOfferController)>();
    public IVisibleController? VisibleController { get; set; }
    public IIapService? IapService { get; set; }

    public Text? BuyButtonText { get; set; }
    public SceneObject? TimerContainer { get; set; }
    public Text? TimerText { get; set; }
    public Button? BuyButton { get; set; }
    public SceneObject? ItemsContainer { get; set; }

    private SerialDisposable? _currentOfferDisposable;
    private BundleId? _current;

    protected override void Setup()
    {
        var selection = OfferSelectionModel ?? throw new InvalidOperationException(SceneObject.Name + ": the full-screen offer has no selection.");
        _currentOfferDisposable = new SerialDisposable().AddTo(Disposer!);
        selection.SelectedBundleId.Where(OfferBundles.ContainsKey).Subscribe(UpdateSelectedBundleId).AddTo(Disposer!);
        BuyButton?.OnClickAsObservable().Subscribe(_ =>
        {
            if (_current is { } id && OfferBundles.TryGetValue(id, out var offer) && Purchase(id)) offer.Controller.Purchase();
        }).AddTo(Disposer!);
    }

    private bool Purchase(BundleId id) => IapService?.GetIapPurchaseModel(id).IsInitialized.CurrentValue == true;

    private void UpdateSelectedBundleId(BundleId id)
    {
        var d = new CompositeDisposable();
        _currentOfferDisposable!.Disposable = d;
        _current = id;
        var (schedule, _) = OfferBundles[id];
        ShowPrice();
        if (schedule == null) TimerContainer?.SetActive(false);
        else
        {
            TimerContainer?.SetActive(true);
            schedule.CurrentOfferTimeLeft.Subscribe(_ => ShowTimer()).AddTo(d);
            schedule.IsCurrentOfferValid.Where(valid => !valid).Take(1).Subscribe(_ => VisibleController?.Close(CloseSource.UiInteraction)).AddTo(d);
        }
        if (IapService != null)
            IapService.GetIapPurchaseModel(id).IsInitialized.Subscribe(ready =>
            {
                if (BuyButton != null) BuyButton.Interactable = ready;
                ShowPrice();
            }).AddTo(d);
    }

    private void ShowPrice()
    {
        if (_current is { } id && BuyButtonText != null && IapService != null) BuyButtonText.Value = IapService.GetIapPurchaseModel(id).LocalizedPriceString.CurrentValue;
    }

    private void ShowTimer()
    {
        if (_current is { } id && OfferBundles.TryGetValue(id, out var offer) && offer.Schedule is { } schedule && TimerText != null)
            TimerText.Value = LocalizationService.TimeWithInlineSprite(Math.Max(0, schedule.CurrentOfferTimeLeft.CurrentValue.TotalSeconds), 2);
    }

    /// <summary>
    /// Keeps the rewards box as tall as its shown rows and centred in the room between the offer's picture and its timer,
    /// so a bundle of one or two items leaves no empty band inside the box.
    /// </summary>
    protected override void LateUpdate() => FitRewards();

    public void FitRewards()
    {
        if (ItemsContainer?.GetComponent<RectTransform>() is not { } box) return;
        var height = FullScreenOfferTemplates.FittedRewardsHeight(ItemsContainer.Children
            .Where(c => c.ActiveSelf && c.GetComponent<RectTransform>() != null)
            .Select(c => c.GetComponent<RectTransform>()!)
            .Select(r => -r.AnchoredPosition.Y + r.SizeDelta.Y));
        var at = new System.Numerics.Vector2(0, -(FullScreenOfferTemplates.RewardsRoom - height) / 2);
        if (box.SizeDelta.Y != height) box.SizeDelta = box.SizeDelta with { Y = height };
        if (box.AnchoredPosition != at) box.AnchoredPosition = at;
    }

    protected override void Localize()
    {
        ShowPrice();
        ShowTimer();
    }

    protected override void OnDispose() { }
}
