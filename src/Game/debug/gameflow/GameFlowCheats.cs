using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Lifecycle;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Features;

namespace _Scripts.Services.Debug.GameFlow;

/// <summary>The game-flow switches of the misc category: the delayed-buttons switch, a rewarded video's start without a video, and a restart.</summary>
public sealed class GameFlowCheats(VisibleDelayConfig delays, IEventBus eventBus, Func<IGameRestartService> restart)
{
    public bool DelayedButtonsEnabled
    {
        get => delays.IsDelayEnabled;
        set => delays.IsDelayEnabled = value;
    }

    /// <summary>Tells the game a rewarded video started at the default location; no video plays and no end follows.</summary>
    public void UseDummyVideo() => eventBus.Publish(new RewardedVideoAdStartedEvent((AdLocation)0));

    public void ResetGame() => restart().Restart();
}
