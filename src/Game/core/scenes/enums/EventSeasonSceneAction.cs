namespace _Scripts.Entities.Startup;

/// <summary>What a transfer asks the event-season scene to do on arrival.</summary>
public enum EventSeasonSceneAction
{
    None = 0,
    OpenSeasonPassOffer = 1,
}
