using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Map.Barriers;
using Engine.Assets;
using Engine.Runtime;
using R3;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
using _Scripts.Services.Debug.Currency;
using _Scripts.Services.Debug.Pages;
#endif

namespace Game.Tests.Debug;

/// <summary>The console's pages, entries and dispatcher, and the currency page's exponent entries, without a window.</summary>
public sealed class DebugConsoleTests
{
    private sealed class Page(params DebugEntry[] entries) : IDebugOptionContainer
    {
        public IReadOnlyList<DebugEntry> Entries { get; } = entries;
    }

    private sealed class Currency : ICurrencyModel
    {
        private readonly ReactiveProperty<double> _amount = new();
        public ReadOnlyReactiveProperty<double> Amount => _amount;
        public void SetAmount(double amount) => _amount.OnNext(amount);
        public void AddAmount(double amount) => _amount.Value += amount;
        public void DeductAmount(double amount) => _amount.Value -= amount;
    }

    private sealed class ConsoleLoggers : ILoggerFactory
    {
        public ILogger CreateLogger<T>() => new ConsoleLogger();
        public ILogger CreateLogger(string category) => new ConsoleLogger();
    }

    private static readonly ConsoleLoggers Loggers = new();

    private static CheatsConfig Config() => CheatsConfig.Load(new AssetLoader(Path.Combine(AppContext.BaseDirectory, "Content")));

    [Fact]
    public void Root_page_shows_the_toggle_page_once_hides_it_and_keeps_one_cheat_page_at_a_time()
    {
        using var console = new DebugConsole(Loggers);
        var main = new MainDebugPage(console);
        var toggle = new Page();
        main.TogglePage = toggle;
        console.AddPage(main);
        var a = new Page();
        var b = new Page();

        main.ShowCheats();
        main.ShowCheats();
        Assert.Equal([main, toggle], console.Pages);

        main.AddContainer(a);
        main.AddContainer(b);
        main.AddContainer(b);
        Assert.Equal([main, toggle, b], console.Pages);

        main.HideCheats();
        Assert.Equal([main, b], console.Pages);

        main.ShowAllContainers([a, b]);
        Assert.Equal(3, main.CheatContainers.Count);
        main.AddContainer(a);
        Assert.Equal([main, a], console.Pages);

        main.ClearCheats();
        Assert.Equal([main], console.Pages);
        Assert.Empty(main.CheatContainers);
    }

    [Fact]
    public void Categories_keep_page_order_and_sort_entries_by_priority_with_equal_priorities_in_table_order()
    {
        using var console = new DebugConsole(Loggers);
        console.AddPage(new Page(DebugEntry.Button("B", "b2", () => { }, 2), DebugEntry.Button("A", "a1", () => { }, 1), DebugEntry.Button("B", "b1", () => { }, 1)));
        console.AddPage(new Page(DebugEntry.Button("A", "a0", () => { }, 0), DebugEntry.Button("B", "b1 again", () => { }, 1)));

        var shown = console.Categories().Select(c => (c.Category, string.Join(",", c.Entries.Select(e => e.Label)))).ToList();

        Assert.Equal([("B", "b1,b1 again,b2"), ("A", "a0,a1")], shown);
    }

    [Fact]
    public void Dispatcher_logs_what_an_entry_throws_and_clamps_numbers_to_their_range()
    {
        using var console = new DebugConsole(Loggers);
        var value = 0.0;
        var number = DebugEntry.Number("C", "n", () => value, v => value = v, min: 0, max: 10, wholeNumber: true);
        var failing = DebugEntry.Button("C", "boom", () => throw new InvalidOperationException("TestError"));
        var state = new EngineState();
        var logged = new List<LogEntry>();
        state.Logged += logged.Add;
        state.LogToStandardError = false;
        using var scope = EngineState.Enter(state);
        Assert.False(console.Press(failing));
        Assert.Contains(logged, e => e.Level == Engine.Runtime.LogLevel.Error && e.Message.Contains("TestError") && e.Message.Contains(nameof(DebugConsoleTests)));

        foreach (var (written, stored) in new[] { (3.4, 3.0), (-5.0, 0.0), (99.0, 10.0), (9.6, 10.0) })
        {
            Assert.True(console.SetValue(number, written));
            Assert.Equal(stored, value);
        }
        Assert.False(console.SetValue(number, double.NaN));
        Assert.Equal(10.0, value);
    }

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.5, 0)]
    [InlineData(-3.0, 0)]
    [InlineData(double.NaN, 0)]
    [InlineData(9.99, 0)]
    [InlineData(10.0, 1)]
    [InlineData(1e200, 200)]
    [InlineData(double.PositiveInfinity, CurrencyDebugPage.MaxExponent)]
    public void Cash_exponent_reads_the_whole_power_of_ten_inside_its_range(double amount, int exponent) =>
        Assert.Equal(exponent, CurrencyDebugPage.ExponentOf(amount));

    [Fact]
    public void Writing_an_exponent_sets_the_power_and_notifies_the_value_first_then_the_exponent()
    {
        var cheats = new CurrencyCheats();
        var page = new CurrencyDebugPage(Config(), cheats, new BarrierCheats());
        page.CashExponent = 5;
        Assert.Equal(0, page.CashValue);

        var cash = new Currency();
        cheats.RegisterCashModel(District.GeneralDistrict, cash, null);
        var names = new List<string>();
        void Listen(object _, string name) => names.Add(name);
        DebugOptions.Current.PropertyChanged += Listen;
        try
        {
            page.CashExponent = 248;
        }
        finally
        {
            DebugOptions.Current.PropertyChanged -= Listen;
        }

        Assert.Equal(1e248, cash.Amount.CurrentValue);
        Assert.Equal(["CashValue", "CashExponent"], names.Where(n => n.StartsWith("Cash", StringComparison.Ordinal)));
        page.AddALotOfCash();
        Assert.Equal(1e248 + 1e200, cash.Amount.CurrentValue);
    }
}
