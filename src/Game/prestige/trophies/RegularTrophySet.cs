namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// The regular districts' trophies in a factory load: the load's own set in a regular factory, a set of its own over the
/// regular trophies' save game in an event factory. The trophies sold in the shop are regular ones, so the shop's
/// trophy processing and the trophy received panel work on this set in every factory.
/// </summary>
public sealed record RegularTrophySet(TrophiesBundle Bundle);
