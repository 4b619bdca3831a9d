/*
 * Plays the coupon panel of a running game against a locally started backend and checks what is
 * paid and which message appears. Start signs the game in, OpenCouponPanel goes through the
 * settings, and Redeem types a code and taps the button. CouponWeb sits between game and backend:
 * it counts coupon requests and can answer them itself, so faulty replies need no faulty backend.
 * Balances are compared with the one read before redeeming, since the starting amount does not
 * matter.
 */
using _Scripts.Core.Web;
using _Scripts.Entities.Shop.Coupons;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Brightworks.Backend;
using Game.Tests.Support;

namespace Game.Tests.Shop;

/// <summary>The settings' coupon row against a backend on 127.0.0.1, played through the drawn field and buttons.</summary>
public sealed class CouponPlayTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each gets its own folder and backend,
    /// and a code redeemed in one test is unused in the next.
    /// </summary>
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private readonly CouponWeb _web = new(new HttpWebGetter(new HttpClient()));
    private RunningBackend _backend = null!;

    public async Task InitializeAsync() => _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });

    public async Task DisposeAsync()
    {
        // The backend is stopped before its data folder is deleted, because it may still have
        // files open there.
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
    }

    [Fact]
    public void A_seeded_code_pays_once_then_is_invalid_and_an_empty_code_sends_nothing()
    {
        using var game = Start();
        var superCash = game.Frames.Production!.SuperCash;
        var before = superCash.Amount.CurrentValue;
        OpenCouponPanel(game);

        // The refusal is asserted without waiting, since an empty code is turned down before any
        // request is sent.
        Redeem(game, "");
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.InvalidCode), game.TextOf("Coupon Panel/Window/Message"));
        Assert.Equal(0, _web.CouponRequests);

        Redeem(game, "factory500");
        game.RunUntilAnswered("the claimed panel opens", () => game.Find("Coupon Claimed Panel").ActiveInHierarchy);
        Assert.Equal(before + 500, superCash.Amount.CurrentValue);
        Assert.False(game.Find("Coupon Panel").ActiveInHierarchy);
        Assert.Contains(LocalizationService.SupercashAmount(500), game.TextOf("Coupon Claimed Panel/Window/Amount"));
        game.Tap("Coupon Claimed Panel/Window/Continue Button");
        game.RunUntil("the claimed panel closed", () => !game.Find("Coupon Claimed Panel").ActiveInHierarchy, 30);
        Assert.False(game.Find("Coupon Claimed Panel").ActiveInHierarchy);

        game.Tap("Coupon Button");
        // This differs from the first code only in letter case and is still refused, so changing
        // the case does not earn a second payment.
        Redeem(game, "FACTORY500");
        game.RunUntilAnswered("the second redemption is refused", () => game.Find("Coupon Panel/Window/Message").ActiveInHierarchy);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.InvalidCode), game.TextOf("Coupon Panel/Window/Message"));
        Assert.Equal("", game.Find("Coupon Panel/Window/Code Field").GetComponent<Engine.UI.InputField>()!.Value);
        Assert.Equal(before + 500, superCash.Amount.CurrentValue);
        // Two requests for three attempts: the empty code was never sent, while the refused repeat
        // was.
        Assert.Equal(2, _web.CouponRequests);
    }

    /// <summary>
    /// A failing HTTP status reads as a lost connection, even when the body is valid JSON as with
    /// 500. With status 200 the reply did arrive, so an unreadable body, a wrong status field or an
    /// unsound amount reads as an invalid code.
    /// </summary>
    public static TheoryData<int, string, string> FaultyAnswers => new()
    {
        // HTTP status, reply, the message line's term
        { 404, "", LocaKeys.NoConnection },
        { 408, "", LocaKeys.NoConnection },
        { 502, "", LocaKeys.NoConnection },
        { 504, "", LocaKeys.NoConnection },
        { 500, """{"status":500,"code":1010}""", LocaKeys.NoConnection },
        { 200, """{"status":1,"superCashAmount":-5,"couponCode":"X"}""", LocaKeys.InvalidCode },
        { 200, """{"status":1,"superCashAmount":"NaN","couponCode":"X"}""", LocaKeys.InvalidCode },
        { 200, """{"status":1,"superCashAmount":2.5,"couponCode":"X"}""", LocaKeys.InvalidCode },
        { 200, """{"status":1,"superCashAmount":1000000000000,"couponCode":"X"}""", LocaKeys.InvalidCode },
        { 200, """{"status":2,"superCashAmount":500,"couponCode":"X"}""", LocaKeys.InvalidCode },
        { 200, "not json", LocaKeys.InvalidCode },
    };

    [Fact]
    public void Failed_requests_show_no_connection_and_unsound_amounts_grant_nothing()
    {
        using var game = Start();
        var superCash = game.Frames.Production!.SuperCash;
        var before = superCash.Amount.CurrentValue;
        OpenCouponPanel(game);
        // The rows share one game session, so the balance is checked after each one and a grant is
        // pinned to the row that caused it.
        foreach (var row in FaultyAnswers)
        {
            var (status, reply, term) = ((int)row[0], (string)row[1], (string)row[2]);
            _web.Canned = new WebReply(status, reply);
            // The message of the previous row would end the wait below at once, so it is hidden
            // first and only a new answer can show it again.
            game.Find("Coupon Panel/Window/Message").SetActive(false);
            Redeem(game, "SOMECODE");
            // The description is built before the wait starts, so a timeout reports the button,
            // field and request count as they were right after the tap.
            game.RunUntilAnswered($"{status} {reply} is answered ({_web.CouponRequests} sent, button {game.Find("Coupon Panel/Window/Redeem Button").GetComponent<Engine.UI.Button>()!.Interactable}, field '{game.Find("Coupon Panel/Window/Code Field").GetComponent<Engine.UI.InputField>()!.Value}')", () => game.Find("Coupon Panel/Window/Message").ActiveInHierarchy);
            Assert.True(LocalizationService.GetLocalizedTerm(term) == game.TextOf("Coupon Panel/Window/Message"), $"{status} {reply}");
            Assert.True(game.Find("Coupon Panel").ActiveInHierarchy, $"{status} {reply}");
            Assert.Equal(before, superCash.Amount.CurrentValue);
        }
    }

    /// <summary>
    /// The cap itself is still paid: 100000 passes and 100001 does not. Amounts arrive as doubles,
    /// so fractions, NaN and infinity have to be ruled out as well as zero and negatives.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(100000, true)]
    [InlineData(100001, false)]
    [InlineData(0, false)]
    [InlineData(-5, false)]
    [InlineData(2.5, false)]
    [InlineData(double.NaN, false)]
    [InlineData(double.PositiveInfinity, false)]
    public void Only_whole_positive_amounts_up_to_the_cap_are_paid(double amount, bool paid) =>
        Assert.Equal(paid, CouponRedeemController.IsGrantable(amount, 100000));

    private GameSession Start()
    {
        var game = GameSession.Start(extraBindings: GameSession.AgainstBackend(_backend, c => AnswerWatch.Bind(c, _web)));
        game.RunUntilSignedInByDevice();
        return game;
    }

    private static void OpenCouponPanel(GameSession game)
    {
        game.Tap("Settings Button");
        game.Tap("Coupon Button");
        game.RunUntil("the coupon panel opens", () => Game.Tests.Ui.PanelsAtRest.Shown(game, "Coupon Panel"), 30);
        Assert.True(game.Find("Coupon Panel").ActiveInHierarchy);
    }

    /// <summary>
    /// An empty code skips the typing but still taps the field. The wait lets queued key presses
    /// drain, as tapping the button earlier could send only part of the code.
    /// </summary>
    private static void Redeem(GameSession game, string code)
    {
        game.Tap("Coupon Panel/Window/Code Field");
        if (code.Length > 0) game.Input.Type(code);
        game.RunUntil("the code typed", () => game.Input.Pending == 0, 2);
        game.Tap("Coupon Panel/Window/Redeem Button");
    }

    /// <summary>The real network, counting coupon requests; with <see cref="Canned"/> set, coupon requests get that answer instead.</summary>
    private sealed class CouponWeb(IWebGetter inner) : IWebGetter
    {
        /// <summary>
        /// Requests may be sent from another thread than the one the test reads on, hence the
        /// volatile field and the interlocked increment.
        /// </summary>
        public volatile int CouponRequests;
        public WebReply? Canned;

        public Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken) => inner.GetBytesAsync(url, cancellationToken);

        public Task<WebReply> PostJsonAsync(string url, string body, IReadOnlyDictionary<string, string> headers, long maxReplyBytes,
            CancellationToken cancellationToken)
        {
            // Only the coupon endpoint is counted and replaced. Everything else, such as the
            // sign-in, reaches the real backend even while a canned answer is set.
            if (!url.EndsWith("/" + CouponService.CouponValidationEndpoint, StringComparison.Ordinal))
                return inner.PostJsonAsync(url, body, headers, maxReplyBytes, cancellationToken);
            Interlocked.Increment(ref CouponRequests);
            return Canned is { } canned ? Task.FromResult(canned) : inner.PostJsonAsync(url, body, headers, maxReplyBytes, cancellationToken);
        }
    }
}
