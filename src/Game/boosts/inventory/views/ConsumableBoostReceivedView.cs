/*
 * Presents a received boost by joining three inputs: the visible model switches the scene object
 * on and off, the received boost drives the icon, shine and texts, and the receive mode drives the
 * headline. The update methods read the current model state instead of taking it from the
 * subscription, so Localize can run the same ones to rewrite the wording after a language change.
 * Both models must be assigned before setup, which throws otherwise. Continuing only closes the
 * panel; nothing here changes the boost.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The boost-received panel: the headline by mode ("you used", "placed in the inventory", none when silent), the
/// boost's icon on its shine, its factor, what it does and its rarity; a tap anywhere continues.
/// </summary>
public sealed class ConsumableBoostReceivedView : AbstractView
{
    public Text? Headline { get; set; }
    public Image? Shine { get; set; }
    public Image? Icon { get; set; }
    public Text? FactorText { get; set; }
    public Text? Description { get; set; }
    public Text? RarityText { get; set; }

    /// <summary>The tap-to-continue hint; its text is written by the panel's <c>TapToContinueLocalizationView</c>, the mystery reveal hides it while the box spins.</summary>
    public Text? TapToContinue { get; set; }
    public Button? ContinueButton { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public ConsumableBoostReceivedModel? Model { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no received model.");
        (VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no visible model.")).Visible.Subscribe(SceneObject.SetActive).AddTo(d);
        // Subscribing to a reactive property delivers its current value at once, so a boost
        // already in the model is drawn during setup.
        model.ReceivedBoostModel.Subscribe(b =>
        {
            // With no boost the last icon and texts stay as they were; nothing is cleared.
            if (b == null) return;
            UpdateSprite(b.BoostType.CurrentValue);
            UpdateDynamicTexts();
        }).AddTo(d);
        model.BoostReceivedMode.Subscribe(_ => UpdateReceivedMode()).AddTo(d);
        ContinueButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
    }

    public void UpdateSprite(ConsumableBoostType type)
    {
        // Icon and shine colour both come from the config, so without it neither changes.
        if (Config == null) return;
        Icon?.WithSprite(Config.GetBoostIcon(type));
        if (Shine != null) Shine.Color = Config.GetShineColor(type);
    }

    public void UpdateDynamicTexts()
    {
        var boost = Model?.ReceivedBoostModel.CurrentValue;
        // Localize also calls this, possibly with no model or no boost received yet, and then
        // there is nothing to write.
        if (boost == null) return;
        // Read once so the factor text and the description show the same number.
        var f = boost.BoostFactor.CurrentValue;
        if (FactorText != null) FactorText.Value = LocalizationService.AmountTimes(f);
        if (Description != null) Description.Value = LocalizationService.FactorTimeBoost(f, boost.BoostDurationInSeconds.CurrentValue);
        if (RarityText != null)
        {
            RarityText.Value = LocalizationService.ConsumableBoostRarityType(boost.BoostRarity);
            // Only the colour needs the config; the rarity's name is written without it.
            if (Config != null) RarityText.Color = Config.GetConsumableBoostRarityColor(boost.BoostRarity);
        }
    }

    public void UpdateReceivedMode()
    {
        if (Headline == null || Model == null) return;
        // Headline_ throws for a mode it does not list, so a new receive mode needs its own arm
        // there before a model may carry it.
        Headline.Value = Headline_(Model.BoostReceivedMode.CurrentValue);
    }

    /// <summary>The headline of a receive mode.</summary>
    public static string Headline_(ConsumableItemReceiveMode mode) => mode switch
    {
        ConsumableItemReceiveMode.Consumed => LocalizationService.YouUsed(),
        ConsumableItemReceiveMode.StoredInInventory => LocalizationService.PlacedInventoryTitle(),
        ConsumableItemReceiveMode.Silent => "",
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };

    protected override void Localize()
    {
        UpdateReceivedMode();
        UpdateDynamicTexts();
    }

    protected override void OnDispose() { }
}
