using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// A level-up panel's trophy bonus strip: its title and the trophies that boost the building. A tap leads to the
/// prestige scene once prestige is unlocked; before that it says to keep playing.
/// </summary>
public sealed class TrophyBonusView : AbstractView
{
    public Text? Title { get; set; }
    public Button? Hitbox { get; set; }
    public SceneManagementFacade? SceneManagementFacade { get; set; }
    /// <summary>The unlock-prestige tutorial; none (an event factory) reads as locked.</summary>
    public ITutorialModel? UnlockPrestigeTutorial { get; set; }
    public PopUpBannerController? Banner { get; set; }

    protected override void Setup()
    {
        Hitbox?.OnClickAsObservable().Subscribe(_ => OnTapped()).AddTo(Disposer!);
    }

    public void OnTapped()
    {
        if (UnlockPrestigeTutorial?.CurrentState.CurrentValue == TutorialState.AfterTutorial) SceneManagementFacade?.ToPrestige();
        else Banner?.ShowBannerWithText(LocalizationService.KeepPlayingToUnlockTrophies());
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.TrophyBonus();
    }

    protected override void OnDispose() { }
}
