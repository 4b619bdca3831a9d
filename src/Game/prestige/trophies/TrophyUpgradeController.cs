/*
 * Serves the upgrade panel from a single price model shared by all trophies in the set. Opening
 * the panel and any level change both go through UpdateDisplayedTrophyUpgradePrice, so the latest
 * caller decides whose cost the model holds. The balance is sampled at that moment and handed over
 * with the cost.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// Opens the upgrade panel of a trophy and keeps the one upgrade price model at the next-level cost of the trophy
/// whose level changed or whose panel opened last (not re-read when the currency changes).
/// </summary>
public sealed class TrophyUpgradeController : AbstractController
{
    private readonly IVisibleController _panel;
    private readonly IEventBus _eventBus;
    private readonly VariablePriceModel _priceModel;
    private readonly IReadOnlyDictionary<Trophy, LevelModel> _levels;
    private readonly ICurrencyModel _prestigeCurrency;

    public TrophyUpgradeController(IVisibleController panel, IEventBus eventBus, VariablePriceModel priceModel,
        IReadOnlyDictionary<Trophy, LevelModel> levels, ICurrencyModel prestigeCurrency)
    {
        _panel = panel ?? throw new ArgumentNullException(nameof(panel));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _priceModel = priceModel ?? throw new ArgumentNullException(nameof(priceModel));
        _levels = levels ?? throw new ArgumentNullException(nameof(levels));
        _prestigeCurrency = prestigeCurrency ?? throw new ArgumentNullException(nameof(prestigeCurrency));
        // Each subscription fires at once, so after construction the model holds the cost of the
        // last trophy enumerated that is below its maximum level.
        foreach (var (trophy, level) in _levels)
            level.Level.Subscribe(_ => UpdateDisplayedTrophyUpgradePrice(trophy)).AddTo(Disposer);
    }

    /// <summary>
    /// Null until a panel is first opened; closing does not reset it, and the price update does not
    /// consult it.
    /// </summary>
    public Trophy? DisplayedTrophy { get; private set; }

    public void OpenUpgradePanel(Trophy trophy)
    {
        DisplayedTrophy = trophy;
        // Trophy and price are set before the event and the opening, so whoever reacts to either
        // reads this trophy's values.
        UpdateDisplayedTrophyUpgradePrice(trophy);
        _eventBus.Publish(new TrophyUpgradeOpenEvent(trophy));
        _panel.Open();
    }

    public void UpdateDisplayedTrophyUpgradePrice(Trophy trophy)
    {
        var level = _levels[trophy];
        // A trophy at its maximum has no next level to price, so the model keeps its previous
        // price.
        if (level.AtMaxLevel()) return;
        _priceModel.UpdatePrice(level.GetLevelUpCost(1), _prestigeCurrency.Amount.CurrentValue);
    }
}
