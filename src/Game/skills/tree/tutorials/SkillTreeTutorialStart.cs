using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Tree.Tutorials;

/// <summary>
/// Whether the unlock-skill-tree tutorial has started, in a factory load: what that tutorial brings (the starter
/// package's bubble, the shop's skill point counter) stays hidden before it, and shows from then on. Each of those
/// already has a visibility rule of its own, so it asks this besides instead of being switched by the tutorial's view.
/// The state is the saved one, so a reload shows the same.
/// </summary>
public sealed class SkillTreeTutorialStart(ITutorialModel unlockSkillTree)
{
    public ITutorialModel Tutorial { get; } = unlockSkillTree ?? throw new ArgumentNullException(nameof(unlockSkillTree));

    /// <summary>The current value at once, then each change.</summary>
    public Observable<bool> IsStarted => Tutorial.CurrentState.Select(Started).DistinctUntilChanged();

    private static bool Started(TutorialState state) => state != TutorialState.BeforeTutorial;
}
