namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// Which bubbles the player tapped away, per dismissal type. One store per game (bound in the project context),
/// so it outlives scenes and factory switches but is never shared by two games in one process.
/// </summary>
public sealed class HudBubbleDismissalStore
{
    private readonly Dictionary<BubbleDismissalType, Dictionary<string, bool>> _dismissed = Enum.GetValues<BubbleDismissalType>()
        .ToDictionary(t => t, _ => new Dictionary<string, bool>());

    public bool IsDismissed(string bubbleIdentifier, BubbleDismissalType dismissalType) =>
        _dismissed[dismissalType].GetValueOrDefault(bubbleIdentifier);

    public void SetDismissed(string bubbleIdentifier, bool dismissed, BubbleDismissalType dismissalType) =>
        _dismissed[dismissalType][bubbleIdentifier] = dismissed;

    public void Reset(BubbleDismissalType dismissalType) => _dismissed[dismissalType].Clear();
}
