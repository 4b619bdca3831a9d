/*
 * Passes reads, writes and resets straight on to the dismissal store. The model keeps no dismissal
 * state of its own, so two models built over one store give the same answers and see each other's
 * changes.
 */
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>Reads and writes the game's bubble dismissals.</summary>
public sealed class HudBubbleSystemModel(HudBubbleDismissalStore store) : AbstractModel
{
    private readonly HudBubbleDismissalStore _store = store ?? throw new ArgumentNullException(nameof(store));

    public bool IsBubbleDismissed(string bubbleIdentifier, BubbleDismissalType dismissalType) => _store.IsDismissed(bubbleIdentifier, dismissalType);

    public void SetIsDismissed(string bubbleIdentifier, bool dismissed, BubbleDismissalType dismissalType) =>
        _store.SetDismissed(bubbleIdentifier, dismissed, dismissalType);

    public void ResetDismissal(BubbleDismissalType dismissalType) => _store.Reset(dismissalType);
}
