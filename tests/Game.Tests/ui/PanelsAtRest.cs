using _Scripts.Entities.Ui.Tweeners;
using Game.Tests.Support;

namespace Game.Tests.Ui;

/// <summary>
/// What a play test waits for before it reads or taps a panel it has just opened: the panel shown and no panel's
/// appear animation still running, so that what it reads stands at its full size.
/// </summary>
internal static class PanelsAtRest
{
    /// <summary>Whether the object at <paramref name="path"/> is shown with no panel still growing in.</summary>
    public static bool Shown(GameSession game, string path) => game.Find(path).ActiveInHierarchy && NoneAnimating(game);

    /// <summary>Whether the object at <paramref name="path"/> was in the last frame drawn, where a tap finds it.</summary>
    public static bool Drawn(GameSession game, string path)
    {
        var target = game.Find(path);
        return target.ActiveInHierarchy && Engine.UI.DrawnScene.Collect(game.Host).Any(e => e.Object == target && e.Visible);
    }

    /// <summary>Whether no shown panel's appear animation is running.</summary>
    public static bool NoneAnimating(GameSession game) =>
        game.Host.Scenes.LoadedScenes.Append(game.Host.Scenes.PersistentScene).SelectMany(s => s.RootObjects)
            .All(root => root.GetComponentsInChildren<PanelAppearAnimationView>().All(a => !a.IsTweenRunning));
}
