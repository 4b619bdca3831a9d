namespace _Scripts.Core.Services.BuildInfo;

/// <summary>Which backend configuration a build talks to.</summary>
public enum BackendConfiguration
{
    Experimental = 0,
    Development = 1,
    Production = 2,
}
