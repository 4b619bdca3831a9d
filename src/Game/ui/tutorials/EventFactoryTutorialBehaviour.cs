namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>How a tutorial's state is pinned in event factories.</summary>
public enum EventFactoryTutorialBehaviour
{
    NoOverrides = 0,
    AlwaysLocked = 1,
    AlwaysCompleted = 2,
}
