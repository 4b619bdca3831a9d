using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Ui.Trophies;

/// <summary>
/// The factory's panel that celebrates a trophy the shop delivered: the trophy processors open it, and the banner of
/// the offer's currencies waits until it has closed.
/// </summary>
public sealed record TrophySuccessfulPanel(IVisibleModel Model, IVisibleController Controller);
