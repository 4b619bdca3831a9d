using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Events.Screens;

/// <summary>The arrow at the way to a new event (the factory HUD's map button, the event island): shown until the event's start screen has been seen.</summary>
public sealed class EventFactoryStartArrowController(EventFactorySelectorModel selector, TutorialBaseModel featureTutorial, VisibleModel arrow)
    : AbstractEventFactoryStartTutorialController(selector, featureTutorial)
{
    private readonly VisibleModel _arrow = arrow ?? throw new ArgumentNullException(nameof(arrow));
    private readonly SerialDisposable _seen = new();

    public override void Show()
    {
        _seen.AddTo(Disposer);
        _arrow.SetVisible(true);
        _seen.Disposable = EventFactorySelectorModel.CurrentEvent.CurrentValue?.HasSeenEventStartScreen.Where(seen => seen).Take(1).Subscribe(_ => Hide());
    }

    public override void Hide() => _arrow.SetVisible(false);
}
