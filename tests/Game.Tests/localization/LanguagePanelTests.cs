/*
 * Runs the language panel as the game wires it: LocalizationFactory builds the views under a scene
 * root, and the tests read the rows and click the buttons. Choosing a row sets the static language
 * in LocalizationService, from which header and rows take their texts, and closes the panel
 * through PanelController, which shows in VisibleModel and in the panel's active flag. xUnit
 * creates the class anew for each test, so bus, root and model start fresh, while the fixture
 * resets the static language. The config tests stop earlier, at loading the language list.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Canvases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Languages;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Assets;
using R3;

namespace Game.Tests.localization;

public class LanguagePanelTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the service is set up in German
    /// before a test can build a panel.
    /// </summary>
    private readonly LocalizationFixture _localization = new(Language.German);
    private readonly ReactiveEventBus _bus = new();
    private readonly SceneDisposalService _disposal;
    private readonly SceneRoot _root = new SceneObject("root").AddComponent<SceneRoot>();
    private readonly VisibleModel _visibleModel = new();
    private readonly PanelController _panelController;

    /// <summary>
    /// These two need other instance fields, which a C# field initializer may not refer to.
    /// </summary>
    public LanguagePanelTests()
    {
        _disposal = new SceneDisposalService(_bus);
        _panelController = new PanelController(_visibleModel);
    }

    public void Dispose()
    {
        // The scene's disposer goes before the service that hands it out, and the language reset
        // comes last, so what is tied to the scene is released while the language service is still
        // set up.
        _disposal.GetSceneDisposer(Scenes.Game).Dispose();
        _disposal.Dispose();
        _localization.Dispose();
    }

    private static LocalizationConfig ShippedConfig() =>
        new AssetLoader(Path.Combine(AppContext.BaseDirectory, "Content")).LoadConfig<LocalizationConfig>(LocalizationConfig.ResourcePath);

    /// <summary>
    /// Every factory gets the same disposal service and scene, so what they build ends together
    /// with Scenes.Game. No container runs here, hence the call to Initialize by hand.
    /// </summary>
    private LocalizationFactory Factory(LocalizationConfig config)
    {
        var factory = new LocalizationFactory(_disposal, Scenes.Game, _bus, _root, config,
            new VisibleFactory(_disposal, Scenes.Game), new VisibleFeatureFactory(_disposal, Scenes.Game, _bus),
            new CameraCanvasHelperFactory(_disposal, Scenes.Game));
        factory.Initialize();
        return factory;
    }

    /// <summary>
    /// Follows the order of the child objects, which is the order of the list. Each child must
    /// carry a LanguageView; one without it would come through as null.
    /// </summary>
    private static List<LanguageView> Rows(LanguagePanelView panel) =>
        panel.LanguageListParent.SceneObject.Children.Select(c => c.GetComponent<LanguageView>()!).ToList();

    /// <summary>
    /// Reads the button's own active flag, so the answer is the same while the panel around it is
    /// hidden.
    /// </summary>
    private static Language[] RowsWithButton(LanguagePanelView panel) =>
        Rows(panel).Where(r => r.ChooseLanguageButton!.SceneObject.ActiveSelf).Select(r => r.Language).ToArray();

    [Fact]
    public void Shipped_config_offers_every_language_in_enum_order()
    {
        // A new member of Language fails here until the shipped config lists it at the same
        // position.
        Assert.Equal(Enum.GetValues<Language>(), ShippedConfig().SupportedLanguages);
    }

    /// <summary>
    /// Covers an unknown name, a number in place of a name, a number written as text and a value
    /// that is no list. "13" needs its own check, since .NET enum parsing accepts numeric text even
    /// where no member has that value. Indexes count from 0.
    /// </summary>
    [Theory]
    [InlineData("[\"English\", \"Klingon\"]", "Unknown language 'Klingon' at index 1")]
    [InlineData("[\"English\", 0]", "Unknown language at index 1")]
    [InlineData("[\"13\"]", "Unknown language '13' at index 0")]
    [InlineData("\"English\"", "must be a JSON array")]
    public void Config_with_an_unknown_language_fails_naming_the_asset_and_the_entry(string list, string expected)
    {
        var dir = Directory.CreateTempSubdirectory();
        try
        {
            // The resource path starts with Configs, so the temporary content folder needs the
            // same layout.
            Directory.CreateDirectory(Path.Combine(dir.FullName, "Configs"));
            File.WriteAllText(Path.Combine(dir.FullName, "Configs", "LocalizationConfig.json"), "{ \"SupportedLanguages\": " + list + " }");
            var error = Assert.Throws<AssetLoadException>(() => new AssetLoader(dir.FullName).LoadConfig<LocalizationConfig>(LocalizationConfig.ResourcePath));
            Assert.Contains("Configs/LocalizationConfig", error.Message);
            Assert.Contains(expected, error.Message);
        }
        finally
        {
            dir.Delete(true);
        }
    }

    [Fact]
    public void Panel_starts_hidden_and_lists_every_language_with_no_button_on_the_current_one()
    {
        var panel = Factory(ShippedConfig()).CreateLanguagePanel(_visibleModel, _panelController, null);

        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal("Sprachen", panel.Header!.Value);
        var rows = Rows(panel);
        Assert.Equal(Enum.GetValues<Language>(), rows.Select(r => r.Language));
        // German is current, so its row is the one without a button; the row itself stays in the
        // list and keeps its select text.
        Assert.Equal(Enum.GetValues<Language>().Where(l => l != Language.German), RowsWithButton(panel));
        Assert.All(rows, r => Assert.Equal("Ändern", r.SelectText!.Value));
        // The current language is shown by one name; the others add their name in the current
        // language in brackets.
        Assert.Equal("Deutsch", rows[1].LanguageText!.Value);
        Assert.Equal("Français (Französisch)", rows[3].LanguageText!.Value);

        _panelController.Open();
        Assert.True(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Choosing_french_stores_it_closes_the_panel_relocalizes_and_moves_the_missing_button()
    {
        var panel = Factory(ShippedConfig()).CreateLanguagePanel(_visibleModel, _panelController, null);
        var closes = new List<CloseSource>();
        // Subscribed before the click, so each close is recorded; a second one would make the list
        // longer and fail the comparison.
        using var _ = _panelController.OnPanelClosed.Subscribe(closes.Add);
        _panelController.Open();

        Rows(panel).Single(r => r.Language == Language.French).ChooseLanguageButton!.Click();

        Assert.Equal(Language.French, LocalizationService.AppLanguage.CurrentValue);
        Assert.Equal((int)Language.French, _localization.Setting.Language);
        Assert.Equal(new[] { CloseSource.UiInteraction }, closes);
        Assert.False(_visibleModel.Visible.CurrentValue);
        Assert.False(panel.SceneObject.ActiveSelf);
        // The panel is already hidden at this point, yet its header and rows must still follow the
        // language.
        Assert.Equal("Langues", panel.Header!.Value);
        Assert.All(Rows(panel), r => Assert.Equal("Changer", r.SelectText!.Value));
        // The roles have swapped: French now stands alone and German gains its French name.
        Assert.Equal("Français", Rows(panel)[3].LanguageText!.Value);
        Assert.Equal("Deutsch (Allemand)", Rows(panel)[1].LanguageText!.Value);
        Assert.Equal(Enum.GetValues<Language>().Where(l => l != Language.French), RowsWithButton(panel));
    }

    [Fact]
    public void Close_button_closes_the_panel_as_a_player_interaction()
    {
        var panel = Factory(ShippedConfig()).CreateLanguagePanel(_visibleModel, _panelController, null);
        var closes = new List<CloseSource>();
        using var _ = _panelController.OnPanelClosed.Subscribe(closes.Add);
        _panelController.Open();

        // Single fails when the panel holds no close view or more than one, so the click cannot
        // land on the wrong button.
        panel.SceneObject.GetComponentsInChildren<CloseVisibleView>().Single().CloseButton!.Click();

        Assert.Equal(new[] { CloseSource.UiInteraction }, closes);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(Language.German, LocalizationService.AppLanguage.CurrentValue);
    }

    [Fact]
    public void Rows_follow_the_configured_list_and_its_order()
    {
        // Deliberately not in enum order, with the current language last: the rows must follow
        // this list, and the button is missing from the third row.
        var config = new LocalizationConfig { SupportedLanguages = [Language.Turkish, Language.English, Language.German] };
        var panel = Factory(config).CreateLanguagePanel(_visibleModel, _panelController, null);

        Assert.Equal(new[] { Language.Turkish, Language.English, Language.German }, Rows(panel).Select(r => r.Language));
        Assert.Equal(new[] { Language.Turkish, Language.English }, RowsWithButton(panel));
    }

    [Fact]
    public void Panel_built_again_after_its_scene_was_disposed_reuses_the_views_and_follows_the_language_anew()
    {
        var factory = Factory(new LocalizationConfig { SupportedLanguages = [Language.English, Language.French] });
        var first = factory.CreateLanguagePanel(_visibleModel, _panelController, null);
        var firstRows = Rows(first);
        // Ends everything tied to the game scene, as leaving it does, while the factory lives on
        // and can hand out its views again.
        _bus.Publish(new DisposeGameSceneEvent());

        // A fresh model and controller show whether the reused views are bound to these and no
        // longer to the first pair.
        var model = new VisibleModel();
        var controller = new PanelController(model);
        var second = factory.CreateLanguagePanel(model, controller, null);

        Assert.Same(first, second);
        Assert.Equal(firstRows, Rows(second));
        LocalizationService.SetLanguage(Language.French);
        Assert.Equal("Langues", second.Header!.Value);
        // French has become current after the rebuild, so only the English row, at index 0, offers
        // a button to click.
        Assert.Equal(new[] { Language.English }, RowsWithButton(second));
        controller.Open();
        Rows(second)[0].ChooseLanguageButton!.Click();
        Assert.Equal(Language.English, LocalizationService.AppLanguage.CurrentValue);
        Assert.False(model.Visible.CurrentValue);
    }
}
