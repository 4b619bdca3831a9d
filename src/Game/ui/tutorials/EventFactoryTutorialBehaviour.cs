namespace _Scripts.Entities.Ui;

/// <summary>How a tutorial's state is pinned in event factories.</summary>
public enum EventFactoryTutorialBehaviour
{
    NoOverrides = 0,
    AlwaysLocked = 1,
    AlwaysCompleted = 2,
}
