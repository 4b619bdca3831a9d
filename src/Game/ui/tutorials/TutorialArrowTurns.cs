namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Lets one tutorial arrow of a scene show at a time. Each view asks for its arrow while its tutorial expects the
/// player's action; the turn goes to an arrow inside an open panel first, then to the one that asked last (the step
/// the player has just reached), and only to a view that is itself shown. The others wait, hidden, and the one that
/// asked before takes the turn back (an arrow that yields, to a side feature, shows only when no other is wanted) as soon as the shown one is no longer wanted or its view is hidden.
/// </summary>
public sealed class TutorialArrowTurns
{
    private readonly List<TutorialView> _wanting = new();
    private bool _updating;
    private bool _again;

    /// <summary>The view whose arrow shows; null when none does.</summary>
    public TutorialView? Shown { get; private set; }

    /// <summary>Whether <paramref name="view"/> wants its arrow shown; the turns are dealt again.</summary>
    public void Want(TutorialView view, bool want)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (want && !_wanting.Contains(view)) _wanting.Add(view);
        else if (!want) _wanting.Remove(view);
        Update();
    }

    /// <summary>Forgets <paramref name="view"/> (it is torn down).</summary>
    public void Forget(TutorialView view)
    {
        _wanting.Remove(view);
        if (ReferenceEquals(Shown, view)) Shown = null;
        Update();
    }

    /// <summary>Deals the turn again: a view shown or hidden, or one wanting or no longer wanting its arrow.</summary>
    public void Update()
    {
        if (_updating)
        {
            _again = true;
            return;
        }
        _updating = true;
        try
        {
            // Showing or hiding an arrow reports back here; the deal runs again until it holds.
            for (var round = 0; round < 8; round++)
            {
                _again = false;
                _wanting.RemoveAll(v => v.IsDestroyed || v.SceneObject.IsDestroyed);
                var next = Choose();
                var previous = Shown;
                Shown = next;
                foreach (var view in _wanting)
                    if (!ReferenceEquals(view, next)) view.ShowArrow(false);
                if (previous != null && !ReferenceEquals(previous, next) && !_wanting.Contains(previous)) previous.ShowArrow(false);
                next?.ShowArrow(true);
                if (!_again) break;
            }
        }
        finally
        {
            _updating = false;
        }
    }

    private TutorialView? Choose() =>
        _wanting.LastOrDefault(v => v.IsInPanel && Eligible(v)) ?? _wanting.LastOrDefault(v => !v.Yields && Eligible(v)) ?? _wanting.LastOrDefault(Eligible);

    /// <summary>A view that is shown and whose tutorial (the one it was last set up with) still expects the player's action.</summary>
    private static bool Eligible(TutorialView view) => !view.IsDestroyed && view.SceneObject.ActiveInHierarchy && view.ShouldArrowBeActive;
}
