namespace _Scripts.Core.Services.BuildInfo;

/// <summary>The debug override of the version text.</summary>
public interface ICheatBuildInfoUpdater
{
    string? CheatVersion { get; set; }
}
