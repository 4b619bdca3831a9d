/*
 * Reports an instant-cash item as used or stored and, when used, starts the cash flight. Two paths
 * run side by side: changes in the model lead to Refresh, which rewrites the texts, while a change
 * in visibility switches the scene object and may call SendParticles. The flight hangs on
 * visibility alone, so the model must already hold the right mode and cash when the panel is made
 * visible. Setup throws without either model.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The instant-cash received panel: the headline by mode, the item's icon, its duration and the count; shown in its
/// used mode, it sends one item's cash flying to the cash counter. A tap anywhere continues.
/// </summary>
public sealed class InstantCashItemReceivedView : AbstractView
{
    public Text? Headline { get; set; }
    public Image? Icon { get; set; }
    public Text? DurationText { get; set; }
    public Text? CountText { get; set; }
    public Button? ContinueButton { get; set; }
    public RectTransform? ParticlesOrigin { get; set; }
    public District District { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public InstantCashItemReceiveModel? Model { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }
    public CurrencyBufferController? CashBuffer { get; set; }
    public RectTransform? ParticlesTarget { get; set; }

    /// <summary>The value sent flying the last time the used panel showed (one item's cash).</summary>
    public double LastParticlesValue { get; private set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no receive model.");
        (VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no visible model.")).Visible.Subscribe(v =>
        {
            SceneObject.SetActive(v);
            // The mode is checked only when visibility changes: switching to Consumed while the
            // panel is already open updates the headline but sends nothing.
            if (v && model.ItemReceiveMode.CurrentValue == ConsumableItemReceiveMode.Consumed) SendParticles();
        }).AddTo(d);
        if (Icon != null && Config != null) Icon.WithSprite(Config.GetItemImage(District));
        // Mode and amount join the merge because the headline and the count text depend on them.
        model.InstantCashItemType.AsUnitObservable().Merge(model.CashAmount.AsUnitObservable()).Merge(model.TimeAmountSeconds.AsUnitObservable())
            .Merge(model.ItemReceiveMode.AsUnitObservable()).Merge(model.Amount.AsUnitObservable()).Subscribe(_ => Refresh()).AddTo(d);
        ContinueButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
    }

    private void SendParticles()
    {
        // Recorded before the checks below, so it is updated even when no particles are sent. It
        // is the cash of one item, not multiplied by the amount: 3 items of 500 give 500.
        LastParticlesValue = Model!.CashAmount.CurrentValue;
        // A buffer, a target and a positive value are all required; a missing origin is not a bar,
        // as the flight then starts from the zero point.
        if (CashBuffer != null && ParticlesTarget != null && LastParticlesValue > 0)
            CashBuffer.UpdateBufferAndParticles(LastParticlesValue, ParticlesOrigin?.ScreenRect.Center ?? Vector2.Zero, ParticlesTarget);
    }

    private void Refresh()
    {
        var model = Model!;
        if (Headline != null) Headline.Value = ConsumableBoostReceivedView.Headline_(model.ItemReceiveMode.CurrentValue);
        if (DurationText != null) DurationText.Value = LocalizationService.TimeWithInlineSprite(model.TimeAmountSeconds.CurrentValue, 2);
        // Unlike the duration text, this one also passes the received amount, so it changes with
        // the number of items.
        if (CountText != null) CountText.Value = LocalizationService.TimeWithInlineSpriteOfInstantCash(model.TimeAmountSeconds.CurrentValue, model.Amount.CurrentValue);
    }

    protected override void Localize()
    {
        if (Model != null) Refresh();
    }

    protected override void OnDispose() { }
}
