/*
 * Fills one row with a boost's icon, factor and description, and rewrites all three when the bound
 * model's factor or type changes.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Mystery.Views;

/// <summary>One boost a mystery boost can yield: its icon, its factor and what it does.</summary>
public sealed class MysteryBoostInformationItemView : AbstractView
{
    public Image? BoostImage { get; set; }
    public Text? FactorText { get; set; }
    public Text? DescriptionText { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public ConsumableBoostModel? Model { get; set; }

    protected override void Setup()
    {
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the row has no boost.");
        // The merge drops the emitted values because Localize reads both from the model itself.
        // Reactive properties emit their current value on subscription, so the row is already
        // filled during Setup.
        model.BoostFactor.AsUnitObservable().Merge(model.BoostType.AsUnitObservable()).Subscribe(_ => Localize()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        // Without a model the row keeps its present content, whereas Setup throws.
        if (Model == null) return;
        var type = Model.BoostType.CurrentValue;
        // Set here rather than once in Setup, since the icon follows the type.
        if (Config != null) BoostImage?.WithSprite(Config.GetBoostIcon(type));
        if (FactorText != null) FactorText.Value = LocalizationService.AmountTimes(Model.BoostFactor.CurrentValue);
        if (DescriptionText != null) DescriptionText.Value = LocalizationService.ConsumableBoostTypeDescription(type);
    }

    protected override void OnDispose() { }
}
