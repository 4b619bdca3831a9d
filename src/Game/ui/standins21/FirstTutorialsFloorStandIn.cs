using _Scripts.Entities.Transport;
using System.Numerics;
using _Scripts.Core;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Savegame;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Stand-in for the part of the first factory's floor that the first three tutorials point at, until the production
/// floor is composed into the game scene: the first warehouse transporter, the tap-to-work button of workstation 1
/// and its level-up button, over a little cash. The transporter turns back one second after its tap; each tap to
/// work earns cash; the worker-assignment tutorial (whose feature is not built) counts as done once the workstation
/// has produced. The tutorials themselves are the real ones, over the save game.
/// </summary>
public sealed class FirstTutorialsFloorStandIn : AbstractDisposable
{
    public const double CashPerTap = 10;

    private readonly ReactiveProperty<double> _cash = new(0);
    private readonly StandInLevel _level = new();

    public FirstTutorialsFloorStandIn(TutorialFactory tutorials, IEventBus bus, AllTutorialsSavegame saved, SceneObject canvas, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(tutorials);
        ArgumentNullException.ThrowIfNull(saved);
        Disposer.Add(_cash);
        Disposer.Add(_level);
        const Factory factory = Factory.D1_F0_IronOreFactory;

        Transporter = Button(canvas, "Warehouse Transporter", "Transporter", new Vector2(0, 500));
        TapToWork = Button(canvas, "Tap To Work", "Work", new Vector2(0, 200));
        LevelUp = Button(canvas, "Level Up", "Level", new Vector2(0, -100));

        TransporterTutorial = tutorials.CreateTutorialModel(saved.WarehouseTransporterTutorialSavegame, factory);
        var transporter = tutorials.Own(new WarehouseTransporterTutorialController(TransporterTutorial, bus));
        TransporterView = tutorials.CreateTutorialView(Transporter.Transform, TransporterTutorial, transporter, null, finishButton: Transporter);

        TapTutorial = tutorials.CreateTutorialModel(saved.TapOnResourceTutorialSavegame, factory);
        var tap = tutorials.Own(new TapOnResourceTutorialController(TapTutorial, bus));
        TapView = tutorials.CreateTutorialView(TapToWork.Transform, TapTutorial, tap, [TapToWork.SceneObject], finishButton: TapToWork);

        var workerTutorial = tutorials.CreateTutorialModel(saved.WorkerAssignmentTutorialSavegame, factory);
        var worker = tutorials.CreateEmptyTutorialController(workerTutorial);
        LevelTutorial = tutorials.CreateTutorialModel(saved.WorkstationLevelTutorialSavegame, factory);
        var level = tutorials.Own(new WorkstationLevelTutorialController(LevelTutorial, bus, workerTutorial, _cash, _level));
        LevelView = tutorials.CreateTutorialView(LevelUp.Transform, LevelTutorial, level, [LevelUp.SceneObject]);

        Transporter.OnClickAsObservable().Subscribe(_ =>
            Observable.Timer(TimeSpan.FromSeconds(1), clock).Subscribe(_ => bus.Publish(new TransporterStateChangedEvent(TransporterState.Return))).AddTo(Disposer))
            .AddTo(Disposer);
        TapToWork.OnClickAsObservable().Subscribe(_ =>
        {
            _cash.Value += CashPerTap;
            worker.UnlockTutorial();
        }).AddTo(Disposer);
        LevelUp.OnClickAsObservable().Subscribe(_ =>
        {
            var cost = _level.NextCost;
            if (_cash.Value < cost) return;
            _cash.Value -= cost;
            _level.Raise();
        }).AddTo(Disposer);
    }

    public Button Transporter { get; }
    public Button TapToWork { get; }
    public Button LevelUp { get; }
    public TutorialModel TransporterTutorial { get; }
    public TutorialModel TapTutorial { get; }
    public TutorialModel LevelTutorial { get; }
    public TutorialView TransporterView { get; }
    public TutorialView TapView { get; }
    public TutorialView LevelView { get; }
    public ReadOnlyReactiveProperty<double> Cash => _cash;
    public ReadOnlyReactiveProperty<int> WorkstationLevel => _level.Level;

    private static Button Button(SceneObject canvas, string name, string label, Vector2 position)
    {
        var button = UiBuilder.CreateButton(canvas, name, label, new Vector2(320, 120), "button", 40);
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(320, 120), position);
        return button;
    }

    /// <summary>A workstation level whose next level costs 10 cash per level.</summary>
    private sealed class StandInLevel : ILevelModelStandIn, IDisposable
    {
        private readonly ReactiveProperty<int> _level = new(1);
        private readonly ReactiveProperty<bool> _available = new(false);

        public ReadOnlyReactiveProperty<int> Level => _level;
        public ReadOnlyReactiveProperty<bool> LevelUpAvailable => _available;
        public double NextCost => 10 * _level.Value;

        public bool CanLevelUp(int levels, double cash) => cash >= NextCost * levels;

        public void Raise() => _level.Value++;

        public void Dispose()
        {
            _level.Dispose();
            _available.Dispose();
        }
    }
}
