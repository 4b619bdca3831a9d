/*
 * Plays purchases through a whole game session: start, sign in, ask the store for a package, then
 * tap the drawn sheet. StoreWeb stands between the game and the real HTTP getter, where it counts
 * purchase and acknowledgement replies and can refuse acknowledgements. The tests wait on those
 * counters and on game state, then check balance, save or VIP factor. xUnit builds a new instance
 * for each test and awaits InitializeAsync before it and DisposeAsync after it, so the backend,
 * its folder and the counters start fresh.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.Web;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Store;
using _Scripts.Services.Online.SignIn;
using Brightworks.Backend;
using Game.Tests.Savegame;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Shop.Purchases;

/// <summary>
/// Store purchases against a backend on 127.0.0.1, confirmed or cancelled on the drawn purchase sheet: a confirmed
/// purchase is verified, delivered, saved at once and only then acknowledged; a run that ends before the
/// acknowledgement reaches the store delivers nothing twice at the next start.
/// </summary>
public sealed class PurchasePlayTests : IAsyncLifetime
{
    private const string SheetWindow = "Purchase Sheet/Window/";
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private readonly StoreWeb _web = new(new HttpWebGetter(new HttpClient()));
    /// <summary>
    /// Null until InitializeAsync has run, which xUnit awaits before the test body, so only code
    /// reached from a test may use it.
    /// </summary>
    private RunningBackend _backend = null!;

    // The backend's clock stands at the headless game's start, so a subscription's period is measured on the game's calendar.
    public async Task InitializeAsync() => _backend = await BackendHost.StartAsync(new BackendHostOptions
    {
        DataDirectory = _backendFolder,
        TimeProvider = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(Engine.Runtime.HeadlessHost.DeterministicStart),
    });

    public async Task DisposeAsync()
    {
        // The backend stops first, so that it no longer uses the folder when it is deleted. The
        // game is already gone by then, because the test's own using ended it.
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
    }

    [Fact]
    public void Confirm_adds_the_bundles_super_cash_and_saves_it_at_once_and_cancel_grants_nothing()
    {
        using var game = Start();
        var superCash = game.Frames.Production!.SuperCash;
        var before = superCash.Amount.CurrentValue;
        var store = game.Project.Resolve<IIapService>();
        var failures = new List<IapPurchaseFailed>();
        using var _ = game.Project.Resolve<IEventBus>().Receive<IapPurchaseFailed>().Subscribe(f => failures.Add(f));

        store.PurchaseProduct(new IapBundleModel(BundleId.SuperCashBundleSmall));
        // An active sheet is not enough for a tap, so the wait also asks that the button has been
        // drawn.
        game.RunUntil("the purchase sheet opens", () => game.Find("Purchase Sheet").ActiveInHierarchy && Game.Tests.Ui.PanelsAtRest.Drawn(game, SheetWindow + "Cancel Button"), 30);
        Assert.True(game.Find("Purchase Sheet").ActiveInHierarchy);
        Assert.Equal("Handful of Super Cash", game.TextOf(SheetWindow + "Product"));
        Assert.Equal("$1.99", game.TextOf(SheetWindow + "Price"));
        game.Tap(SheetWindow + "Cancel Button");
        // Waits for both the closed sheet and the failure event, as nothing here promises that
        // they come in the same frame.
        game.RunUntil("the cancelled sheet closes", () => !game.Find("Purchase Sheet").ActiveInHierarchy && failures.Count > 0, 10);
        Assert.False(game.Find("Purchase Sheet").ActiveInHierarchy);
        Assert.Equal(PurchaseFailureReason.UserCancelled, Assert.Single(failures).PurchaseFailureReason);
        Assert.Equal(before, superCash.Amount.CurrentValue);
        // StoreWeb counts a purchase once the backend has answered one, so zero shows that no
        // purchase got through after the cancel.
        Assert.Equal(0, _web.Purchases);

        store.PurchaseProduct(new IapBundleModel(BundleId.SuperCashBundleSmall));
        SheetOpens(game);
        game.Tap(SheetWindow + "Confirm Button");
        // The acknowledgement comes last in the chain, so once it is counted the delivery and the
        // save are done and can be checked without more waiting.
        game.RunUntilAnswered("the purchase is delivered and acknowledged", () => _web.Acknowledged == 1);
        Assert.Equal(before + 340, superCash.Amount.CurrentValue);
        // Written before the saver's next tick: the file on disk already holds the delivery with its transaction.
        var saved = StoredSaveDecoder.Decode(File.ReadAllText(Path.Combine(game.DataDirectory, "savegame.json"))).PayloadJson;
        // The transaction id was read from the backend's reply by StoreWeb. The save file has to
        // be decoded first, since the id is looked for in its payload.
        Assert.Contains(_web.LastTransactionId!, saved);
        // Still the one failure from the cancelled attempt, so the confirmed purchase reported
        // none.
        Assert.Single(failures);
    }

    [Fact]
    public void A_run_ended_before_the_acknowledgement_delivers_exactly_once_at_the_next_start()
    {
        using var game = Start();
        var before = game.Frames.Production!.SuperCash.Amount.CurrentValue;
        // Set before the purchase starts, as otherwise the acknowledgement could succeed before
        // the test gets to refuse it.
        _web.RefuseAcknowledgements = true;
        game.Project.Resolve<IIapService>().PurchaseProduct(new IapBundleModel(BundleId.SuperCashBundleMedium));
        SheetOpens(game);
        game.Tap(SheetWindow + "Confirm Button");
        game.RunUntilAnswered("the purchase is delivered", () => game.Frames.Production!.SuperCash.Amount.CurrentValue > before);
        // Waiting for the refusal as well pins the state needed for the restart: delivered on the
        // game's side, still pending on the backend's.
        game.RunUntilAnswered("the acknowledgement was refused", () => _web.RefusedAcknowledgements > 0);
        Assert.Equal(before + 600, game.Frames.Production!.SuperCash.Amount.CurrentValue);

        // Lifted before the restart, because the next run takes up the pending purchase by itself
        // once it has signed in.
        _web.RefuseAcknowledgements = false;
        game.Restart();
        game.RunUntilAnswered("signed in again", () => game.Project.Resolve<IBackendAuthService>().CurrentStatus == BackendAuthState.DeviceId);
        // Refused attempts do not raise Acknowledged, so 1 means the first acknowledgement that
        // really reached the backend.
        game.RunUntilAnswered("the pending purchase is acknowledged", () => _web.Acknowledged == 1);
        // A second of play after the acknowledgement (the span is the input): the purchase is not delivered twice.
        game.RunFrames(30);
        Assert.Equal(before + 600, game.Frames.Production!.SuperCash.Amount.CurrentValue);
    }

    [Fact]
    public void The_monthly_vip_bought_on_the_sheet_doubles_idle_cash_at_once_and_the_next_factory_load_starts_vip()
    {
        using var game = Start();
        Assert.False(game.Frames.LoadingScreen!.VipParent.ActiveSelf);
        game.Project.Resolve<IIapService>().PurchaseProduct(new IapBundleModel(BundleId.Subscription_Monthly_VIP));
        SheetOpens(game);
        Assert.Equal("VIP Monthly", game.TextOf(SheetWindow + "Product"));
        game.Tap(SheetWindow + "Confirm Button");
        game.RunUntilAnswered("the subscription is acknowledged", () => _web.Acknowledged == 1);
        Assert.True(game.Project.Resolve<IVipSubscriptionState>().VipOwnership.IsPurchased.CurrentValue);
        Assert.Equal(2.0, VipFactor(game));

        // The factor is read again after the restart, from that run's own load steps, so it shows
        // that the ownership outlived the first run.
        game.Restart();
        Assert.True(game.Frames.LoadingScreen!.VipParent.ActiveSelf);
        Assert.Equal(2.0, VipFactor(game));
    }

    /// <summary>
    /// Looks the factor up afresh on each call, because a restart loads the factory again. Single
    /// throws unless exactly one PurchaseLoadStep is present.
    /// </summary>
    private static double VipFactor(GameSession game) =>
        game.Frames.Steps.OfType<PurchaseLoadStep>().Single().VipSalesModifier!.Model.CurrentTotalFactor.CurrentValue;

    /// <summary>
    /// Waits until nothing is animating as well as for the button to be drawn, so a tap does not
    /// aim at a button that is still moving.
    /// </summary>
    private static void SheetOpens(GameSession game) =>
        game.RunUntil("the purchase sheet's confirm button drawn", () => Game.Tests.Ui.PanelsAtRest.NoneAnimating(game) && Game.Tests.Ui.PanelsAtRest.Drawn(game, SheetWindow + "Confirm Button"), 30);

    /// <summary>
    /// Returns a session already signed in with the store, so a test can purchase at once. The
    /// caller owns the session and must dispose it. The binding puts this test's StoreWeb in the
    /// game's network path.
    /// </summary>
    private GameSession Start()
    {
        var game = GameSession.Start(extraBindings: GameSession.AgainstBackend(_backend, c => AnswerWatch.Bind(c, _web)));
        game.RunUntilSignedInWithTheStore();
        return game;
    }

    /// <summary>The real network, counting the store's purchases and acknowledgements; it can refuse the acknowledgements (503).</summary>
    private sealed class StoreWeb(IWebGetter inner) : IWebGetter
    {
        /// <summary>
        /// Web replies may continue on other threads while the test polls these fields, hence
        /// volatile for the reads. Volatile does not make an increment atomic, so the counters are
        /// raised with Interlocked.
        /// </summary>
        public volatile int Purchases;
        public volatile int Acknowledged;
        public volatile int RefusedAcknowledgements;
        public volatile bool RefuseAcknowledgements;
        public volatile string? LastTransactionId;

        public Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken) => inner.GetBytesAsync(url, cancellationToken);

        public async Task<WebReply> PostJsonAsync(string url, string body, IReadOnlyDictionary<string, string> headers, long maxReplyBytes,
            CancellationToken cancellationToken)
        {
            // Answered before the inner call, so the backend never hears of the acknowledgement
            // and keeps the purchase pending.
            if (url.EndsWith("/" + BackendStoreConnection.AcknowledgeOperation, StringComparison.Ordinal) && RefuseAcknowledgements)
            {
                Interlocked.Increment(ref RefusedAcknowledgements);
                return new WebReply(503, """{"status":503,"code":1123,"name":"ServiceUnavailable","message":"refused by the test"}""");
            }
            // Counting happens after the reply, so a raised counter means the backend has already
            // handled the request.
            var reply = await inner.PostJsonAsync(url, body, headers, maxReplyBytes, cancellationToken);
            if (url.EndsWith("/" + BackendStoreConnection.PurchaseOperation, StringComparison.Ordinal))
            {
                Interlocked.Increment(ref Purchases);
                // A reply without a transaction leaves null here. Purchases counts replies of any
                // status, whereas Acknowledged below counts only status 200.
                LastTransactionId = JsonNode.Parse(reply.Body)?["transaction"]?["transactionId"]?.GetValue<string>();
            }
            if (url.EndsWith("/" + BackendStoreConnection.AcknowledgeOperation, StringComparison.Ordinal) && reply.StatusCode == 200)
                Interlocked.Increment(ref Acknowledged);
            return reply;
        }
    }
}
