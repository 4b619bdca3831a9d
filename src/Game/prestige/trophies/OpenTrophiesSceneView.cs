using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// A way into the prestige scene (the map's trophy building): usable while no panel is open, ignoring a press that
/// was a drag of the map; its shine shows while the next trophy is affordable.
/// </summary>
public sealed class OpenTrophiesSceneView : AbstractView
{
    public Button OpenSceneButton { get; set; } = null!;
    public Text? TrophiesText { get; set; }
    public SceneObject? ShineImage { get; set; }
    public Engine.Transform? TutorialArrowParent { get; set; }
    public SceneManagementFacade? SceneManagementFacade { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public VariablePriceModel? NextTrophyPriceModel { get; set; }
    public Func<bool>? IgnoresTaps { get; set; }

    protected override void Setup()
    {
        PanelSystemModel?.OpenPanelCount.Subscribe(count => OpenSceneButton.Interactable = count < 1).AddTo(Disposer!);
        NextTrophyPriceModel?.CanAfford.Subscribe(a => ShineImage?.SetActive(a)).AddTo(Disposer!);
        OpenSceneButton.OnClickAsObservable().Where(_ => IgnoresTaps?.Invoke() != true)
            .Subscribe(_ => SceneManagementFacade?.ToPrestige()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (TrophiesText != null) TrophiesText.Value = LocalizationService.TrophiesTitle();
    }

    protected override void OnDispose() { }
}
