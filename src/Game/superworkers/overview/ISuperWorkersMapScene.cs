using _Scripts.Core.Domain;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// What the map's super workers read of the map scene as it stands when their steps run: its banner, the place of the
/// super workers' building, its scrolling with the guard against taps that end a drag, its HUD and its focused factory,
/// and the parts the map's steps publish for later ones (by the thing's own type, never a step). The map implements it.
/// </summary>
public interface ISuperWorkersMapScene
{
    PopUpBannerController? Banner { get; }

    /// <summary>Where the super workers' building stands on the map; null until the map is built.</summary>
    Engine.Transform? SuperWorkersPlace { get; }

    ScrollableModel? Scrollable { get; }
    MapDragGuard? DragGuard { get; }
    HudView? Hud { get; }

    /// <summary>The factory the map was opened from or focuses; the super workers' tutorials are kept for it.</summary>
    Factory FocusedFactory { get; }

    /// <summary>Makes <paramref name="part"/> readable by later steps as <typeparamref name="T"/>; the step names the type in its <see cref="ISuperWorkersMapStep.Publishes"/>.</summary>
    T Publish<T>(T part) where T : class;

    /// <summary>The published <typeparamref name="T"/>, which the running step needs: fails naming it and its maker when no earlier step published one.</summary>
    T Get<T>() where T : class;

    /// <summary>The published <typeparamref name="T"/>, or null where no step of this map publishes one (yet).</summary>
    T? Find<T>() where T : class;
}
