using _Scripts.Entities.Prestige.Panels;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Prestige.Selection;

/// <summary>
/// The map's confirmation of a prestige chosen in the selection: the chosen factory's snapshot (cost, factor now and
/// after, stars) and its confirm button, enabled while the prestige is affordable; a tap on the disabled button says
/// that cash is missing.
/// </summary>
public sealed class PrestigeSelectionConfirmationView : AbstractPrestigeConfirmationView
{
    public PrestigeSelectionController? Selection { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var selection = Selection ?? throw new InvalidOperationException(SceneObject.Name + ": no selection.");
        var model = selection.Model;
        model.OnValuesUpdated.Subscribe(_ => UpdateAll()).AddTo(d);
        model.CanAfford.Subscribe(UpdateCanAfford).AddTo(d);
        model.IsMaxed.Subscribe(UpdateMaxLevelState).AddTo(d);
        BindButtons(() => selection.PrestigeSelectedFactory(), d);
    }

    private void UpdateAll()
    {
        UpdateMaxLevelState(Selection!.Model.IsMaxed.CurrentValue);
        Localize();
    }

    protected override void Localize()
    {
        if (Selection == null) return;
        var m = Selection.Model;
        var factory = m.CurrentFactory.CurrentValue;
        UpdateFactoryTexts(factory);
        UpdatePrestigeBoosts(m.PrestigeBoostFactor.CurrentValue, m.NextPrestigeBoostFactor.CurrentValue);
        UpdateRewards(m.BaseCurrencyReward.CurrentValue, m.CurrencyRewardBoost.CurrentValue);
        UpdateCost(factory, m.Cost.CurrentValue);
        if (ButtonLabel != null) ButtonLabel.Value = LocalizationService.PrestigeButton();
        if (MaxLevelLabel != null) MaxLevelLabel.Value = LocalizationService.MaxLevel();
    }
}
