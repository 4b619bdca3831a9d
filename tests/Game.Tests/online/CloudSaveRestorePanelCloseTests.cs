using _Scripts.Core.Services.Device;
using Game.Tests.Support;

namespace Game.Tests.Online;

/// <summary>The restore panel's once-a-second status check lives only while the panel is open.</summary>
public sealed class CloudSaveRestorePanelCloseTests
{
    [Fact]
    public void Closed_by_the_back_key_the_panel_stays_closed_when_the_status_changes_later()
    {
        var connectivity = new FakeConnectivity(connected: false);
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IConnectivityService>(connectivity));
        game.Tap("Settings Button");
        game.Tap("Cloud Save Button");
        game.RunUntil("the panel opens offline", () => game.Find("Cloud Save Panel/Window").ActiveInHierarchy);

        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        game.RunUntil("the back key closes it", () => !game.Find("Cloud Save Panel/Window").ActiveInHierarchy);

        // The status the open panel watched for changes; a check left running would open the panel again.
        connectivity.Connected.Value = true;
        var clock = game.Project.Resolve<TimeProvider>();
        var later = clock.GetUtcNow() + TimeSpan.FromSeconds(3);
        game.RunUntil("three seconds of game time pass", () => clock.GetUtcNow() >= later, 30 * 10);
        Assert.False(game.Find("Cloud Save Panel/Window").ActiveInHierarchy);
    }
}
