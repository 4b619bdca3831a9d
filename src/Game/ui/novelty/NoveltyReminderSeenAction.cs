namespace _Scripts.Entities.Ui.Novelty;

/// <summary>When the player counts as having seen a novelty.</summary>
public enum NoveltyReminderSeenAction
{
    OnClicked = 0,
    OnBecameVisible = 1,
    OnBecameHidden = 2,
}
