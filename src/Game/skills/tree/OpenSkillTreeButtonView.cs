using _Scripts.Core;
using _Scripts.Entities.Ui;
using _Scripts.Services.EventBus;
using _Scripts.Services.Localization;
using _Scripts.Services.SceneManagement;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>A way into the skill tree: usable while no panel is open; a click plays the panel sound and opens the tree.</summary>
public sealed class OpenSkillTreeButtonView : AbstractView
{
    public Button OpenButton { get; set; } = null!;
    public Text? Label { get; set; }
    public SceneManagementFacade? SceneManagementFacade { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public IEventBus? EventBus { get; set; }
    public Func<bool>? IgnoresTaps { get; set; }
    public bool OpenToSkillPointShop { get; set; }

    protected override void Setup()
    {
        PanelSystemModel?.OpenPanelCount.Subscribe(count => OpenButton.Interactable = count == 0).AddTo(Disposer!);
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
