using _Scripts.Entities.Ui;

namespace _Scripts.Entities.GameScene;

/// <summary>What the game scene's tutorials and feature teasers are built with: the scene's tutorial factory, its arrow count and the teaser factory.</summary>
public sealed class GameSceneTutorialServices(
    TutorialFactory tutorials,
    TutorialSystemStateController system,
    FeatureUnlockSlotFactory teasers)
{
    public TutorialFactory Tutorials { get; } = tutorials ?? throw new ArgumentNullException(nameof(tutorials));
    public TutorialSystemStateController System { get; } = system ?? throw new ArgumentNullException(nameof(system));
    public FeatureUnlockSlotFactory Teasers { get; } = teasers ?? throw new ArgumentNullException(nameof(teasers));
}
