/*
 * Tests the rate-us panel and the feedback panel behind it, built by the real factory over a
 * recording wallet and URL opener. One controller serves both views, so an answer on the first
 * panel can open the second, and both report to the same list of opened addresses. The tests open
 * panels and click the views' buttons, then read the wallet, the addresses and the panels'
 * visibility. xUnit builds a new instance for each test, so payments and addresses start empty.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.RateUs;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.RateUs;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;
using Game.Tests.localization;
using Game.Tests.Ui.Settings;
using Game.Tests.Ui.Tutorials;

namespace Game.Tests.Ui.RateUs;

public sealed class RateUsTests : IDisposable
{
    private readonly LocalizationFixture _localization = new();
    private readonly TutorialSceneKit _kit = new();
    private readonly RecordingUrlOpener _opener = new();
    private readonly Wallet _wallet = new();
    private readonly PanelController _rateUsPanel = new(new VisibleModel(true));
    private readonly PanelController _feedbackPanel = new(new VisibleModel(true));
    private readonly RateUsView _view;
    private readonly RateUsFeedbackView _feedback;

    /// <summary>
    /// Records each payment with its location, so a test can check the amount, the reason and the
    /// count together. Spending is refused in every case.
    /// </summary>
    private sealed class Wallet : ICurrencyController
    {
        public List<(double, CurrencyGainLocation)> Earned { get; } = new();
        public void Earn(double amount, CurrencyGainLocation gainLocation) => Earned.Add((amount, gainLocation));
        public bool TrySpend(double amount, CurrencySpendLocation spendLocation) => false;
    }

    private sealed class NoBackend : IBackendPersistence
    {
        public R3.ReadOnlyReactiveProperty<string> MostRecentBackendId { get; } = new R3.ReactiveProperty<string>("");

        public void SetMostRecentBackendId(string backendId) { }
    }

    public RateUsTests()
    {
        // The factory is initialized before it creates anything, and the controller comes before
        // the two views because both take it as an argument.
        var factory = new RateUsFactory(_kit.Disposal, Scenes.Game, _kit.Bus, _kit.Root, ShippedUiConfigs.RateUs(), _opener);
        factory.Initialize();
        var mail = new MailController(_opener, ShippedUiConfigs.Settings(), new FakeBuildInfo(), null, new NoBackend(), () => DesktopMailSystemInfo.Read(1080, 1920));
        var controller = factory.CreateRateUsViewController(mail, _rateUsPanel, _feedbackPanel);
        _view = factory.CreateRateUsView(controller, _rateUsPanel.VisibleModel, _rateUsPanel, _wallet, null, null);
        _feedback = factory.CreateRateUsFeedbackView(_feedbackPanel.VisibleModel, _feedbackPanel, controller);
    }

    public void Dispose()
    {
        _kit.Dispose();
        _localization.Dispose();
    }

    [Fact]
    public void The_reward_is_paid_once_the_moment_the_panel_first_shows_whatever_happens_next()
    {
        // Building the views must pay nothing; the reward belongs to the first showing.
        Assert.Empty(_wallet.Earned);
        _rateUsPanel.Open();
        // No frame is run between opening and this check, so a payment delayed by even one frame
        // would fail here.
        Assert.Equal([(50d, CurrencyGainLocation.RateUsReward)], _wallet.Earned);
        // Closing at once, or the scene going away within the second, loses nothing.
        _rateUsPanel.Close(CloseSource.UiInteraction);
        _kit.Bus.Publish(new DisposeGameSceneEvent());
        // Opening again after a close and a scene disposal must leave the count at one, which
        // shows that the reward is tied to the first showing and not to each opening.
        _rateUsPanel.Open();
        Assert.Single(_wallet.Earned);
    }

    [Fact]
    public void The_positive_answer_opens_the_store_page()
    {
        _rateUsPanel.Open();
        _view.PositiveButton!.Click();
        // The whole list is compared, so a second address opened by the same click would fail too.
        Assert.Equal([ShippedUiConfigs.Settings().RateUsUrlGooglePlay], _opener.Opened);
        Assert.False(_rateUsPanel.IsVisible);
    }

    [Fact]
    public void Two_negative_answers_open_no_mail_and_pay_nothing_more_and_feedback_writes_one()
    {
        _rateUsPanel.Open();
        _view.NegativeButton!.Click();
        Assert.True(_feedbackPanel.IsVisible);
        _feedback.NegativeButton!.Click();
        Assert.False(_feedbackPanel.IsVisible);
        Assert.Empty(_opener.Opened);
        Assert.Single(_wallet.Earned);

        // The feedback panel is opened directly this time. Nothing has been sent up to here, so
        // the single address below can only come from its positive button.
        _feedbackPanel.Open();
        _feedback.PositiveButton!.Click();
        Assert.Contains("subject=Feedback", Assert.Single(_opener.Opened));
    }
}
