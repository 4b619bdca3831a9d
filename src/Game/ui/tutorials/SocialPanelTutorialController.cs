using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Points at the friends panel from the ninth slot on; opening that panel while the tutorial runs completes it.</summary>
public sealed class SocialPanelTutorialController : AbstractTutorialController
{
    public SocialPanelTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<int> slotsLevel, IVisibleModel socialPanel)
        : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(slotsLevel);
        ArgumentNullException.ThrowIfNull(socialPanel);
        if (IsCompleted) return;
        slotsLevel.Where(l => l >= TutorialConstants.SocialPanelTutorialSlot).Subscribe(_ => StartWithUserActionExpected()).AddTo(Disposer);
        socialPanel.Visible.Pairwise().Where(p => !p.Previous && p.Current && IsRunning).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
