/*
 * Asks whether a newly received boost runs now or stays in the inventory, and passes the answer on
 * to the controllers. Setup ties the panel's visibility, the received boost and the two buttons to
 * the methods below, and those subscriptions end with the view's disposer. Both answers read the
 * boost kind from the received model, close the panel and then report how the boost was received;
 * only using it also activates it and lowers the owned amount. The received model must therefore
 * be filled before the panel becomes visible, because the tutorial path answers at that very
 * moment.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The use-now prompt after a purchase or a boost reward: the new boost's icon, factor, duration and effect; use runs
/// it at once (the received panel then says it was used), later keeps it in the inventory (the received panel says so).
/// </summary>
public sealed class ConsumableBoostBuyConfirmationView : AbstractView
{
    public Text? Title { get; set; }
    public Image? Icon { get; set; }
    public Text? FactorText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? DurationText { get; set; }
    public Button? UseButton { get; set; }
    public Text? UseLabel { get; set; }
    public Button? LaterButton { get; set; }
    public Text? LaterLabel { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public ConsumableBoostReceivedModel? ReceivedModel { get; set; }
    public ConsumableBoostReceivedController? ReceivedController { get; set; }
    public TotalActiveConsumableBoostController? ActiveConsumableBoostController { get; set; }
    public IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController>? BoostItemControllers { get; set; }
    public IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel>? BoostItemModels { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }
    public ITutorialModel? UseConsumableBoostTutorialModel { get; set; }

    /// <summary>Before the use-boost tutorial is completed the prompt keeps every boost without asking.</summary>
    public bool IsTutorialCompleted => UseConsumableBoostTutorialModel?.CurrentState.CurrentValue is null or TutorialState.AfterTutorial;

    /// <summary>
    /// Falls back to None when the model or its received boost is missing, which lets both answers
    /// detect that there is nothing to act on.
    /// </summary>
    public ConsumableBoostType CurrentBoostType => ReceivedModel?.ReceivedBoostModel.CurrentValue?.BoostType.CurrentValue ?? ConsumableBoostType.None;

    protected override void Setup()
    {
        var d = Disposer!;
        var received = ReceivedModel ?? throw new InvalidOperationException(SceneObject.Name + ": the prompt has no received model.");
        (VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the prompt has no visible model.")).Visible.Subscribe(visible =>
        {
            SceneObject.SetActive(visible);
            // Runs inside the visibility callback, so the panel is asked to close as soon as it
            // opens. A missing tutorial model counts as completed, and then the prompt waits for a
            // button.
            if (visible && !IsTutorialCompleted) StoreBoost();
        }).AddTo(d);
        // A reactive property replays its current value on subscribing; skipping that one leaves
        // this subscription to later boosts, while Localize fills in one that is already there.
        received.ReceivedBoostModel.Skip(1).Subscribe(_ => UpdateBoost()).AddTo(d);
        UseButton?.OnClickAsObservable().Subscribe(_ => UseBoost()).AddTo(d);
        LaterButton?.OnClickAsObservable().Subscribe(_ => StoreBoost()).AddTo(d);
    }

    public void UseBoost()
    {
        // Read once, so activation, owned amount and report all concern the same kind even if the
        // received model changes on the way.
        var type = CurrentBoostType;
        if (type == ConsumableBoostType.None) return;
        ActiveConsumableBoostController?.ActivateBoost(type);
        // Only this answer takes one from the owned amount. The dictionary must hold the kind,
        // since its indexer throws on a missing key.
        BoostItemControllers?[type].DecrementAmountOwned();
        Panel?.Close(CloseSource.UiInteraction);
        if (BoostItemModels != null) ReceivedController?.SetReceivedBoost(BoostItemModels[type], ConsumableItemReceiveMode.Consumed);
    }

    public void StoreBoost()
    {
        var type = CurrentBoostType;
        // Closes even when the kind is None, unlike UseBoost, which returns early and leaves the
        // panel open.
        Panel?.Close(CloseSource.UiInteraction);
        if (type != ConsumableBoostType.None && BoostItemModels != null) ReceivedController?.SetReceivedBoost(BoostItemModels[type], ConsumableItemReceiveMode.StoredInInventory);
    }

    public void UpdateBoost()
    {
        var boost = ReceivedModel?.ReceivedBoostModel.CurrentValue;
        // With no boost received yet, the texts and icon keep what they showed before.
        if (boost == null) return;
        var f = boost.BoostFactor.CurrentValue;
        var seconds = boost.BoostDurationInSeconds.CurrentValue;
        if (FactorText != null) FactorText.Value = LocalizationService.AmountTimes(f);
        if (DescriptionText != null) DescriptionText.Value = LocalizationService.UseBoostNowDescription(f, seconds);
        if (DurationText != null) DurationText.Value = LocalizationService.TimeWithInlineSprite(seconds, 2);
        if (Icon != null && Config != null) Icon.WithSprite(Config.GetBoostIcon(boost.BoostType.CurrentValue));
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.UseNow();
        if (UseLabel != null) UseLabel.Value = LocalizationService.Use();
        if (LaterLabel != null) LaterLabel.Value = LocalizationService.Later();
        UpdateBoost();
    }

    protected override void OnDispose() { }
}
