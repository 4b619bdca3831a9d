using _Scripts.Entities.Ui;

namespace _Scripts.Entities.GameScene;

/// <summary>What the game scene's tutorials and feature teasers are built with: the scene's tutorial factory, its arrow count, the teaser factory and the floor's tutorial factories.</summary>
public sealed class GameSceneTutorialServices(
    TutorialFactory tutorials,
    TutorialSystemStateController system,
    FeatureUnlockSlotFactory teasers,
    WarehouseTutorialFactory warehouse,
    MarketTutorialFactory market,
    WorkstationTutorialFactory workstations,
    FeatureTutorialFactory features)
{
    public TutorialFactory Tutorials { get; } = tutorials ?? throw new ArgumentNullException(nameof(tutorials));
    public TutorialSystemStateController System { get; } = system ?? throw new ArgumentNullException(nameof(system));
    public FeatureUnlockSlotFactory Teasers { get; } = teasers ?? throw new ArgumentNullException(nameof(teasers));
    public WarehouseTutorialFactory Warehouse { get; } = warehouse ?? throw new ArgumentNullException(nameof(warehouse));
    public MarketTutorialFactory Market { get; } = market ?? throw new ArgumentNullException(nameof(market));
    public WorkstationTutorialFactory Workstations { get; } = workstations ?? throw new ArgumentNullException(nameof(workstations));
    public FeatureTutorialFactory Features { get; } = features ?? throw new ArgumentNullException(nameof(features));
}
