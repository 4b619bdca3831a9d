namespace _Scripts.Services.BuildInfo;

/// <summary>The debug override of the version text.</summary>
public interface ICheatBuildInfoUpdater
{
    string? CheatVersion { get; set; }
}
