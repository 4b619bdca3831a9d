namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Sits on a tutorial arrow and reports each time the arrow enters or leaves the active hierarchy.</summary>
public sealed class TutorialArrowActivityNotifier : Engine.Component
{
    public event Action? Changed;

    protected override void OnEnable() => Changed?.Invoke();

    protected override void OnDisable() => Changed?.Invoke();
}
