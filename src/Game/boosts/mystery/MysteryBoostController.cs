using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.Tutorials;
using Engine.Runtime;
using R3;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>
/// Buys one mystery boost offer: draws a boost by weight, pays, puts the boost in the inventory (the received panel
/// says so) and starts the reveal. The pity counters of the kind, shared by its super-cash and event-ticket offers,
/// count the draws below each rarity; a counter at its limit restricts the draw to that rarity or better, the highest
/// such rarity winning. While the buy tutorial runs, the purchase yields the tutorial boost without a draw.
/// The draw is computed before anything is paid, so a draw that cannot be made costs nothing.
/// </summary>
public sealed class MysteryBoostController : AbstractController, IConfirmableController
{
    private readonly MysteryBoostModel _model;
    private readonly IReadOnlyList<(MysteryBoostContent Content, float LowerBound)> _byRarity;
    private readonly float _totalSumOfBoostWeights;
    private readonly IReadOnlyList<MysteryBoostPityCounter> _pity;
    private readonly ICurrencyController _currency;
    private readonly ICurrencyModel _currencyModel;
    private readonly MysteryBoostReceivedController _received;
    private readonly ITutorialModel? _buyTutorial;
    private readonly ConsumableBoostController _tutorialBoost;
    private readonly Random _random;

    public MysteryBoostController(MysteryBoostModel model, IReadOnlyList<MysteryBoostContent> contents, IReadOnlyList<MysteryBoostPityCounter> pityCounters,
        ICurrencyController currency, ICurrencyModel currencyModel, MysteryBoostReceivedController received, ITutorialModel? buyTutorial,
        ConsumableBoostController tutorialBoost, Random? random = null)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        ArgumentNullException.ThrowIfNull(contents);
        _pity = pityCounters ?? throw new ArgumentNullException(nameof(pityCounters));
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
        _currencyModel = currencyModel ?? throw new ArgumentNullException(nameof(currencyModel));
        _received = received ?? throw new ArgumentNullException(nameof(received));
        _buyTutorial = buyTutorial;
        _tutorialBoost = tutorialBoost ?? throw new ArgumentNullException(nameof(tutorialBoost));
        _random = random ?? EngineRandom.Shared;
        if (contents.Count == 0) throw new ArgumentException($"The mystery boost {model.MysteryBoostType.CurrentValue} has no content.", nameof(contents));
        _totalSumOfBoostWeights = contents.Sum(c => c.Weight);
        // Rarity ascending, equal rarities in content order: each content occupies [lower, lower + weight).
        var running = 0f;
        var ordered = new List<(MysteryBoostContent, float)>();
        foreach (var content in contents.Select((c, i) => (c, i)).OrderBy(x => x.c.Model.BoostRarity).ThenBy(x => x.i).Select(x => x.c))
        {
            ordered.Add((content, running));
            running += content.Weight;
        }
        _byRarity = ordered;
        _currencyModel.Amount.AsUnitObservable().Merge(_model.Cost.AsUnitObservable()).Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
    }

    public MysteryBoostModel Model => _model;

    public IReadOnlyList<MysteryBoostPityCounter> PityCounters => _pity;

    public void ConfirmAction() => Purchase();

    public void SetCost(double cost) => _model.SetCost(cost);

    public void UpdateCanAfford() => _model.SetCanAfford(_currencyModel.Amount.CurrentValue >= _model.Cost.CurrentValue);

    /// <summary>Draws, pays and grants; nothing happens when the price cannot be paid.</summary>
    public void Purchase()
    {
        var tutorial = _buyTutorial?.CurrentState.CurrentValue == TutorialState.TutorialRunning;
        var drawn = tutorial ? null : Draw();
        if (!_currency.TrySpend(_model.ConfirmCost, _model.CurrencySpendLocation)) return;
        if (drawn == null) _tutorialBoost.ReceiveAmountWithPanel(1, true, false);
        else ReceiveMysteryBoost(drawn);
        _received.SetReceivedMysteryBoost(_model);
    }

    /// <summary>The lowest rarity the next draw may yield: the highest rarity whose counter is at its limit, else the lowest content rarity.</summary>
    public ConsumableBoostRarity GetMinimumRarity()
    {
        var forced = _pity.Where(p => p.IsAtLimit).Select(p => (ConsumableBoostRarity?)p.Rarity).DefaultIfEmpty(null).Max();
        return forced ?? _byRarity[0].Content.Model.BoostRarity;
    }

    /// <summary>
    /// The content the next draw yields: a pick between the lower bound of the first content of the minimum rarity or
    /// better and the total weight chooses the last content whose lower bound lies below it.
    /// </summary>
    public MysteryBoostContent Draw()
    {
        var minimum = GetMinimumRarity();
        var first = -1;
        for (var i = 0; i < _byRarity.Count && first < 0; i++)
            if (_byRarity[i].Content.Model.BoostRarity >= minimum) first = i;
        if (first < 0)
            throw new InvalidOperationException($"The mystery boost {_model.MysteryBoostType.CurrentValue} has no content of rarity {minimum} or better.");
        var lower = _byRarity[first].LowerBound;
        var pick = lower + (float)_random.NextDouble() * (_totalSumOfBoostWeights - lower);
        var chosen = first;
        for (var i = first + 1; i < _byRarity.Count; i++)
            if (_byRarity[i].LowerBound < pick) chosen = i;
        return _byRarity[chosen].Content;
    }

    /// <summary>Grants the drawn boost with the received panel, then moves the counters: below their rarity +1, else 0.</summary>
    public void ReceiveMysteryBoost(MysteryBoostContent drawn)
    {
        ArgumentNullException.ThrowIfNull(drawn);
        drawn.Controller.ReceiveAmountWithPanel(1, true, false);
        var rarity = drawn.Model.BoostRarity;
        foreach (var counter in _pity)
        {
            if (rarity < counter.Rarity) counter.Controller.AddToCount();
            else counter.Controller.ResetCount();
        }
    }
}
