using _Scripts.Core.Domain;
using _Scripts.Entities.Map.Barriers;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Currency;

/// <summary>
/// The currency page: reads and sets cash, prestige cash, super cash, event tickets and super gems, adds a lot of each,
/// and chooses the district whose cash it works on. Every value entry notifies <see cref="DebugOptions.Current"/> with its
/// own name after writing.
/// </summary>
public sealed class CurrencyDebugPage : IDebugOptionContainer
{
    /// <summary>The exponent entries' range: 10^248 is well inside a double.</summary>
    public const int MaxExponent = 248;

    private const double LotOfCashValue = 1e200;
    private const double LotOfPrestigeValue = 1e200;
    private const double LotOfSuperCashValue = 1e7;
    private const double LotOfSuperGemsValue = 1e100;
    private const double LotOfEventTicketsValue = 1e100;

    private readonly CurrencyCheats _currencyCheats;
    private readonly BarrierCheats _barrierCheats;

    public CurrencyDebugPage(CheatsConfig config, CurrencyCheats currencyCheats, BarrierCheats barrierCheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        _currencyCheats = currencyCheats ?? throw new ArgumentNullException(nameof(currencyCheats));
        _barrierCheats = barrierCheats ?? throw new ArgumentNullException(nameof(barrierCheats));
        var cash = config.CashCategory;
        var prestige = config.PrestigeCategory;
        var superCash = config.SuperCashCategory;
        var choose = config.ChooseFactoryCategory;
        Entries =
        [
            DebugEntry.Button(cash, "Combo Currency & Barrier Cheat", ComboCurrencyCheat, -1),
            DebugEntry.Number(cash, "Cash Value", () => CashValue, v => CashValue = v),
            DebugEntry.Number(cash, "Cash Exponent", () => CashExponent, v => CashExponent = (int)v, min: 0, max: MaxExponent, wholeNumber: true),
            DebugEntry.Button(cash, "Add A Lot Of Cash", AddALotOfCash),
            DebugEntry.Number(prestige, "Prestige Value", () => PrestigeValue, v => PrestigeValue = v),
            DebugEntry.Number(prestige, "Prestige Exponent", () => PrestigeExponent, v => PrestigeExponent = (int)v, min: 0, max: MaxExponent, wholeNumber: true),
            DebugEntry.Button(prestige, "Add A Lot Of Prestige", AddALotOfPrestige),
            DebugEntry.Number(superCash, "Super Cash Amount", () => SuperCashAmount, v => SuperCashAmount = v),
            DebugEntry.Number(superCash, "Super Cash Exponent", () => SuperCashExponent, v => SuperCashExponent = (int)v, min: 0, max: MaxExponent, wholeNumber: true),
            DebugEntry.Button(superCash, "Add A Lot Of Super Cash", AddALotOfSuperCash),
            DebugEntry.Number(config.EventTicketCategory, "Event Tickets", () => CurrentEventTicketAmount, v => CurrentEventTicketAmount = v),
            DebugEntry.Button(config.EventTicketCategory, "Add A Lot Of Event Tickets", AddAlotOfEventTickets),
            DebugEntry.Number(config.SuperGemCategory, "Super Gems", () => CurrentSuperGemAmount, v => CurrentSuperGemAmount = v),
            DebugEntry.Button(config.SuperGemCategory, "Add A Lot Of Super Gems", AddAlotOfSuperGems),
            DebugEntry.Button(choose, "Factory 1", () => _currencyCheats.ChooseFactory(Factory.D1_F0_IronOreFactory), 0),
            DebugEntry.Button(choose, "Factory 2", () => _currencyCheats.ChooseFactory(Factory.D2_F0_PipesFactory), 1),
            DebugEntry.Button(choose, "Factory 3", () => _currencyCheats.ChooseFactory(Factory.D3_F0_PaperFactory), 2),
            DebugEntry.Button(choose, "Factory 4", () => _currencyCheats.ChooseFactory(Factory.D4_F0_SteelFactory), 3),
            DebugEntry.Button(choose, "Factory 5", () => _currencyCheats.ChooseFactory(Factory.D5_F0_ClavesFactory), 4),
            DebugEntry.Button(choose, "Factory 6", () => _currencyCheats.ChooseFactory(Factory.D6_F0_FabricFactory), 5),
            DebugEntry.Button(choose, "Event Factory", () => _currencyCheats.ChooseFactory(Factory.DE1_F0_FoodEventFactory), 6),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }

    public double CashValue
    {
        get => _currencyCheats.GetCurrentlySelectedCashAmount();
        set
        {
            _currencyCheats.SetCurrentlySelectedCashAmount(value);
            DebugOptions.Current.OnPropertyChanged(nameof(CashValue));
        }
    }

    public int CashExponent
    {
        get => ExponentOf(CashValue);
        set
        {
            CashValue = PowerOf(value);
            DebugOptions.Current.OnPropertyChanged(nameof(CashExponent));
        }
    }

    public double PrestigeValue
    {
        get => _currencyCheats.GetCurrentlySelectedPrestigeAmount();
        set
        {
            _currencyCheats.SetCurrentlySelectedPrestigeAmount(value);
            DebugOptions.Current.OnPropertyChanged(nameof(PrestigeValue));
        }
    }

    public int PrestigeExponent
    {
        get => ExponentOf(PrestigeValue);
        set
        {
            PrestigeValue = PowerOf(value);
            DebugOptions.Current.OnPropertyChanged(nameof(PrestigeExponent));
        }
    }

    public double SuperCashAmount
    {
        get => _currencyCheats.GetCurrentlySelectedSuperCashAmount();
        set
        {
            _currencyCheats.SetCurrentlySelectedSuperCashAmount(value);
            DebugOptions.Current.OnPropertyChanged(nameof(SuperCashAmount));
        }
    }

    public int SuperCashExponent
    {
        get => ExponentOf(SuperCashAmount);
        set
        {
            SuperCashAmount = PowerOf(value);
            DebugOptions.Current.OnPropertyChanged(nameof(SuperCashExponent));
        }
    }

    public double CurrentEventTicketAmount
    {
        get => _currencyCheats.GetCurrentlySelectedEventTicketAmount();
        set
        {
            _currencyCheats.SetCurrentlySelectedEventTicketAmount(value);
            DebugOptions.Current.OnPropertyChanged(nameof(CurrentEventTicketAmount));
        }
    }

    public double CurrentSuperGemAmount
    {
        get => _currencyCheats.GetCurrentlySelectedSupergemAmount();
        set
        {
            _currencyCheats.SetCurrentlySelectedSupergemAmount(value);
            DebugOptions.Current.OnPropertyChanged(nameof(CurrentSuperGemAmount));
        }
    }

    public void ComboCurrencyCheat()
    {
        AddALotOfCash();
        AddALotOfPrestige();
        AddALotOfSuperCash();
        AddAlotOfEventTickets();
        AddAlotOfSuperGems();
        _barrierCheats.RemoveAllBarriers();
    }

    public void AddALotOfCash() => CashValue += LotOfCashValue;
    public void AddALotOfPrestige() => PrestigeValue += LotOfPrestigeValue;
    public void AddALotOfSuperCash() => SuperCashAmount += LotOfSuperCashValue;
    public void AddAlotOfEventTickets() => CurrentEventTicketAmount += LotOfEventTicketsValue;
    public void AddAlotOfSuperGems() => CurrentSuperGemAmount += LotOfSuperGemsValue;

    /// <summary>
    /// The whole power of ten of an amount, inside the entry's range: nothing, a fraction, a negative amount or
    /// not-a-number read 0, an infinite amount reads the top of the range.
    /// </summary>
    public static int ExponentOf(double amount)
    {
        if (double.IsPositiveInfinity(amount)) return MaxExponent;
        if (!(amount >= 1)) return 0;
        return (int)Math.Min(Math.Truncate(Math.Log10(amount)), int.MaxValue);
    }

    private static double PowerOf(int exponent) => Math.Pow(10, Math.Clamp(exponent, 0, MaxExponent));
}
