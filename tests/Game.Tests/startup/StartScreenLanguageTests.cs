/*
 * Plays the language choice through the real screen: a headless session starts on a temporary data
 * folder, taps go to the buttons, and the labels and stored setting are read back. Starting a
 * second session on the same folder shows what was kept. A first start takes its language from the
 * current UI culture, so the constructor sets a known one and Dispose puts back the previous one.
 */
using System.Globalization;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Entities.Ui.Languages;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Startup.GameScene;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Startup;

/// <summary>A player on the start screen opens the language panel, picks French, and finds it again on the next start.</summary>
public class StartScreenLanguageTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("brightworks-language-");
    private readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;

    /// <summary>
    /// This must happen before a session starts; otherwise the machine's own language would decide
    /// the labels of a first start.
    /// </summary>
    public StartScreenLanguageTests() => CultureInfo.CurrentUICulture = new CultureInfo("en-US");

    public void Dispose()
    {
        CultureInfo.CurrentUICulture = _uiCulture;
        _data.Delete(true);
    }

    [Fact]
    public void Choosing_french_in_the_panel_relocalizes_the_screen_and_is_kept_for_the_next_start()
    {
        // The block ends the first session before another one opens the same data folder.
        using (var first = GameSession.Start(_data.FullName))
        {
            Assert.Equal("Languages", first.TextOf("LanguageButton/Label"));
            Assert.Equal((int)Language.English, first.Host.Settings.GetInt(StoredSettingsManager.LanguageKey));
            Assert.False(first.Find("LanguagePanel").ActiveInHierarchy);

            // The language panel opens from the settings panel's link.
            Assert.False(first.Find("LanguageButton").ActiveInHierarchy);
            first.Tap(FactoryLoadingFrames.SettingsButtonName);
            first.Tap("Language Button");
            Assert.True(first.Find("LanguagePanel").ActiveInHierarchy);
            Assert.Equal("Languages", first.TextOf("LanguagePanel/Window/Header"));
            // Rows are found by the language of their view, and Single fails if French is missing
            // or listed twice.
            var frenchRow = first.Find("LanguageList").Children.Single(r => r.GetComponent<LanguageView>()!.Language == Language.French);
            Assert.Equal("Français (French)", frenchRow.Children.Single(c => c.Name == "LanguageText").GetComponent<Text>()!.Value);

            // The button is looked up inside the French row and tapped at the centre of its screen
            // rectangle, so the tap is bound to this row and not to a name that other rows may
            // share.
            var button = frenchRow.Children.Single(c => c.Name == "ChooseButton").GetComponent<RectTransform>()!.ScreenRect;
            first.Input.Tap(button.Center);
            // Waits for both effects of the tap, the new language and the closed panel, because
            // the checks below need both.
            first.RunUntil("French chosen", () => LocalizationService.AppLanguage.CurrentValue == Language.French && !first.Find("LanguagePanel").ActiveInHierarchy, 3);

            Assert.Equal(Language.French, LocalizationService.AppLanguage.CurrentValue);
            Assert.False(first.Find("LanguagePanel").ActiveInHierarchy);
            Assert.Equal("Langues", first.TextOf("LanguageButton/Label"));
            Assert.Equal("Langues", first.TextOf("LanguagePanel/Window/Header"));
            // The row of the language in use no longer offers its button.
            Assert.False(frenchRow.Children.Single(c => c.Name == "ChooseButton").ActiveSelf);
        }

        using var second = GameSession.Start(_data.FullName);
        // The culture is still en-US, so French can come only from the choice made in the first
        // session.
        Assert.Equal(Language.French, LocalizationService.AppLanguage.CurrentValue);
        Assert.Equal((int)Language.French, second.Host.Settings.GetInt(StoredSettingsManager.LanguageKey));
        Assert.Equal("Langues", second.TextOf("LanguageButton/Label"));
    }

    [Fact]
    public void After_a_factory_switch_the_settings_language_link_still_opens_the_panel()
    {
        using var game = GameSession.Start(_data.FullName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // Loads the factory that is already current, which builds it again and puts the panel's
        // link to the test.
        Assert.True(scenes.LoadFactory(game.Frames.Context.Factory));
        game.RunUntil("the factory is built again", () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);

        game.Tap(FactoryLoadingFrames.SettingsButtonName);
        game.Tap("Language Button");
        game.RunUntil("the language panel opens", () => game.Find("LanguagePanel").ActiveInHierarchy, 30);
        Assert.Equal("Languages", game.TextOf("LanguagePanel/Window/Header"));
        // A list left empty or filled twice by the second build would give another count.
        Assert.Equal(12, game.Find("LanguageList").Children.Count(r => r.ActiveSelf));
    }

    [Fact]
    public void First_start_takes_the_system_language_and_stores_it()
    {
        // Replaces the constructor's en-US before the start. The folder is fresh, so no stored
        // choice overrules the system language.
        CultureInfo.CurrentUICulture = new CultureInfo("de-DE");
        using var session = GameSession.Start(_data.FullName);
        Assert.Equal("Sprachen", session.TextOf("LanguageButton/Label"));
        Assert.Equal((int)Language.German, session.Host.Settings.GetInt(StoredSettingsManager.LanguageKey));
    }
}
