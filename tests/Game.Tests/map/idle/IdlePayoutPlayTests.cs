using _Scripts.Core.Domain;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Map.Idle;

/// <summary>
/// Idle income as a player meets it: the game is closed and opened again later (or paused and resumed), and the
/// factory, which runs by itself, pays for the time away: silently for a short absence, through the idle panel from a
/// minute on, exactly the amount the panel shows.
/// </summary>
public class IdlePayoutPlayTests
{
    private const string Panel = "Idle Panel";

    private static GameSession AutomatedGame() => IdlePlay.Automate(GameSession.StartPastTheFloorTutorials());

    private static ProductionFloorAssembly Production(GameSession game) => game.Frames.Production;
    private static IdleLoadStep Idle(GameSession game) => game.Frames.Step<IdleLoadStep>();
    private static FactorySessionModel Session(GameSession game) => game.Frames.Step<FactorySessionLoadStep>().Session!;
    private static bool PanelShown(GameSession game) => Idle(game).IdlePanel!.Model.Visible.CurrentValue;

    /// <summary>Records every change of the district's cash, so a payment shows as one step among the market's sales.</summary>
    private static List<double> CashSteps(GameSession game)
    {
        var steps = new List<double>();
        game.Frames.Context.Get<FactoryLoadCash>().CashModel.Amount.Pairwise().Subscribe(p => steps.Add(p.Current - p.Previous)).AddTo(game.Frames.Context.Disposer);
        return steps;
    }

    [Fact]
    public void Three_hours_away_open_the_panel_with_the_two_hour_claim_which_the_collect_button_pays_after_its_lock()
    {
        using var game = AutomatedGame();

        game.Restart(TimeSpan.FromHours(3));

        Assert.True(PanelShown(game));
        Assert.True(game.Savegame.Loaded!.PayloadSavegame.HasSeenIdlePanelOwnershipSavegame.IsPurchased.Value);
        var idle = Idle(game);
        var claim = idle.IdleModel!.TotalIdleCashToCollect.CurrentValue;
        Assert.Equal(IdleConstants.DefaultMaxIdleTimeInSeconds, Session(game).TotalUnclaimedIdleCashTime.CurrentValue.TotalSeconds);
        Assert.Equal(Production(game).IdleCash.IdleCashPerSecond.CurrentValue * IdleConstants.DefaultMaxIdleTimeInSeconds, claim, 6);
        Assert.Equal(LocalizationService.CashAmount(District.GeneralDistrict, claim, false), game.TextOf($"{Panel}/Window/Total Cash Text"));
        Assert.Contains(LocalizationService.Time(IdleConstants.DefaultMaxIdleTimeInSeconds, 2), game.TextOf("Idle Time Manager/Time Away Text"));
        Assert.Contains(LocalizationService.Time(3 * 3600, 2), game.TextOf("Idle Time Manager/Time Away Text"));
        // The track runs from no time to its longest idle time: the handle stands at the 3 hours away the text names,
        // past the default 2 hours' label, which stands under its own place on the track.
        var track = game.Find("Idle Time Manager/Idle Time Slider").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var handle = game.Find("Idle Time Manager/Idle Time Slider/Handle Slide Area/Handle").GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center.X;
        var defaultMax = game.Find("Idle Time Manager/Default Max Text").GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center.X;
        var manager = game.Find(Panel).GetComponent<IdlePanelManagerView>()!;
        Assert.Equal(track.X + manager.ShareOfTrack(3 * 3600) * track.Width, handle, 1.5);
        Assert.Equal(track.X + manager.ShareOfTrack(IdleConstants.DefaultMaxIdleTimeInSeconds) * track.Width, defaultMax, 1.5);
        Assert.True(handle > defaultMax, "3 hours away stand short of the 2 hours' label");
        var steps = CashSteps(game);

        Assert.True(game.Find($"{Panel}/Window/Collect Button").GetComponent<Engine.UI.Button>()!.Interactable, "the collect button looks disabled as the panel opens");
        game.Tap($"{Panel}/Window/Collect Button");
        Assert.True(PanelShown(game), "the first taps are ignored");
        Assert.DoesNotContain(claim, steps);

        game.RunFrames((int)(IdlePanelView.LockSeconds * 30));
        game.Tap($"{Panel}/Window/Collect Button");

        Assert.False(PanelShown(game));
        Assert.Contains(claim, steps);
        Assert.Equal(0, Session(game).TotalUnclaimedIdleCashTime.CurrentValue.TotalSeconds);
        Assert.True(idle.Collected!.IdleCashCollected.CurrentValue);
    }

    public static TheoryData<string, double, double, double> Absences => new()
    {
        // absence, seconds away from, to (the few seconds between the save on closing and the load count too)
        { "ten minutes", 600, 600, 630 },
        { "a century", 36_525 * 86_400.0, IdleConstants.DefaultMaxIdleTimeInSeconds, IdleConstants.DefaultMaxIdleTimeInSeconds },
    };

    [Theory]
    [MemberData(nameof(Absences))]
    public void The_claim_is_the_rate_times_the_time_away_capped(string name, double absence, double from, double to)
    {
        using var game = AutomatedGame();

        game.Restart(TimeSpan.FromSeconds(absence));

        Assert.True(PanelShown(game), name);
        var away = Session(game).TotalUnclaimedIdleCashTime.CurrentValue.TotalSeconds;
        Assert.InRange(away, from, to);
        Assert.Equal(Production(game).IdleCash.IdleCashPerSecond.CurrentValue * away, Idle(game).IdleModel!.TotalIdleCashToCollect.CurrentValue, 6);
    }

    [Fact]
    public void A_clock_set_a_day_back_pays_nothing_and_opens_no_panel()
    {
        using var game = AutomatedGame();

        game.Restart(TimeSpan.FromDays(-1));

        Assert.False(PanelShown(game));
        Assert.Equal(0, Session(game).TotalUnclaimedIdleCashTime.CurrentValue.TotalSeconds, 3);
        Assert.Equal(0, Idle(game).IdleController!.LastPayout.CurrentValue);
        Assert.False(Idle(game).Collected!.IdleCashCollected.CurrentValue);
    }

    [Fact]
    public void Forty_five_seconds_away_are_paid_silently()
    {
        using var game = AutomatedGame();

        game.Restart(TimeSpan.FromSeconds(45));

        Assert.False(PanelShown(game));
        Assert.True(Idle(game).Collected!.IdleCashCollected.CurrentValue);
        // The claim was the rate times the time away (45 s and the few seconds between the save and the load).
        var paid = Idle(game).IdleController!.LastPayout.CurrentValue;
        var rate = Production(game).IdleCash.IdleCashPerSecond.CurrentValue;
        Assert.InRange(paid / rate, 45, IdleController.KMinSecondsToShowIdlePanel);
        Assert.Equal(paid, Idle(game).IdleModel!.TotalIdleCashToCollect.CurrentValue);
        Assert.Equal(0, Session(game).TotalUnclaimedIdleCashTime.CurrentValue.TotalSeconds);
    }

    [Fact]
    public void Without_automation_two_hours_away_are_dropped_unpaid_once_the_factory_is_loaded()
    {
        using var game = GameSession.StartPastTheFloorTutorials();

        game.Restart(TimeSpan.FromHours(2));

        Assert.False(PanelShown(game));
        Assert.Equal(0, Session(game).TotalUnclaimedIdleCashTime.CurrentValue.TotalSeconds);
        Assert.Equal(0, Idle(game).IdleController!.LastPayout.CurrentValue);
        Assert.True(Idle(game).Collected!.IdleCashCollected.CurrentValue);
    }
}
