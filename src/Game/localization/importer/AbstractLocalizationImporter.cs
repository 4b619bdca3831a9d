using _Scripts.Core.Balancing;

namespace _Scripts.Services.Localization;

/// <summary>Base of the term-table importers: an importer that serves localized terms.</summary>
public abstract class AbstractLocalizationImporter : AbstractImporter, ILocalizationData
{
    /// <summary>Builds the term dictionary; the container runs it once at project start.</summary>
    public abstract void Initialize();

    public abstract string GetLocalizedTerm(string key, Language language);
}
