/*
 * Starts a backend on a temporary folder, logs a client in and builds the purchase service around
 * it with the doubles. Once the service reports itself initialized, warm-up rounds and then timed
 * rounds each run one save-and-load followed by one purchase through the same client. The
 * delivered currency is checked against the number of purchases before any figure is printed, and
 * the ratio of the medians decides the exit code.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using _Scripts.Core.Balancing;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Web;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.Shop.Vip;
using _Scripts.Services.Online.Backend;
using Brightworks.Backend;
using Brightworks.PurchaseRoundTrip;
using Engine.Assets;
using R3;

// A store purchase's round trip through the game's purchase service and the backend (record with a signed receipt,
// verify, deliver, acknowledge) against an authenticated save-and-load of a late-game envelope, in the same run on
// one SQLite backend, one after the other, each timed from the call to its last answer. Target: the purchase's
// median at most 2x the save-and-load's.
// Run: dotnet run -c Release --project bench/PurchaseRoundTrip -- [--rounds N]
var rounds = args.Length == 2 && args[0] == "--rounds" ? int.Parse(args[1]) : 200;
var folder = Path.Combine(Path.GetTempPath(), "bw-purchase-bench-" + Guid.NewGuid().ToString("N"));
try
{
    // Declared inside the try, so the backend is disposed before the finally block deletes the
    // folder holding its data.
    await using var backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = folder, GuestPassword = Guid.NewGuid().ToString() });
    var address = new BackendAddress();
    address.Set(backend.Address);
    // The last argument runs the work it is given at once, on the calling thread.
    var client = new BackendClient(new HttpWebGetter(new HttpClient()), address, work => work());
    await client.Login(BackendOperations.LoginWithDeviceId, new JsonObject { ["deviceId"] = "purchase-bench-device", ["createAccount"] = true }).FirstAsync();

    var content = new AssetLoader(AssetLoader.DefaultContentRoot);
    var data = PurchaseData.Load(new BalancingTableLoader(content).LoadAll(), content);
    var bus = new ReactiveEventBus();
    var store = new SignalingStore(new BackendStoreConnection(client));
    var clock = TimeProvider.System;
    using var vip = new VipSubscriptionPurchases(new InMemoryStoredSettingsStore(), clock);
    using var service = new IapService(bus, new SignedIn(), store, new ConfirmingSheet(), new MemoryLedger(), vip, clock, new QuietLogger());
    service.ImportAndSetupIapPackageData(data.Bundles);
    var bundle = data.Bundles.GetBundleModel(BundleId.SuperCashBundleSmall);
    var cash = new CountingCurrency();
    // Delivery goes through these two processors, the bundle's and its first item's; the latter
    // pays into the counter that is checked at the end.
    service.BundleProvider.AddBundleProcessor(bundle.Id, new BundleProcessor(bundle, service.BundleProvider, bus));
    service.BundleProvider.AddItemProcessor(bundle.Items[0].Id, new CurrencyItemProcessor((CurrencyItemModel)bundle.Items[0], cash));
    var ready = new TaskCompletionSource();
    // Subscribed before initialization starts, so the signal cannot be missed; if it does not come
    // within 30 seconds, the wait throws.
    using (service.Initialized.Where(x => x).Subscribe(_ => ready.TrySetResult()))
    {
        service.InitializeIapService();
        await ready.Task.WaitAsync(TimeSpan.FromSeconds(30));
    }

    var envelope = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "late-game-envelope.json"));
    const string key = "CloudSave"; // the key the backend's getCloudSaveKey names
    async Task<double> SaveAndLoadAsync()
    {
        var watch = Stopwatch.StartNew();
        await client.Call("v1/data/update", new JsonObject { ["data"] = new JsonObject { [key] = envelope } }).FirstAsync();
        var answer = await client.Call("v1/data/get", new JsonObject { ["keys"] = new JsonArray(key) }).FirstAsync();
        // A missing node anywhere on the path gives null, which also differs from the length and
        // throws.
        if (answer?["data"]?[key]?["value"]?.GetValue<string>()?.Length != envelope.Length) throw new InvalidOperationException("The save did not come back.");
        return watch.Elapsed.TotalMilliseconds;
    }
    async Task<double> PurchaseAsync()
    {
        // Taken before the purchase starts, or a quick answer would complete the previous task and
        // this wait would run out. A purchase that is never acknowledged surfaces as a timeout.
        var acknowledged = store.NextAcknowledgement();
        var watch = Stopwatch.StartNew();
        service.PurchaseProduct(new IapBundleModel(BundleId.SuperCashBundleSmall));
        await acknowledged.WaitAsync(TimeSpan.FromSeconds(30));
        return watch.Elapsed.TotalMilliseconds;
    }

    // These rounds' times are dropped, so one-time costs such as JIT compilation stay out of the
    // figures, but their purchases still count as delivered.
    for (var i = 0; i < 20; i++)
    {
        await SaveAndLoadAsync();
        await PurchaseAsync();
    }
    var saves = new List<double>();
    var purchases = new List<double>();
    // The two kinds alternate, so a slow spell of the machine falls on both rather than skewing
    // the ratio.
    for (var i = 0; i < rounds; i++)
    {
        saves.Add(await SaveAndLoadAsync());
        purchases.Add(await PurchaseAsync());
    }
    // Each purchase must deliver 100 exactly once: 200 rounds make 220 purchases and 22000. Whole
    // numbers of this size are exact in a double, so plain inequality works.
    if (cash.Earned != (rounds + 20) * 100) throw new InvalidOperationException($"Delivered {cash.Earned} super cash, expected {(rounds + 20) * 100}.");
    // Takes the upper middle value for an even count: of 200 values, index 100, the 101st
    // smallest. The list must not be empty.
    double Median(List<double> xs) => xs.Order().ElementAt(xs.Count / 2);
    // The index is cut to a whole number, so it stays below the count: 190 for 200 values, 0 for
    // one.
    double P95(List<double> xs) => xs.Order().ElementAt((int)(xs.Count * 0.95));
    var ratio = Median(purchases) / Median(saves);
    Console.WriteLine($"{rounds} rounds after 20 warm-up rounds, SQLite, envelope {envelope.Length:N0} bytes");
    Console.WriteLine($"save-and-load  median {Median(saves):F2} ms, p95 {P95(saves):F2} ms");
    Console.WriteLine($"purchase       median {Median(purchases):F2} ms, p95 {P95(purchases):F2} ms (record, verify, deliver, acknowledge)");
    Console.WriteLine($"ratio of medians {ratio:F2} (target <= 2)");
    Console.WriteLine(ratio <= 2 ? "PASS" : "FAIL");
    return ratio <= 2 ? 0 : 1;
}
finally
{
    // The folder may not exist if the start failed early, and deleting it then would throw and
    // hide the first exception.
    if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
}
