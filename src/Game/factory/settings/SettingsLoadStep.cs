using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Audio;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;
using Engine.Runtime;
using R3;

namespace _Scripts.Entities.FactoryFloor.Settings;

/// <summary>
/// The settings in a factory load: the support and feedback mails of the settings and rate-us panels (frame 7, published
/// as the <see cref="global::_Scripts.Entities.Ui.Settings.MailController"/>), the settings panel's stackable panel with the HUD's gear that opens it (frame 44),
/// and the settings view inside it (frame 49, once the panels it links are built). The panel
/// links the language panel, so the start screen's own language button is no longer shown. Publishes the
/// <see cref="global::_Scripts.Entities.Ui.Settings.MailController"/> and the <see cref="global::_Scripts.Entities.Ui.Settings.SettingsPanelView"/>.
/// </summary>
public sealed class SettingsLoadStep(
    IUrlOpener urlOpener,
    SettingsConfig settingsConfig,
    IBuildInfoProvider buildInfo,
    IBackendPersistence backend,
    GameHost host,
    PanelSystemModel panelSystem,
    PanelFactory panels,
    SettingsFactory settings,
    AudioPlayerModel audio,
    IStartScreenLanguageSelection languages,
    SettingsButtonConfig buttonConfig,
    FrameProvider frames,
    IBackButtonService? backButton = null) : IFactoryLoadStep
{
    public const string SettingsButtonName = "Settings Button";

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Mail, 0, BuildMail),
        new(FactoryLoadFrame.EventFactory, 30, BuildSettingsPanel),
        new(FactoryLoadFrame.Settings, 0, BuildSettings),
    ];

    public IEnumerable<Type> Publishes => [typeof(MailController), typeof(SettingsPanelView)];

    /// <summary>The support and feedback mails of the settings and rate-us panels.</summary>
    public MailController? Mail { get; private set; }

    /// <summary>The settings panel and the HUD button that opens it.</summary>
    public McBundle<VisibleModel, PanelController>? SettingsPanel { get; private set; }
    public SettingsPanelView? SettingsView { get; private set; }

    private void BuildMail(FactoryLoadingContext context)
    {
        Mail = context.Publish(new MailController(urlOpener, settingsConfig, buildInfo, context.MetaSavegame, backend,
            () => DesktopMailSystemInfo.Read(host.State.ScreenWidth, host.State.ScreenHeight)).AddTo(context.Disposer));
    }

    private void BuildSettingsPanel(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        // A stackable panel: the language panel and the other panels it links open over it. It has its own close button.
        // The back key closes the language panel over it first, and that press closes nothing else: the settings hear
        // the key through a cover, and the quit question only with no panel open.
        CoveredBackButton? settingsBack = null;
        if (backButton != null)
        {
            var language = languages.LanguagePanelController;
            backButton.OnBackButtonPressed.Where(_ => language.IsVisible).Subscribe(_ => language.Close(CloseSource.BackButton)).AddTo(disposer);
            settingsBack = new CoveredBackButton(backButton, frames).AddTo(disposer);
            settingsBack.AddCover(language);
        }
        SettingsPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true, settingsBack);
        var parent = context.Find<HudView>()?.TopHudParentUpper?.SceneObject ?? context.Get<FactoryFloorView>().Overlay;
        var size = new Vector2(buttonConfig.Size, buttonConfig.Size);
        var button = Engine.UI.UiBuilder.CreateButton(parent, SettingsButtonName, "", size, "button");
        // The HUD's row lays out the currencies; the gear keeps its own place.
        button.SceneObject.AddComponent<Engine.UI.LayoutElement>().IgnoreLayout = true;
        buttonConfig.Place(button.GetComponent<Engine.UI.RectTransform>()!, size);
        var icon = Engine.UI.UiBuilder.CreateImage(button.SceneObject, "Icon", new Vector2(buttonConfig.IconSize, buttonConfig.IconSize), Engine.Color.White, "gear");
        icon.RaycastTarget = false;
        button.OnClickAsObservable().Subscribe(_ => SettingsPanel.Controller.Open()).AddTo(disposer);
        Disposable.Create(() => { if (!button.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(button.SceneObject); }).AddTo(disposer);
    }

    private void BuildSettings(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        var bundle = settings.CreateSettingsVcBundle(audio, Mail!, languages.LanguagePanelController,
            settings.CreateSettingsLinkButtonController(), null, null, SettingsPanel!.Model, SettingsPanel.Controller);
        SettingsView = context.Publish(bundle.View);
        SettingsView.OpenAchievements = context.Find<ISettingsAchievementsLink>() is { } achievements ? achievements.OpenAchievements : null;
        SettingsView.OpenLeaderboard = context.Find<ISettingsLeaderboardLink>() is { } leaderboard ? leaderboard.OpenLeaderboard : null;
        // The community row opens the game's page through the like-us controller (which also closes its panel).
        SettingsView.OpenCommunity = context.Find<ISettingsCommunityLink>() is { } likeUs
            ? likeUs.OpenCommunity
            : () => urlOpener.Open(settingsConfig.CommunityUrl);
        languages.LanguageButton.SceneObject.SetActive(false);
        // The language panel opens from the settings panel, so it is drawn over it (the settings panel's order is set as it opens).
        if (languages.LanguagePanel.SceneObject.GetComponent<Engine.UI.Canvas>() is { } languageCanvas
            && SettingsView.SceneObject.GetComponent<Engine.UI.Canvas>() is { } settingsCanvas)
        {
            var ownOrder = languageCanvas.SortingOrder;
            languages.LanguagePanelController.VisibleModel.Visible.Where(v => v).Subscribe(_ =>
            {
                // A camera canvas draws under every overlay canvas, whatever its order; the settings panel is an overlay.
                languageCanvas.RenderMode = Engine.UI.RenderMode.ScreenSpaceOverlay;
                languageCanvas.OverrideSorting = true;
                languageCanvas.SortingLayerName = settingsCanvas.EffectiveSortingLayer;
                languageCanvas.SortingOrder = Math.Max(ownOrder, settingsCanvas.EffectiveSortingOrder + 1);
            }).AddTo(disposer);
        }
    }
}
