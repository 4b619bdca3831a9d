using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Map;
using _Scripts.Entities.Ui;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame;
using _Scripts.Services.SceneManagement;
using Engine.Runtime;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.GameScene;

/// <summary>What every factory load of the game scene builds with: the host, the shared currencies, the tables and the scene's services.</summary>
public sealed class GameSceneServices(
    GameHost host,
    IEventBus eventBus,
    TimeProvider clock,
    FrameProvider frames,
    BalancingTableSet tables,
    SavegameBuilder savegameBuilder,
    Dictionary<District, McBundle<CashModel, CashController>> districtCash,
    McBundle<SuperCashModel, SuperCashController> superCash,
    SceneRoot sceneRoot,
    ISceneDisposalService sceneDisposal,
    ISceneManagementService sceneManagement,
    ISceneTransferService sceneTransfer,
    HudFactory hudFactory,
    CameraMovementFactory cameraMovement,
    CameraMovementConfig cameraConfig,
    FastScrollFactory fastScroll,
    IPointerInput pointer,
    ILateUpdateSource lateUpdates,
    GameScenePanelServices panels,
    GameSceneWorkerServices workers,
    GameSceneTutorialServices tutorials)
{
    public GameHost Host { get; } = host ?? throw new ArgumentNullException(nameof(host));
    public IEventBus EventBus { get; } = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    public TimeProvider Clock { get; } = clock ?? throw new ArgumentNullException(nameof(clock));
    public FrameProvider Frames { get; } = frames ?? throw new ArgumentNullException(nameof(frames));
    public BalancingTableSet Tables { get; } = tables ?? throw new ArgumentNullException(nameof(tables));
    public SavegameBuilder SavegameBuilder { get; } = savegameBuilder ?? throw new ArgumentNullException(nameof(savegameBuilder));
    public IReadOnlyDictionary<District, McBundle<CashModel, CashController>> DistrictCash { get; } = districtCash ?? throw new ArgumentNullException(nameof(districtCash));
    public McBundle<SuperCashModel, SuperCashController> SuperCash { get; } = superCash ?? throw new ArgumentNullException(nameof(superCash));
    public SceneRoot SceneRoot { get; } = sceneRoot ?? throw new ArgumentNullException(nameof(sceneRoot));
    public ISceneDisposalService SceneDisposal { get; } = sceneDisposal ?? throw new ArgumentNullException(nameof(sceneDisposal));
    public ISceneManagementService SceneManagement { get; } = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
    public HudFactory HudFactory { get; } = hudFactory ?? throw new ArgumentNullException(nameof(hudFactory));
    public CameraMovementFactory CameraMovement { get; } = cameraMovement ?? throw new ArgumentNullException(nameof(cameraMovement));
    public CameraMovementConfig CameraConfig { get; } = cameraConfig ?? throw new ArgumentNullException(nameof(cameraConfig));
    public FastScrollFactory FastScroll { get; } = fastScroll ?? throw new ArgumentNullException(nameof(fastScroll));
    public IPointerInput Pointer { get; } = pointer ?? throw new ArgumentNullException(nameof(pointer));
    public ILateUpdateSource LateUpdates { get; } = lateUpdates ?? throw new ArgumentNullException(nameof(lateUpdates));
    public GameScenePanelServices Panels { get; } = panels ?? throw new ArgumentNullException(nameof(panels));
    public GameSceneWorkerServices Workers { get; } = workers ?? throw new ArgumentNullException(nameof(workers));
    public GameSceneTutorialServices Tutorials { get; } = tutorials ?? throw new ArgumentNullException(nameof(tutorials));
    public ISceneTransferService SceneTransfer { get; } = sceneTransfer ?? throw new ArgumentNullException(nameof(sceneTransfer));
}
