using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Shop.Offers.Starter;

/// <summary>When the factory's starter-package pop-up was last shown (a UTC stamp stored with the factory; the minimum date in a new game).</summary>
public sealed class StarterPackageTimeTriggeredPopupModel(TimedSavegame savegame) : AbstractModel
{
    public ReadOnlyReactiveProperty<DateTime> StarterPackageDisplayedLastTime => savegame.ExpirationTime;

    public void UpdateStarterPackageDisplayedLastTime(DateTime utc) => savegame.ExpirationTime.Value = utc;
}
