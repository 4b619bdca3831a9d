/*
 * Turns a tap on a skill, or on nothing, into a selection in the shared view model; the panel's
 * view and its open-and-close logic react to that model and are not called from here.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>Selects the skill the upgrade panel shows: selecting a node plays the interaction sound, deselecting is silent.</summary>
public sealed class SkillUpgradePanelController : AbstractController
{
    private readonly SkillUpgradePanelViewModel _model;
    private readonly IEventBus _eventBus;

    public SkillUpgradePanelController(SkillUpgradePanelViewModel model, IEventBus eventBus)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    public SkillUpgradePanelViewModel Model => _model;

    public void SetSelectedSkill(SkillBundle? bundle)
    {
        // Null means deselect, so only a real bundle makes a sound; selecting the same skill again
        // still plays it.
        if (bundle != null) _eventBus.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        _model.UpdateSelectedSkill(bundle);
    }
}
