namespace _Scripts.Core.Localization.Service;

/// <summary>Where the chosen language is stored between runs (0 when none was stored).</summary>
public interface ILanguageSetting
{
    int Language { get; set; }
}
