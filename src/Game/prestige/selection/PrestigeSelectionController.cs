/*
 * Looks up the chosen factory's PrestigeController and copies its values into one shared
 * PrestigeSelectionModel. SelectFactory has to come first, because PrestigeSelectedFactory acts on
 * whichever factory that model currently holds.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Prestige.Levels;
using R3;

namespace _Scripts.Entities.Prestige.Selection;

/// <summary>
/// Chooses a factory in the map's prestige selection (a snapshot of its prestige values, its affordability followed
/// live) and prestiges the chosen one through its own controller, which takes the player to the reloaded factory.
/// </summary>
public sealed class PrestigeSelectionController : AbstractController
{
    private readonly PrestigeSelectionModel _model;
    private readonly IReadOnlyDictionary<Factory, PrestigeController> _controllers;
    /// <summary>
    /// Assigning a new subscription disposes the previous one, so only the last chosen factory can
    /// change CanAfford.
    /// </summary>
    private readonly SerialDisposable _affordability = new();

    public PrestigeSelectionController(PrestigeSelectionModel model, IReadOnlyDictionary<Factory, PrestigeController> controllers)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _controllers = controllers ?? throw new ArgumentNullException(nameof(controllers));
        _affordability.AddTo(Disposer);
    }

    public PrestigeSelectionModel Model => _model;

    public bool IsFactorySupported(Factory factory) => _controllers.ContainsKey(factory);

    public void SelectFactory(Factory factory)
    {
        // A factory without a controller changes nothing: the earlier selection and its
        // subscription stay.
        if (!_controllers.TryGetValue(factory, out var controller)) return;
        var prestige = controller.Model;
        var level = controller.LevelModel;
        _model.SetCurrentFactory(factory);
        _model.SetBaseCurrencyReward(prestige.BaseCurrencyReward.CurrentValue);
        _model.SetCurrencyRewardBoost(prestige.CurrencyRewardBoost.CurrentValue);
        _model.SetItemReward(prestige.ItemReward);
        _model.SetPrestigeBoostFactor(prestige.PrestigeBoostFactor.CurrentValue);
        _model.SetCost(level.GetLevelUpCost(1));
        _model.SetIsMaxed(level.IsAtMaxLevel.CurrentValue);
        _affordability.Disposable = level.LevelUpAvailable.Subscribe(_model.SetCanAfford);
        _model.SetNextPrestigeBoostFactor(prestige.GetPrestigeBoostFactorAtLevel(controller.NextLevel));
        // Comes last because listeners redraw from the whole model; published earlier, they would
        // mix this factory's values with the previous one's.
        _model.PublishOnValuesUpdated();
    }

    /// <summary>
    /// False when the current factory has no controller, in which case Prestige is not called, or
    /// when Prestige itself returns false.
    /// </summary>
    public bool PrestigeSelectedFactory() =>
        _controllers.TryGetValue(_model.CurrentFactory.CurrentValue, out var controller) && controller.Prestige();
}
