using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Selection;
using _Scripts.Entities.Prestige.Tutorials;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Prestige;

/// <summary>
/// The map's "Prestige Selection Button", right after the prestige selection's panels (<see cref="PrestigeSelectionMapSceneStep"/>):
/// just above the trophies' place, it opens the selection panel and shines while any prestige is affordable. Taps on the
/// button are ignored while the map is dragged or a panel is open. With it the prestige-once tutorial of the first factory.
/// </summary>
public sealed class PrestigeSelectionButtonMapSceneStep(Dictionary<Factory, PrestigeBundle> bundles, PanelSystemModel panelSystem,
    PrestigeTutorialFactory tutorials) : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts =>
        [new("Prestige selection button", MapScenePlace.LowestCostToPrestige, MapSceneOrder.AtLowestCostToPrestige.PrestigeSelection, Build)];

    public TutorialModel? PrestigeOnceTutorial { get; private set; }

    private void Build(MapSceneContext map)
    {
        var d = map.Disposer;
        var selection = map.Get<MapPrestigeSelection>();
        var factories = selection.Factories;
        var place = map.Get<MapView>().TrophiesParent!.SceneObject;
        var open = UiBuilder.CreateButton(place, PrestigeSelectionMapSceneStep.OpenButtonName, "", new Vector2(300, 96), "ButtonGreen", 36);
        // Under the trophy building and its label, on the sea at the map's foot: above it the first district's shore
        // leaves no room, and on the building's island it would cover the trophies' plot.
        open.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(300, 96), new Vector2(0, 60), new Vector2(0.5f, 1));
        // The star at the button's lower right corner, away from the trophies' label above.
        var shine = UiBuilder.CreateImage(open.SceneObject, "Shine", new Vector2(56, 56), Color.White, "star");
        shine.RectTransform.Place(new Vector2(1, 0), new Vector2(56, 56), new Vector2(14, -14), new Vector2(1, 0));
        shine.RaycastTarget = false;
        var label = open.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>()!;
        ViewLanguage.Changes.Subscribe(_ => label.Value = LocalizationService.PrestigeTitle()).AddTo(d);
        void ShowShine() => shine.SceneObject.SetActive(factories.Any(f => bundles[f].PrestigeLevelMcBundle.Model.LevelUpAvailable.CurrentValue));
        factories.Select(f => bundles[f].PrestigeLevelMcBundle.Model.LevelUpAvailable.AsUnitObservable()).Merge().Subscribe(_ => ShowShine()).AddTo(d);
        ShowShine();
        open.OnClickAsObservable().Subscribe(_ =>
        {
            if (map.Find<MapDragGuard>()?.IgnoresTaps == true || panelSystem.IsAnyPanelOpen.CurrentValue) return;
            selection.SelectionPanel.Open();
        }).AddTo(d);

        // Prestiging the first factory once: the open button shows once the tutorial starts; arrows at it, at the
        // first factory's item and at the confirmation's button.
        if (bundles.TryGetValue(Factory.D1_F0_IronOreFactory, out var first))
            PrestigeOnceTutorial = tutorials.CreatePrestigeOnceTutorial(first.PrestigeLevelMcBundle.Model,
                [open.Transform, selection.Items.TryGetValue(Factory.D1_F0_IronOreFactory, out var firstItem) ? firstItem.PrestigeButton?.Transform : null],
                selection.ConfirmButton, [open.SceneObject]);
    }
}

/// <summary>
/// The map's prestige selection as its button's step reads it: the factories it lists (those with a prestige), the
/// selection panel's controller, each factory's item and the confirmation's prestige button.
/// </summary>
public sealed record MapPrestigeSelection(IReadOnlyList<Factory> Factories, PanelController SelectionPanel,
    IReadOnlyDictionary<Factory, PrestigeSelectionItemView> Items, Engine.Transform? ConfirmButton);
