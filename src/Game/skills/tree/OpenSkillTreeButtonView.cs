using _Scripts.Core.Domain;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// A way into the skill tree: usable while no panel is open; a click plays the panel sound and opens the tree (at its
/// shop when <see cref="OpenToSkillPointShop"/>). Its optional hide-object shows exactly when <see cref="ShouldShow"/>:
/// not while a panel is open when it responds to panels, not in an event district when it hides there.
/// </summary>
public sealed class OpenSkillTreeButtonView : AbstractView
{
    public Button OpenButton { get; set; } = null!;
    public Text? Label { get; set; }
    public SceneObject? ElementsToHideIfPanelIsOpened { get; set; }
    public bool RespondsToOpenPanels { get; set; }
    public bool ShouldHideForEventFactory { get; set; }
    public Engine.Transform? TutorialArrowParent { get; set; }
    public SceneManagementFacade? SceneManagementFacade { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public District District { get; set; } = Core.Domain.District.GeneralDistrict;
    public IEventBus? EventBus { get; set; }
    public Func<bool>? IgnoresTaps { get; set; }
    public bool OpenToSkillPointShop { get; set; }

    public bool ShouldShow =>
        !(PanelSystemModel?.OpenPanelCount.CurrentValue >= 1 && RespondsToOpenPanels) && !(District.IsEventDistrict() && ShouldHideForEventFactory);

    protected override void Setup()
    {
        PanelSystemModel?.OpenPanelCount.Subscribe(count =>
        {
            ElementsToHideIfPanelIsOpened?.SetActive(ShouldShow);
            OpenButton.Interactable = count == 0;
        }).AddTo(Disposer!);
        if (PanelSystemModel == null) ElementsToHideIfPanelIsOpened?.SetActive(ShouldShow);
        OpenButton.OnClickAsObservable().Where(_ => IgnoresTaps?.Invoke() != true).Subscribe(_ =>
        {
            EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
            SceneManagementFacade?.ToSkillTree(OpenToSkillPointShop ? SkillTreeSceneAction.OpenShop : SkillTreeSceneAction.None);
        }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Label != null) Label.Value = LocalizationService.GetLocalizedTerm(LocaKeys.SkillBoostLabel);
    }

    protected override void OnDispose() { }
}
