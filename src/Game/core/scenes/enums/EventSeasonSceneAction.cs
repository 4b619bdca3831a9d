namespace _Scripts.Core.SceneSwitching.Enums;

/// <summary>What a transfer asks the event-season scene to do on arrival.</summary>
public enum EventSeasonSceneAction
{
    None = 0,
    OpenSeasonPassOffer = 1,
}
