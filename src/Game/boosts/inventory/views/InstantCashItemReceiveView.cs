/*
 * Asks whether to use a received instant-cash item now or keep it, and hands the answer to the
 * receive controller: Consume for use, Store for later. The view closes nothing itself; the scene
 * object simply follows the visible model. Type, cash and duration changes are merged and lead to
 * Refresh, which rewrites the texts and decides whether use is interactable. Setup throws without
 * the receive model or the visible model.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The instant-cash use-now prompt: the item's icon, what one pays now and its duration; use pays it at once (enabled
/// while it is worth something; pressed otherwise, it tells the player to automate the factory first), later keeps it.
/// </summary>
public sealed class InstantCashItemReceiveView : AbstractView
{
    public Text? Title { get; set; }
    public Image? Icon { get; set; }
    public Text? CashText { get; set; }
    public Text? DurationText { get; set; }
    public Button? UseButton { get; set; }
    public Text? UseLabel { get; set; }
    public Button? LaterButton { get; set; }
    public Text? LaterLabel { get; set; }
    public District District { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public InstantCashItemReceiveModel? Model { get; set; }
    public IItemReceiveController? Controller { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public PopUpBannerController? Banner { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the prompt has no receive model.");
        (VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the prompt has no visible model.")).Visible.Subscribe(SceneObject.SetActive).AddTo(d);
        if (Icon != null && Config != null) Icon.WithSprite(Config.GetItemImage(District));
        // Refresh does not read the type, but a type change still triggers it, so the texts are
        // rewritten for the new item.
        model.InstantCashItemType.AsUnitObservable().Merge(model.CashAmount.AsUnitObservable()).Merge(model.TimeAmountSeconds.AsUnitObservable())
            .Subscribe(_ => Refresh()).AddTo(d);
        // The two subscriptions on this button split its presses by the Interactable flag that
        // Refresh sets: an enabled press consumes, a disabled one only shows the banner.
        UseButton?.OnClickAsObservable().Subscribe(_ => Controller?.Consume()).AddTo(d);
        UseButton?.NotInteractableClick.Subscribe(_ => Banner?.ShowBannerWithText(LocalizationService.AutomateYourFactoryFirst())).AddTo(d);
        // Later has no condition, so an item that pays nothing now can still be kept.
        LaterButton?.OnClickAsObservable().Subscribe(_ => Controller?.Store()).AddTo(d);
    }

    private void Refresh()
    {
        var model = Model!;
        if (CashText != null) CashText.Value = LocalizationService.CashAmount(District, model.CashAmount.CurrentValue, false);
        if (DurationText != null) DurationText.Value = LocalizationService.TimeWithInlineSpriteOfInstantCash(model.TimeAmountSeconds.CurrentValue, 1);
        // Only the cash counts here, with no check of an owned amount: at 0 the button is
        // disabled, at any value above 0 it is enabled.
        if (UseButton != null) UseButton.Interactable = model.CashAmount.CurrentValue > 0;
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.UseNow();
        if (UseLabel != null) UseLabel.Value = LocalizationService.Use();
        if (LaterLabel != null) LaterLabel.Value = LocalizationService.Later();
        // The title and labels need no model, but Refresh does, so only this step is guarded.
        if (Model != null) Refresh();
    }

    protected override void OnDispose() { }
}
