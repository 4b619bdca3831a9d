using R3;

namespace _Scripts.Entities.Ui.Novelty;

/// <summary>Whether something new waits behind an item or a button.</summary>
public interface INoveltyReminderModel
{
    ReadOnlyReactiveProperty<bool> HasNovelty { get; }

    void SetHasNovelty(bool hasNovelty);
}
