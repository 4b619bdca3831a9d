/*
 * Gives LocalizationFactory the templates to pool and the languages that get a row; the templates
 * come from code and stay out of the JSON.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Mvc;
using Engine;

namespace _Scripts.Entities.Ui.Languages;

/// <summary>The language panel's templates and the languages it offers, in the order shown.</summary>
public sealed class LocalizationConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/LocalizationConfig";

    [JsonIgnore]
    public Template<LanguagePanelView> LanguagePanelTemplate { get; set; } = LanguagePanelTemplates.LanguagePanel;

    [JsonIgnore]
    public Template<LanguageView> LanguageTemplate { get; set; } = LanguagePanelTemplates.Language;

    /// <summary>
    /// List order is row order, and an empty list gives a panel without rows.
    /// </summary>
    [JsonConverter(typeof(LanguageListJsonConverter))]
    public List<Language> SupportedLanguages { get; set; } = new();
}
