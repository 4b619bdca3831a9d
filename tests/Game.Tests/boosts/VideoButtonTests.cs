/*
 * Video button views are created in a UI fixture and wired to a settable video service and a click
 * counter. Each test initializes a view first and then changes the service's state, so the view
 * must react to changes and not only read the state once. Clicks go to the video controller, while
 * the service supplies the state that decides what the button shows. The boost-all variant adds an
 * ownership model that also has to allow the click.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Entities.Boosts.VideoButtons;
using Game.Tests.Ui;
using R3;
using static _Scripts.Core.Boosts.RewardedVideo.VideoState;

namespace Game.Tests.Boosts;

/// <summary>What a video button offers in each state of the video service, and the boost-all button's extra condition.</summary>
public sealed class VideoButtonTests : IDisposable
{
    private readonly UiShellFixture _ui = new(factoryReady: false);
    private readonly SettableVideo _video = new();
    private readonly CountingController _controller = new();
    private readonly CompositeDisposable _disposer = new();

    public void Dispose()
    {
        // Ends the views' subscriptions before the UI objects they act on are torn down.
        _disposer.Dispose();
        _ui.Dispose();
    }

    /// <summary>
    /// Returns a view that is wired but not yet initialized. The caller has to call Initialize, and
    /// for the boost-all button must set the ownership model before that.
    /// </summary>
    private T Button<T>() where T : VideoButtonView, new()
    {
        var view = VideoButtonView.Create<T>(_ui.Object("Parent"), "Video Button", new(300, 100), "button", 40, "Clock");
        view.RewardedVideoService = _video;
        view.VideoController = _controller;
        return view;
    }

    /// <summary>
    /// WaitingToStart is the row that separates the columns: the available text shows although the
    /// button can't be clicked. Clickability must therefore not be derived from the text, nor the
    /// other way round.
    /// </summary>
    public static TheoryData<VideoState, bool, bool, bool> States => new()
    {
        // state, clickable and shining, available text (else not-available text), loading marker
        { Ready, true, true, false },
        { WaitingToStart, false, true, false },
        { Loading, false, false, true },
        { Initializing, false, false, true },
        { NotAvailable, false, false, false },
        { Error, false, false, false },
        { Ended, false, false, false },
        { None, false, false, false },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Each_state_sets_clickability_texts_and_the_loading_marker(VideoState state, bool clickable, bool available, bool loading)
    {
        var view = Button<VideoButtonView>();
        view.Initialize(_disposer);
        // For None this sets the value the property already holds, so nothing is emitted and the
        // row checks what Initialize itself set up.
        _video.Set(state);

        Assert.Equal(clickable, view.VideoButton!.Interactable);
        Assert.Equal(clickable, view.ShinyImage!.SceneObject.ActiveSelf);
        Assert.Equal(available, view.VideoAvailableTextParent!.ActiveSelf);
        // The two texts exclude each other in each state, including the loading ones, where the
        // not-available text stands beside the marker.
        Assert.Equal(!available, view.VideoNotAvailableTextObject!.ActiveSelf);
        Assert.Equal(loading, view.VideoLoading!.ActiveSelf);
    }

    [Fact]
    public void A_click_shows_the_features_video()
    {
        var view = Button<VideoButtonView>();
        view.Initialize(_disposer);
        _video.Set(Ready);
        view.VideoButton!.Click();
        // Exactly one call per click; a handler subscribed twice would count 2.
        Assert.Equal(1, _controller.Shown);
    }

    [Fact]
    public void The_boost_all_button_is_clickable_only_while_its_ownership_holds_and_a_video_is_ready()
    {
        var owned = new InMemoryOwnershipModel().AddTo(_disposer);
        var view = Button<BoostAllButtonView>();
        view.InMemoryOwnershipModel = owned;
        view.Initialize(_disposer);
        _video.Set(Ready);
        // The model starts out not purchased, so a ready video alone does not enable the button.
        Assert.False(view.VideoButton!.Interactable);
        // Ownership limits the click only; the text still follows the video state.
        Assert.True(view.VideoAvailableTextParent!.ActiveSelf);

        owned.SetIsPurchased(true);
        Assert.True(view.VideoButton.Interactable);
        // Taking the video away while ownership holds proves that both conditions are needed, and
        // that either change updates the button.
        _video.Set(Loading);
        Assert.False(view.VideoButton.Interactable);
    }

    private sealed class SettableVideo : IRewardedVideoService
    {
        private readonly ReactiveProperty<VideoState> _state = new(None);
        /// <summary>
        /// Exposes the same property read-only, so Set is the one way to move the state.
        /// </summary>
        public ReadOnlyReactiveProperty<VideoState> State => _state;
        public void Set(VideoState state) => _state.Value = state;
        /// <summary>
        /// Answers at once with a failure and leaves the state alone; the click test counts calls
        /// on the controller instead.
        /// </summary>
        public void Show(AdLocation location, RewardResultHandler onResult) => onResult(RewardResult.Failed);
        public void ResetState() { }
    }

    private sealed class CountingController : IVideoController
    {
        public int Shown { get; private set; }
        public void ShowVideo() => Shown++;
    }
}
