using _Scripts.Core.Mvc;
using _Scripts.Core.Session;
using R3;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>Dismisses bubbles and brings back the per-session ones when a new play session starts.</summary>
public sealed class HudBubbleSystemController : AbstractController
{
    private readonly HudBubbleSystemModel _model;
    private readonly ISessionService _sessionService;

    public HudBubbleSystemController(HudBubbleSystemModel model, ISessionService sessionService)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _sessionService = sessionService ?? throw new ArgumentNullException(nameof(sessionService));
        sessionService.OnSessionStarted.Subscribe(_ => ResetDismissal(BubbleDismissalType.PerAppSession)).AddTo(Disposer);
    }

    public void SetBubbleDismissed(string bubbleIdentifier, bool dismissed, BubbleDismissalType dismissalType) =>
        _model.SetIsDismissed(bubbleIdentifier, dismissed, dismissalType);

    public void ResetDismissal(BubbleDismissalType dismissalType) => _model.ResetDismissal(dismissalType);

    /// <summary>When bubbles of <paramref name="bubbleDismissalType"/> come back: each new session for the per-session ones, never for the others.</summary>
    public Observable<Unit> OnResetBubbleDismissal(BubbleDismissalType bubbleDismissalType) => bubbleDismissalType switch
    {
        BubbleDismissalType.PerAppSession => _sessionService.OnSessionStarted.Select(_ => Unit.Default),
        BubbleDismissalType.None or BubbleDismissalType.PerFactorySession => Observable.Never<Unit>(),
        _ => throw new ArgumentOutOfRangeException(nameof(bubbleDismissalType), bubbleDismissalType, null),
    };
}
