namespace _Scripts.Core.SceneSwitching;

/// <summary>Composes the part of <c>GamePlayParent</c> that needs the save game, once it has loaded; once per load.</summary>
public interface IGamePlayParentComposition
{
    void Compose();
}
