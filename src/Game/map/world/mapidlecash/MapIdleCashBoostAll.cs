using _Scripts.Core.Models;
using _Scripts.Entities.Boosts.VideoButtons;
using _Scripts.Entities.Skills.Models;
using Engine;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// The boost-all video button of a district category or of the whole panel: it reads what a campaign brings with the
/// ad-campaign boost skills' current levels, and the video icons go while the no-ads offer is owned.
/// </summary>
public sealed class MapIdleCashBoostAll
{
    public MapIdleCashBoostAll(BoostAllButtonView button, IReadOnlyList<AdCampaignBoostSkillModel> boostSkills, IOwnershipModel? noAdOffer,
        IReadOnlyList<SceneObject> adIcons)
    {
        Button = button ?? throw new ArgumentNullException(nameof(button));
        BoostSkills = boostSkills ?? throw new ArgumentNullException(nameof(boostSkills));
        NoAdOffer = noAdOffer;
        AdIcons = adIcons ?? throw new ArgumentNullException(nameof(adIcons));
    }

    public BoostAllButtonView Button { get; }
    public IReadOnlyList<AdCampaignBoostSkillModel> BoostSkills { get; }
    public IOwnershipModel? NoAdOffer { get; }
    public IReadOnlyList<SceneObject> AdIcons { get; }

    /// <summary>Keeps the button's text and the video icons up to date for as long as <paramref name="disposer"/> lives.</summary>
    public void Bind(CompositeDisposable disposer)
    {
        BoostSkills.Select(s => s.Param1.AsUnitObservable()).Merge().Subscribe(_ => Refresh()).AddTo(disposer);
        NoAdOffer?.IsPurchased.Subscribe(owned =>
        {
            foreach (var icon in AdIcons) icon.SetActive(!owned);
        }).AddTo(disposer);
        Refresh();
    }

    /// <summary>Also on a language change.</summary>
    public void Refresh()
    {
        if (Button.AvailableText != null) Button.AvailableText.Value = MapIdleCashTexts.BoostAll(BoostSkills.Select(s => s.Param1.CurrentValue));
    }
}
