using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Map.Idle;

/// <summary>
/// The foreground over the screen while a requested rewarded video has not started: it follows the video service's
/// state (waiting to start) and goes with the video's answer, whatever it is.
/// </summary>
public sealed class LoadingForegroundPlayTests
{
    private const string Foreground = "Loading Foreground";

    /// <summary>A video service whose answer the test gives: waiting from the request until then.</summary>
    private sealed class HeldVideo : IRewardedVideoService
    {
        private readonly ReactiveProperty<VideoState> _state = new(VideoState.Ready);
        private RewardResultHandler? _pending;

        public ReadOnlyReactiveProperty<VideoState> State => _state;
        public void ResetState() { }

        public void Show(AdLocation location, RewardResultHandler onResult)
        {
            _pending = onResult;
            _state.Value = VideoState.WaitingToStart;
        }

        public void Answer(RewardResult result, VideoState end)
        {
            _state.Value = end;
            _state.Value = VideoState.Ready;
            _pending?.Invoke(result);
        }
    }

    [Theory]
    [InlineData(RewardResult.Rewarded, VideoState.Ended, true)]
    [InlineData(RewardResult.Failed, VideoState.Error, false)]
    public void The_idle_panels_video_shows_the_foreground_until_the_video_answers(RewardResult result, VideoState end, bool paid)
    {
        var video = new HeldVideo();
        using var game = IdlePlay.Automate(GameSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IRewardedVideoService>(video)));
        game.Restart(TimeSpan.FromHours(3));
        // The idle panel holds its buttons for a moment once the factory stands; the taps below wait until it lets go.
        var panel = game.Frames.Step<IdleLoadStep>().IdlePanelView!;
        game.RunUntil("the idle panel locks once the factory stands", () => panel.IsLocked, 30 * 2);
        game.RunUntil("the idle panel unlocks", () => !panel.IsLocked, (int)(IdlePanelView.LockSeconds * 30) + 5);
        Assert.False(game.Find(Foreground).ActiveInHierarchy);

        game.Tap("Idle Panel/Window/Video Button");
        Assert.True(game.Find(Foreground).ActiveInHierarchy);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.Loading), game.TextOf($"{Foreground}/Loading Text"));
        game.Tap("Idle Panel/Window/Collect Button");
        Assert.True(game.Frames.Step<IdleLoadStep>().IdleController!.HasPendingClaim, "the foreground takes the taps meant for the panel under it");

        video.Answer(result, end);
        game.RunUntil("the answer lifts the foreground", () => !game.Find(Foreground).ActiveInHierarchy, 30);
        // The x2 panel, when the video pays, opens with the same answer: two frames are the span in which it does.
        game.Host.RunUntil(() => game.Frames.Step<IdleLoadStep>().DoublePanel!.Model.Visible.CurrentValue, 2);

        Assert.False(game.Find(Foreground).ActiveInHierarchy);
        Assert.Equal(paid, game.Frames.Step<IdleLoadStep>().DoublePanel!.Model.Visible.CurrentValue);
    }

    [Fact]
    public void The_foreground_holds_its_layout_over_the_idle_panel()
    {
        var video = new HeldVideo();
        using var s = LayoutSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IRewardedVideoService>(video));
        var game = IdlePlay.Automate(s.Game);
        game.Restart(TimeSpan.FromHours(3));
        game.RunFrames((int)(IdlePanelView.LockSeconds * 30) + 3);
        game.Tap("Idle Panel/Window/Video Button");
        s.Check("the loading foreground over the idle panel");
        s.AssertHolds();
    }
}
