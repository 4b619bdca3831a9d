using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>
/// A pseudo-panel that takes the player to the trophy room: whenever an offer view opens <see cref="VisibleController"/>,
/// the prestige scene of <see cref="Factory"/> loads from the scene the shortcut was made in, and once that scene is the
/// active one the pseudo-panel closes again, so the next opening goes there anew. A refused load (another one under
/// way) closes it at once.
/// </summary>
public sealed class PrestigeSceneLoadingShortcutController : AbstractController
{
    public PrestigeSceneLoadingShortcutController(IVisibleModel visibleModel, IVisibleController visibleController, ISceneManagementService scenes, Factory factory,
        Scenes createdIn, IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(visibleModel);
        VisibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
        ArgumentNullException.ThrowIfNull(scenes);
        ArgumentNullException.ThrowIfNull(eventBus);
        Factory = factory;
        CreatedIn = createdIn;
        visibleModel.Visible.Where(visible => visible).Subscribe(_ =>
        {
            if (!scenes.LoadPrestigeScene(createdIn, factory)) visibleController.Close(CloseSource.UiInteraction);
        }).AddTo(Disposer);
        eventBus.Receive<ActiveSceneChangedEvent>().Where(e => e.NewActiveScene == Scenes.Prestige)
            .Subscribe(_ => visibleController.Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }

    /// <summary>The pseudo-panel that offer views open.</summary>
    public IVisibleController VisibleController { get; }

    public Factory Factory { get; }

    public Scenes CreatedIn { get; }
}
