namespace _Scripts.Entities.Ui;

/// <summary>Stand-in for the scene management's message: another scene became the active one.</summary>
public sealed class ActiveSceneChangedEvent(Scenes newActiveScene)
{
    public Scenes NewActiveScene { get; } = newActiveScene;
}
