using _Scripts.Core.Domain;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Localization.Service;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Prestige.Views;
using _Scripts.Entities.Shop.Views;
using _Scripts.Entities.Ui.Quit;
using _Scripts.Entities.Ui.RateUs;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Importer;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Social;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// Localization views of several panels, each writing its labels from the term table, and language buttons: a
/// change rewrites every label at once. The other languages have no texts yet and fall back to English; this page
/// marks them with the language's code so the change can be seen.
/// </summary>
public sealed class TermsPage : IGalleryPage
{
    public string Title => "Terms: localization views";

    private static readonly Language[] Offered = [Language.English, Language.German, Language.French, Language.Japanese];

    public void Build(SceneObject root, GameHost host)
    {
        GalleryLayout.SetHeight(root, 1240);
        var importer = new LocalizationImporter(GalleryPageKit.LoadShippedTerms());
        importer.Initialize();
        // BRIGHTWORKS_GALLERY_LANGUAGE (a short code such as "de") opens the page in that language, for screenshots.
        var start = Offered.FirstOrDefault(l => l.ToShortCode() == Environment.GetEnvironmentVariable("BRIGHTWORKS_GALLERY_LANGUAGE"), Language.English);
        LocalizationService.Setup(new MarkedFallback(importer), start);
        var disposer = new CompositeDisposable();

        for (var i = 0; i < Offered.Length; i++)
        {
            var language = Offered[i];
            GalleryPageKit.Button(root, language.ToShortCode(), i * 170f, 0, 150, 70, "ButtonBlue", 32, () => LocalizationService.SetLanguage(language), disposer,
                "Language " + language);
        }
        var current = UiBuilder.CreateText(root, "Current Language", "", 30, new(320, 70)).At(700, 0, 320, 70);
        LocalizationService.AppLanguage.Subscribe(l => current.Value = LocalizationService.LanguageDisplay(l)).AddTo(disposer);

        var y = 100f;
        Card(root, "Balance update", ref y, 5, t => View<BalanceChangeLocalizationView>(root, disposer, v => v.Bind(t[0], t[1], t[2], t[3], t[4])));
        Card(root, "Workstation level-up", ref y, 8, t => View<WorkstationLevelupPanelLocalizationView>(root, disposer, v => v.Bind(t[0], t[1], t[2], t[3], t[4], t[5], t[6], t[7])));
        Card(root, "Prestige confirmation", ref y, 10, t => View<PrestigeConfirmationPanelLocalizationView>(root, disposer, v => v.Bind(t[0], t[1], t[2], t[3], t[4], t[5], t[6], t[7], t[8], t[9])));
        Card(root, "Shop (toy district)", ref y, 16, t => View<ShopLocalizationView>(root, disposer, v =>
        {
            v.CashModel = new CashModel(new CurrencySavegame(new CurrencySavegameData()), District.ToyDistrict).AddTo(disposer);
            v.Bind(new ShopLocalizationView.Labels(t[0], t[1], t[2], t[3], t[4], t[5], t[6], t[7], t[8], t[9], t[10], t[11], t[12], t[13], t[14], t[15]));
        }));
        Card(root, "Social panel", ref y, 7, t => View<SocialPanelLocalizationView>(root, disposer, v => v.Bind(t[0], t[1], t[2], t[3], t[4], t[5], t[6])));
        Card(root, "Rate us, quit", ref y, 8, t =>
        {
            View<RateUsLocalizationView>(root, disposer, v => v.Bind(t[0], t[1], t[2], t[3], t[4]));
            View<QuitAppLocalizationView>(root, disposer, v => v.Bind(t[5], t[6], t[7]));
        });
        GalleryLayout.SetHeight(root, y + 20);
    }

    /// <summary>A titled card of <paramref name="labels"/> label slots laid out in two columns.</summary>
    private static void Card(SceneObject root, string title, ref float y, int labels, Action<Text[]> bind)
    {
        UiBuilder.CreateText(root, "Card " + title, $"<b>{title}</b>", 30, new(1000, 44), SpriteLibrary.Blue).At(0, y, 1000, 44);
        y += 46;
        var texts = new Text[labels];
        for (var i = 0; i < labels; i++)
            texts[i] = UiBuilder.CreateText(root, $"{title} label {i + 1}", "", 22, new(490, 52)).At(i % 2 * 510f, y + i / 2 * 54f, 490, 52);
        y += (labels + 1) / 2 * 54f + 14;
        bind(texts);
    }

    private static void View<T>(SceneObject root, CompositeDisposable disposer, Action<T> bind) where T : AbstractView, new()
    {
        var host = new SceneObject(typeof(T).Name);
        host.SetParent(root);
        var view = host.AddComponent<T>();
        bind(view);
        view.Initialize(disposer);
    }

    /// <summary>The term table as shipped, with the English fallback of a language that has no text marked by its code.</summary>
    private sealed class MarkedFallback(LocalizationImporter importer) : ILocalizationData
    {
        public string GetLocalizedTerm(string key, Language language)
        {
            var text = importer.GetLocalizedTerm(key, language);
            return language == Language.English || importer.HasLocalizedTerm(key, language) ? text : $"[{language.ToShortCode()}] {text}";
        }
    }
}
