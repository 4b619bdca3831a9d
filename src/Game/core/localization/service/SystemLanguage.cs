namespace _Scripts.Core.Localization.Service;

/// <summary>
/// The system languages a device can report. Generic Chinese is told apart from Simplified and Traditional
/// Chinese; the desktop maps the process culture onto these values.
/// </summary>
public enum SystemLanguage
{
    Unknown = 0,
    English,
    German,
    Spanish,
    French,
    Italian,
    Portuguese,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Russian,
    Korean,
    Japanese,
    Turkish,
    Dutch,
    Hindi,
    Polish,
    Swedish,
    Arabic,
    Other,
}
