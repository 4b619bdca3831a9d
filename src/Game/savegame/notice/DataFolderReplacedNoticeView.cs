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
/// Tells the player that the data folder was moved or replaced while the game ran and that saving has stopped: a red
/// banner across the top of the screen, shown when the <see cref="DataFolderReplacedEvent"/> arrives and hidden by a
/// tap (saving stays stopped). The text follows the current language.
/// </summary>
public sealed class DataFolderReplacedNoticeView : AbstractView
{
    /// <summary>Over the save-failed notice, which it replaces in meaning.</summary>
    public const int SortingOrder = SavegameSaveFailedNoticeView.SortingOrder + 1;

    public const string CanvasName = "DataFolderReplacedNotice";

    private IEventBus? _eventBus;
    private SceneObject? _banner;
    private Button? _button;
    private Text? _label;

    public SceneObject? Banner => _banner;

    public Text? Label => _label;

    /// <summary>Whether the banner is up.</summary>
    public bool IsShown => _banner?.ActiveSelf == true;

    /// <summary>Builds the notice, hidden, on its own overlay canvas in <paramref name="scene"/>, bound to <paramref name="eventBus"/>.</summary>
    public static DataFolderReplacedNoticeView Create(IEventBus eventBus, CompositeDisposable disposer, Scene? scene = null)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(disposer);
        var notice = NoticeBanner.Build(CanvasName, SortingOrder, scene, new(1000, 260), new(0, -190), 36);

        var view = notice.Canvas.SceneObject.AddComponent<DataFolderReplacedNoticeView>();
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
            throw new InvalidOperationException(SceneObject.Name + ": build the notice through DataFolderReplacedNoticeView.Create.");
        _eventBus.Receive<DataFolderReplacedEvent>().Subscribe(_ => Show()).AddTo(Disposer!);
        _button.OnClickAsObservable().Subscribe(_ => _banner!.SetActive(false)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (_label != null) _label.Value = LocalizationService.GetLocalizedTerm(LocaKeys.DataFolderReplaced);
    }

    protected override void OnDispose() { }

    private void Show()
    {
        Localize();
        _banner!.SetActive(true);
    }
}
