using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Io;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Services.Savegame.Notice;

/// <summary>
/// Tells the player that the game could not save: a red banner across the top of the screen, shown when a
/// <see cref="global::_Scripts.Services.Savegame.Io.SavegameSaveFailedEvent"/> arrives (the saver publishes one per run of failures) and removed by a
/// tap. The text follows the current language; the reason is the one the event gives.
/// </summary>
public sealed class SavegameSaveFailedNoticeView : AbstractView
{
    /// <summary>Above every other canvas of the game: the notice must not hide behind a panel.</summary>
    public const int SortingOrder = 30000;

    private IEventBus? _eventBus;
    private SceneObject? _banner;
    private Button? _button;
    private Text? _label;

    /// <summary>The reason of the failure shown now; null while the banner is hidden.</summary>
    public string? ShownReason { get; private set; }

    public SceneObject? Banner => _banner;

    public Text? Label => _label;

    /// <summary>
    /// Builds the notice on its own overlay canvas in <paramref name="scene"/> (or as a loose object), hidden, and
    /// binds it to <paramref name="eventBus"/>; <paramref name="disposer"/> ends it with its owner.
    /// </summary>
    public static SavegameSaveFailedNoticeView Create(IEventBus eventBus, CompositeDisposable disposer, Scene? scene = null)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(disposer);
        var notice = NoticeBanner.Build("SavegameSaveFailedNotice", SortingOrder, scene, new(1000, 180), new(0, -150), 40);

        var view = notice.Canvas.SceneObject.AddComponent<SavegameSaveFailedNoticeView>();
        view._eventBus = eventBus;
        view._banner = notice.Banner;
        view._button = notice.Button;
        view._label = notice.Label;
        view.Initialize(disposer);
        return view;
    }

    protected override void Setup()
    {
        if (_eventBus == null || _banner == null || _button == null)
            throw new InvalidOperationException(SceneObject.Name + ": build the notice through SavegameSaveFailedNoticeView.Create.");
        _eventBus.Receive<SavegameSaveFailedEvent>().Subscribe(e => Show(e.Reason)).AddTo(Disposer!);
        _button.OnClickAsObservable().Subscribe(_ => Hide()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (_label != null && ShownReason != null)
            _label.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.SavegameSaveFailed, ShownReason);
    }

    protected override void OnDispose() => ShownReason = null;

    private void Show(string reason)
    {
        ShownReason = reason;
        Localize();
        _banner!.SetActive(true);
    }

    private void Hide()
    {
        ShownReason = null;
        _banner!.SetActive(false);
    }
}
