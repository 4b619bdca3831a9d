using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// Wires the ways into the skill tree (the map's HUD button and building, the factory's HUD bubble): each one's open
/// button on the panel system and the event bus, and the shine that lights while one of the given cash purchases of
/// skill points can be afforded.
/// </summary>
public sealed class SkillTreeOpenFactory(PanelSystemModel panelSystem, IEventBus eventBus)
{
    private readonly PanelSystemModel _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));

    /// <summary>Puts the open button on <paramref name="button"/>'s object, opening the tree of <paramref name="district"/>, and initializes it.</summary>
    public OpenSkillTreeButtonView SetupOpenSkillTreeButtonView(Button button, Text? label, SceneManagementFacade? facade, District district,
        CompositeDisposable disposer, Func<bool>? ignoresTaps = null)
    {
        ArgumentNullException.ThrowIfNull(button);
        var view = button.SceneObject.AddComponent<OpenSkillTreeButtonView>();
        view.OpenButton = button;
        view.Label = label;
        view.SceneManagementFacade = facade;
        view.PanelSystemModel = _panelSystem;
        view.EventBus = _eventBus;
        view.District = district;
        view.IgnoresTaps = ignoresTaps;
        view.Initialize(disposer);
        return view;
    }

    /// <summary>Shows <paramref name="shine"/> while one of <paramref name="models"/> can be afforded.</summary>
    public static SkillPointPurchasableView SetupSkillPointPurchasableView(SceneObject owner, SceneObject shine, IReadOnlyList<CashSkillPointPurchaseModel> models,
        CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var view = owner.AddComponent<SkillPointPurchasableView>();
        view.ShowOnCanAfford = shine;
        view.SkillPointPurchaseModels = models;
        view.Initialize(disposer);
        return view;
    }
}
