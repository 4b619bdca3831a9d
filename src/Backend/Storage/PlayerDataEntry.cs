/*
 * Carries one player_data row, its write time in Unix milliseconds.
 */
namespace Brightworks.Backend.Storage;

internal sealed record PlayerDataEntry(string Key, string Value, long UpdatedMs);
