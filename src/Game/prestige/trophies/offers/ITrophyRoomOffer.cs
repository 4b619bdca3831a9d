using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Offers;

/// <summary>
/// The trophy offer that runs, as the trophy room shows it: the feature that sells trophy offers builds the offer's
/// schedule over the save game, picks the offer it runs, and makes the pop-up that sells it.
/// </summary>
public interface ITrophyRoomOffer
{
    /// <summary>The running offer's trophy, whether it can be bought now, and the pop-up that sells it (hidden until opened).</summary>
    TrophyRoomOfferChoice Build(BaseSavegame savegame, Factory factory, CompositeDisposable disposer);
}

/// <summary>The trophy the room's offer card shows, its offer's availability, and the pop-up a tap on the card opens.</summary>
public sealed record TrophyRoomOfferChoice(Trophy Trophy, ReadOnlyReactiveProperty<bool> IsAvailable, IVisibleController OfferPanel);
