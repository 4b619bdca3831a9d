using System.Globalization;
using _Scripts.Services.StoredSettings;
using Engine;
using Engine.Input;
using Engine.Runtime;
using Engine.UI;

namespace Game.Tests.startup;

/// <summary>A player on the start screen opens the language panel, picks French, and finds it again on the next start.</summary>
public class StartScreenLanguageTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("brightworks-language-");
    private readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;

    public StartScreenLanguageTests()
    {
        CultureInfo.CurrentUICulture = new CultureInfo("en-US");
        LocalizationService.ResetForTests();
    }

    public void Dispose()
    {
        LocalizationService.ResetForTests();
        CultureInfo.CurrentUICulture = _uiCulture;
        _data.Delete(true);
    }

    private sealed class Session : IDisposable
    {
        private readonly IDisposable _screen;

        public Session(string dataDirectory)
        {
            Host = new HeadlessHost(new GameHostOptions { DataDirectory = dataDirectory });
            _screen = PlaceholderStartScreen.Install(Host, Input);
            Host.RunFrames(2);
        }

        public HeadlessHost Host { get; }
        public InputInjector Input { get; } = new();

        public SceneObject Find(string path)
        {
            var names = path.Split('/');
            var matches = Host.Scenes.PersistentScene.RootObjects.SelectMany(Descendants).Where(o => o.Name == names[^1]);
            return matches.Single(o => PathEndsWith(o, names));
        }

        public string TextOf(string path) => Find(path).GetComponent<Text>()!.Value;

        public void Tap(string path)
        {
            var rect = Find(path).GetComponent<RectTransform>()!.ScreenRect;
            Input.Tap(rect.Center);
            Host.RunFrames(3);
        }

        public void Dispose()
        {
            _screen.Dispose();
            Host.Dispose();
        }

        private static IEnumerable<SceneObject> Descendants(SceneObject o) => o.Children.SelectMany(Descendants).Prepend(o);

        private static bool PathEndsWith(SceneObject o, string[] names)
        {
            for (var i = names.Length - 1; i >= 0; i--, o = o.Parent!)
                if (o == null || o.Name != names[i]) return false;
            return true;
        }
    }

    [Fact]
    public void Choosing_french_in_the_panel_relocalizes_the_screen_and_is_kept_for_the_next_start()
    {
        using (var first = new Session(_data.FullName))
        {
            Assert.Equal("Languages", first.TextOf("LanguageButton/Label"));
            Assert.Equal((int)Language.English, first.Host.Settings.GetInt(StoredSettingsManager.LanguageKey));
            Assert.False(first.Find("LanguagePanel").ActiveInHierarchy);

            first.Tap("LanguageButton");
            Assert.True(first.Find("LanguagePanel").ActiveInHierarchy);
            Assert.Equal("Languages", first.TextOf("LanguagePanel/Window/Header"));
            var frenchRow = first.Find("LanguageList").Children.Single(r => r.GetComponent<LanguageView>()!.Language == Language.French);
            Assert.Equal("Français (French)", frenchRow.Children.Single(c => c.Name == "LanguageText").GetComponent<Text>()!.Value);

            var button = frenchRow.Children.Single(c => c.Name == "ChooseButton").GetComponent<RectTransform>()!.ScreenRect;
            first.Input.Tap(button.Center);
            first.Host.RunFrames(3);

            Assert.False(first.Find("LanguagePanel").ActiveInHierarchy);
            Assert.Equal("Langues", first.TextOf("LanguageButton/Label"));
            Assert.Equal("Langues", first.TextOf("LanguagePanel/Window/Header"));
            Assert.False(frenchRow.Children.Single(c => c.Name == "ChooseButton").ActiveSelf);
        }

        LocalizationService.ResetForTests();
        using var second = new Session(_data.FullName);
        Assert.Equal(Language.French, LocalizationService.AppLanguage.CurrentValue);
        Assert.Equal((int)Language.French, second.Host.Settings.GetInt(StoredSettingsManager.LanguageKey));
        Assert.Equal("Langues", second.TextOf("LanguageButton/Label"));
    }

    [Fact]
    public void First_start_takes_the_system_language_and_stores_it()
    {
        CultureInfo.CurrentUICulture = new CultureInfo("de-DE");
        using var session = new Session(_data.FullName);
        Assert.Equal("Sprachen", session.TextOf("LanguageButton/Label"));
        Assert.Equal((int)Language.German, session.Host.Settings.GetInt(StoredSettingsManager.LanguageKey));
    }
}
