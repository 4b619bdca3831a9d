using _Scripts.Core.Balancing;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Localization.Service;

namespace _Scripts.Services.Localization.Importer;

/// <summary>
/// Base of the term-table importers: an importer that serves localized terms. The container builds the term
/// dictionary through the initializable hook when the project context starts.
/// </summary>
public abstract class AbstractLocalizationImporter : AbstractImporter, ILocalizationData, Engine.Injection.IInitializable
{
    /// <summary>Builds the term dictionary; the container runs it once at project start.</summary>
    public abstract void Initialize();

    public abstract string GetLocalizedTerm(string key, Language language);

    /// <summary>Told of the current language before it is published; a source that keeps only some languages reads it here.</summary>
    public virtual void UseLanguage(Language language)
    {
    }
}
