namespace _Scripts.Entities.Ui.Novelty;

/// <summary>Told when the player has seen the novelty.</summary>
public interface INoveltyReminderController
{
    void OnHasSeenNovelty();
}
