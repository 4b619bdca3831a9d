using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Reveals the ad campaign with the third slot and points at its button, whose click finishes the tutorial.</summary>
public sealed class AdCampaignTutorialController : AbstractTutorialController
{
    public AdCampaignTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<int> unlockedSlots) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        unlockedSlots.Where(s => s >= TutorialConstants.AdCampaignTutorialSlot).Take(1).Subscribe(_ => StartWithUserActionExpected()).AddTo(Disposer);
    }
}
