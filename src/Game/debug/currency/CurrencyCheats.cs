using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;

namespace _Scripts.Services.Debug.Currency;

/// <summary>
/// The currencies of the loaded game that the currency page changes. It owns no amounts: it keeps the live currency
/// models the factory loads register, so a change reaches every view and the save game at once. Everything reads 0 and
/// every write does nothing while nothing is registered.
/// </summary>
public sealed class CurrencyCheats
{
    private readonly Dictionary<District, ICurrencyModel> _cashModels = new();
    private readonly Dictionary<District, ICurrencyModel> _prestigeCashModels = new();
    private ICurrencyModel? _activeCash;
    private ICurrencyModel? _activePrestige;
    private ICurrencyModel? _superCash;
    private ICurrencyModel? _skillPoints;
    private ICurrencyModel? _superGems;
    private ICurrencyModel? _eventTickets;

    /// <summary>Stores the district's models (replacing earlier ones) and makes them the active ones.</summary>
    public void RegisterCashModel(District district, ICurrencyModel cashModel, ICurrencyModel? prestigeCashModel)
    {
        _cashModels[district] = cashModel ?? throw new ArgumentNullException(nameof(cashModel));
        _activeCash = cashModel;
        if (prestigeCashModel == null) return;
        _prestigeCashModels[district] = prestigeCashModel;
        _activePrestige = prestigeCashModel;
    }

    public void RegisterSuperCashCurrencyModel(ICurrencyModel model) => _superCash = model ?? throw new ArgumentNullException(nameof(model));
    public void RegisterSkillPointCurrencyModel(ICurrencyModel model) => _skillPoints = model ?? throw new ArgumentNullException(nameof(model));
    public void RegisterSuperGemCurrencyModel(ICurrencyModel model) => _superGems = model ?? throw new ArgumentNullException(nameof(model));
    public void RegisterEventTicketCurrencyModel(ICurrencyModel model) => _eventTickets = model ?? throw new ArgumentNullException(nameof(model));

    /// <summary>Drops every registration, so a closed factory's models are not changed by a later cheat.</summary>
    public void Clear()
    {
        _cashModels.Clear();
        _prestigeCashModels.Clear();
        _activeCash = _activePrestige = _superCash = _skillPoints = _superGems = _eventTickets = null;
    }

    /// <summary>
    /// Makes the factory's district's cash the active cash; a regular factory also makes its district's prestige cash
    /// the active prestige cash, an event factory keeps the one active.
    /// </summary>
    public void SelectCashModel(Factory factory)
    {
        var district = factory.ToDistrict();
        if (_cashModels.TryGetValue(district, out var cash)) _activeCash = cash;
        if (factory.IsEventFactory()) return;
        if (_prestigeCashModels.TryGetValue(district, out var prestige)) _activePrestige = prestige;
    }

    /// <summary>Works on the factory's district when both its models are registered; otherwise nothing changes.</summary>
    public void ChooseFactory(Factory factory)
    {
        var district = factory.ToDistrict();
        if (_cashModels.ContainsKey(district) && _prestigeCashModels.ContainsKey(district)) SelectCashModel(factory);
    }

    public double GetCurrentlySelectedCashAmount() => AmountOf(_activeCash);
    public double GetCurrentlySelectedPrestigeAmount() => AmountOf(_activePrestige);
    public double GetCurrentlySelectedSuperCashAmount() => AmountOf(_superCash);
    public double GetCurrentlySelectedEventTicketAmount() => AmountOf(_eventTickets);
    public double GetCurrentlySelectedSupergemAmount() => AmountOf(_superGems);
    public double GetCurrentlySelectedSkillPointAmount() => AmountOf(_skillPoints);

    public void SetCurrentlySelectedCashAmount(double amount) => _activeCash?.SetAmount(amount);
    public void SetCurrentlySelectedPrestigeAmount(double amount) => _activePrestige?.SetAmount(amount);
    public void SetCurrentlySelectedSuperCashAmount(double amount) => _superCash?.SetAmount(amount);
    public void SetCurrentlySelectedEventTicketAmount(double amount) => _eventTickets?.SetAmount(amount);
    public void SetCurrentlySelectedSupergemAmount(double amount) => _superGems?.SetAmount(amount);
    public void SetCurrentlySelectedSkillPointAmount(double amount) => _skillPoints?.SetAmount(amount);

    private static double AmountOf(ICurrencyModel? model) => model?.Amount.CurrentValue ?? 0;
}
