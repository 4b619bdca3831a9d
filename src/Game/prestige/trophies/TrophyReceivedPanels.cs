using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Ui.Trophies;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// The trophy received panels of the loaded scenes, one a scene. The shop's trophy processors are registered once
/// per factory load, but a trophy may be bought while another scene is up over the game scene (the map, the skill
/// tree, the season, the trophy room): the trophy is shown on the panel of the scene the player is in, so it never
/// opens unseen under that scene. A scene without a panel shows none.
/// </summary>
public sealed class TrophyReceivedPanels(ISceneManagementService scenes)
{
    private readonly Dictionary<Scenes, (TrophySuccessfulPanel Panel, TrophyPurchaseModel Purchase)> _panels = new();

    /// <summary>
    /// Makes <paramref name="panel"/>, which shows the trophy of <paramref name="purchase"/>, the panel of
    /// <paramref name="scene"/> until the returned handle is disposed (a later registration for the scene replaces it).
    /// </summary>
    public IDisposable Register(Scenes scene, TrophySuccessfulPanel panel, TrophyPurchaseModel purchase)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(purchase);
        _panels[scene] = (panel, purchase);
        return Disposable.Create(() =>
        {
            if (_panels.TryGetValue(scene, out var current) && ReferenceEquals(current.Panel, panel)) _panels.Remove(scene);
        });
    }

    /// <summary>The panel of the current scene, if it has one.</summary>
    public TrophySuccessfulPanel? Current => _panels.TryGetValue(scenes.CurrentScene, out var entry) ? entry.Panel : null;

    /// <summary>Opens the current scene's panel on <paramref name="trophy"/>; false where the scene has none.</summary>
    public bool Show(Trophy trophy)
    {
        if (!_panels.TryGetValue(scenes.CurrentScene, out var entry)) return false;
        entry.Purchase.UpdateTrophy(trophy);
        entry.Panel.Controller.Open();
        return true;
    }
}
