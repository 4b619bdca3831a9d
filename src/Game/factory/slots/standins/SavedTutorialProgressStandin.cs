/*
 * Exposes a tutorial's saved state together with an unsaved flag for an expected user action and a
 * count of arrows. Start and Finish write the state straight to the savegame, while the count is
 * recomputed from the flag and the other tutorials' arrows whenever either is set.
 */
using _Scripts.Core;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.Slots;

/// <summary>
/// Stand-in tutorial progress over a tutorial's savegame until the tutorial core exists. It counts its own arrow
/// only; other tutorials' arrows are given by <see cref="SetOtherArrows"/>.
/// </summary>
public sealed class SavedTutorialProgressStandin : AbstractModel, ITutorialProgress
{
    private readonly TutorialSavegame _savegame;
    private readonly ReactiveProperty<bool> _expected = new(false);
    private readonly ReactiveProperty<int> _arrows = new(0);
    /// <summary>
    /// Kept apart from the published count, which also includes this tutorial's own arrow.
    /// </summary>
    private int _otherArrows;

    public SavedTutorialProgressStandin(TutorialSavegame savegame)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        Disposer.Add(_expected);
        Disposer.Add(_arrows);
    }

    public ReadOnlyReactiveProperty<TutorialState> State => _savegame.TutorialState;
    public ReadOnlyReactiveProperty<bool> UserActionExpected => _expected;
    public ReadOnlyReactiveProperty<int> ArrowsOnScreen => _arrows;
    public bool IsCompleted => _savegame.TutorialState.Value == TutorialState.AfterTutorial;
    public bool OtherTutorialArrowActive => _otherArrows > 0;

    public void Start()
    {
        // Only an unstarted tutorial moves on, so a repeated call cannot restart a finished one.
        if (_savegame.TutorialState.Value == TutorialState.BeforeTutorial) _savegame.TutorialState.Value = TutorialState.TutorialRunning;
    }

    public void Finish()
    {
        // Cleared first, so observers of the final state already see this tutorial's arrow gone.
        SetUserActionExpected(false);
        _savegame.TutorialState.Value = TutorialState.AfterTutorial;
    }

    public void SetUserActionExpected(bool expected)
    {
        _expected.Value = expected;
        _arrows.Value = _otherArrows + (expected ? 1 : 0);
    }

    public void SetOtherArrows(int count)
    {
        _otherArrows = count;
        // With 2 other arrows and an action expected, the count is 3.
        _arrows.Value = _otherArrows + (_expected.Value ? 1 : 0);
    }
}
