using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Events.Seasons;

/// <summary>
/// The season points of whichever season is current, stored at once in that season's save game; it follows the
/// selector when another season becomes current. While no season is current, points earned are held here and go into
/// the save game of the next season that becomes current; points still held when the model ends are logged as dropped.
/// </summary>
public sealed class CurrentSeasonPointCurrencyModel : AbstractModel, ICurrencyModel
{
    private readonly ReactiveProperty<double> _amount = new(0, null);
    private readonly SerialDisposable _follow = new();
    private readonly ILogger? _logger;
    private CurrencySavegame? _stored;
    private double _held;

    public CurrentSeasonPointCurrencyModel(EventSeasonSelectorModel selector, ILogger? logger = null)
    {
        ArgumentNullException.ThrowIfNull(selector);
        _logger = logger;
        _amount.AddTo(Disposer);
        _follow.AddTo(Disposer);
        selector.CurrentEventSeason.Subscribe(season => Follow(season?.Savegame.SeasonPointsCurrencySavegame)).AddTo(Disposer);
        Disposable.Create(() =>
        {
            if (_held > 0) _logger?.Warning($"[Season points] {_held} season points earned while no season was current are dropped.");
        }).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> Amount => _amount;

    /// <summary>The save game the points go to now; none while no season is current.</summary>
    public CurrencySavegame? Stored => _stored;

    private void Follow(CurrencySavegame? stored)
    {
        _stored = stored;
        if (stored == null)
        {
            _follow.Disposable = null;
            _amount.OnNext(_held);
            return;
        }
        if (_held > 0)
        {
            stored.Amount.Value += _held;
            _held = 0;
        }
        _follow.Disposable = stored.Amount.Subscribe(v => _amount.OnNext(v));
    }

    public void SetAmount(double amount)
    {
        if (double.IsNaN(amount)) throw new ArgumentOutOfRangeException(nameof(amount), amount, "The amount must be a number.");
        if (_stored != null) _stored.Amount.OnNext(amount);
        else _amount.OnNext(_held = amount);
    }

    public void AddAmount(double amount) => Change(CurrencyAmount.Require(amount, nameof(amount)));

    public void DeductAmount(double amount) => Change(-CurrencyAmount.Require(amount, nameof(amount)));

    private void Change(double by)
    {
        if (_stored != null) _stored.Amount.Value += by;
        else _amount.OnNext(_held += by);
    }
}
