using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace Game.Tests.Ui;

public sealed class CoveredBackButtonTests
{
    private sealed class BackKey : IBackButtonService
    {
        private readonly Subject<Unit> _pressed = new();
        public Observable<Unit> OnBackButtonPressed => _pressed;
        public ReadOnlyReactiveProperty<bool> IsEnabled { get; } = new ReactiveProperty<bool>(true);
        public void SetIsEnabled(bool isEnabled) { }
        public void Press() => _pressed.OnNext(Unit.Default);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_press_closes_only_the_top_panel_whether_the_cover_heard_the_key_first_or_last(bool coverHearsFirst)
    {
        var key = new BackKey();
        var frames = new FakeFrameProvider();
        using var covered = new CoveredBackButton(key, frames);
        PanelController Cover() => new(null, new VisibleModel(), null, key, false, false, false);
        var cover = coverHearsFirst ? Cover() : null;
        var underneath = new PanelController(null, new VisibleModel(), null, covered, false, false, false);
        cover ??= Cover();
        covered.AddCover(cover);
        underneath.Open();
        cover.Open();

        key.Press();
        Assert.False(cover.IsVisible);
        Assert.True(underneath.IsVisible);
        frames.Advance();
        key.Press();
        Assert.False(underneath.IsVisible);
    }

    [Fact]
    public void A_cover_that_does_not_answer_the_key_holds_it_back_while_it_shows()
    {
        var key = new BackKey();
        using var covered = new CoveredBackButton(key, new FakeFrameProvider());
        var sheetShown = true;
        covered.AddCover(() => sheetShown);
        var presses = 0;
        using var _ = covered.OnBackButtonPressed.Subscribe(_ => presses++);

        key.Press();
        sheetShown = false;
        key.Press();
        Assert.Equal(1, presses);
    }
}
