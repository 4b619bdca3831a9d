using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// A tutorial's state: the saved state, or a pinned constant state in event factories and in factories below the
/// tutorial's minimum factory. While the state is pinned, writes change nothing, so a tutorial locked in a lower
/// factory never starts (or completes) the saved tutorial behind the player's back.
/// </summary>
public class TutorialBaseModel : AbstractModel, ITutorialModel
{
    private readonly ReactiveProperty<TutorialState> _savedState;
    private readonly ReactiveProperty<TutorialState> _constantState;
    private readonly ReactiveProperty<bool> _isUserActionExpected = new(false);
    private readonly ReactiveProperty<bool> _isArrowOnScreen = new(false, null);
    private readonly ReactiveProperty<bool> _isCompleted = new(false);

    public TutorialBaseModel(Factory currentFactory, Factory minFactory, bool unlockInLowerFactories, EventFactoryTutorialBehaviour eventFactoryBehaviour)
        : this(null, currentFactory, minFactory, unlockInLowerFactories, eventFactoryBehaviour) { }

    protected TutorialBaseModel(ReactiveProperty<TutorialState>? savedState, Factory currentFactory, Factory minFactory, bool unlockInLowerFactories,
        EventFactoryTutorialBehaviour eventFactoryBehaviour)
    {
        CurrentFactory = currentFactory;
        MinFactory = minFactory;
        UnlockInLowerFactories = unlockInLowerFactories;
        EventFactoryBehaviour = eventFactoryBehaviour;
        if (savedState == null)
        {
            savedState = new ReactiveProperty<TutorialState>(TutorialState.BeforeTutorial);
            savedState.AddTo(Disposer);
        }
        _savedState = savedState;
        (UsesConstantState, var constant) = Pin(_savedState.Value);
        _constantState = new ReactiveProperty<TutorialState>(constant);
        Disposer.Add(_constantState);
        Disposer.Add(_isUserActionExpected);
        Disposer.Add(_isArrowOnScreen);
        Disposer.Add(_isCompleted);
        CurrentState.Subscribe(s => _isCompleted.Value = s == TutorialState.AfterTutorial).AddTo(Disposer);
    }

    public Factory CurrentFactory { get; }
    public Factory MinFactory { get; }
    public bool UnlockInLowerFactories { get; }
    public EventFactoryTutorialBehaviour EventFactoryBehaviour { get; }
    public bool UsesConstantState { get; }

    public virtual ReadOnlyReactiveProperty<TutorialState> CurrentState => UsesConstantState ? _constantState : _savedState;
    public virtual ReadOnlyReactiveProperty<bool> IsUserActionExpected => _isUserActionExpected;
    /// <summary>Every set notifies, also with an unchanged value.</summary>
    public virtual ReadOnlyReactiveProperty<bool> IsArrowOnScreen => _isArrowOnScreen;
    public virtual ReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;

    private (bool UseConstant, TutorialState Constant) Pin(TutorialState saved)
    {
        if (CurrentFactory.IsEventFactory())
            return EventFactoryBehaviour switch
            {
                EventFactoryTutorialBehaviour.AlwaysLocked => (true, TutorialState.BeforeTutorial),
                EventFactoryTutorialBehaviour.AlwaysCompleted => (true, TutorialState.AfterTutorial),
                _ => (false, saved),
            };
        if (TutorialFactoryOrder.IsLower(CurrentFactory, MinFactory))
            return saved == TutorialState.AfterTutorial && UnlockInLowerFactories ? (false, saved) : (true, TutorialState.BeforeTutorial);
        return (false, saved);
    }

    public void SetCurrentState(TutorialState state)
    {
        if (UsesConstantState) return;
        _savedState.Value = state;
    }

    public void SetIsUserActionExpected(bool value)
    {
        if (UsesConstantState) return;
        _isUserActionExpected.Value = value;
    }

    /// <summary>Whether the arrow shows; a model already torn down (its scene unloading hides the arrows) ignores it.</summary>
    public void SetIsArrowOnScreen(bool value)
    {
        if (IsDisposed) return;
        _isArrowOnScreen.OnNext(value);
    }
}
