namespace _Scripts.Core.SceneSwitching;

/// <summary>Starts the <c>Init</c> scene's start-up; called once the privacy-consent flow has completed (more calls do nothing).</summary>
public interface IInitSceneStartup
{
    void Initialize();
}
