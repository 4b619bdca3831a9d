namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Something a tutorial view does each time its arrow appears (the name keeps the game's spelling).</summary>
public interface ITutoriaTriggeredAction
{
    void Trigger();
}
