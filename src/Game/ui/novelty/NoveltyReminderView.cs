using _Scripts.Core.Mvc;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Novelty;

/// <summary>
/// The "new" badge: shown while the model has a novelty; a click, a showing or a hiding (as set) counts as seen. A hiding
/// counts only when the view was on screen since its set-up, so an item hidden while its list is built has not been seen.
/// </summary>
public sealed class NoveltyReminderView : AbstractView
{
    private bool _isSetUp;
    private bool _shownSinceSetUp;

    public NoveltyReminderSeenAction NoveltyReminderSeenAction { get; set; }
    public Engine.SceneObject? NoveltyReminderObject { get; set; }
    public List<Button> SeenActionButtons { get; } = new();
    public INoveltyReminderModel? NoveltyReminderModel { get; set; }
    public INoveltyReminderController? NoveltyReminderController { get; set; }

    protected override void Setup()
    {
        var model = NoveltyReminderModel ?? throw new InvalidOperationException(SceneObject.Name + ": the badge has no model.");
        model.HasNovelty.Subscribe(has => NoveltyReminderObject?.SetActive(has)).AddTo(Disposer!);
        if (NoveltyReminderController == null) return;
        switch (NoveltyReminderSeenAction)
        {
            case Novelty.NoveltyReminderSeenAction.OnClicked:
                foreach (var button in SeenActionButtons) button.OnClickAsObservable().Subscribe(_ => SetHasSeen()).AddTo(Disposer!);
                break;
            case Novelty.NoveltyReminderSeenAction.OnBecameVisible:
            case Novelty.NoveltyReminderSeenAction.OnBecameHidden:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(NoveltyReminderSeenAction), NoveltyReminderSeenAction, null);
        }
        _shownSinceSetUp = SceneObject.ActiveInHierarchy;
        _isSetUp = true;
    }

    protected override void OnEnable()
    {
        if (!_isSetUp) return;
        _shownSinceSetUp = true;
        if (NoveltyReminderSeenAction == Novelty.NoveltyReminderSeenAction.OnBecameVisible) SetHasSeen();
    }

    protected override void OnDisable()
    {
        if (_isSetUp && _shownSinceSetUp && NoveltyReminderSeenAction == Novelty.NoveltyReminderSeenAction.OnBecameHidden) SetHasSeen();
    }

    public void SetHasSeen() => NoveltyReminderController?.OnHasSeenNovelty();

    protected override void Localize() { }

    protected override void OnDispose() => _isSetUp = false;
}
