namespace _Scripts.Services.Savegame.Data;

/// <summary>
/// Marks a list of records whose entries are told apart by a key (most often a table id): <paramref name="keyPath"/>
/// names the entry's integer field that holds it, through nested records with dots
/// ("ClaimableObjectiveSavegameData.ObjectiveSavegameData.ObjectiveId"). A loaded save game that lacks an entry of
/// such a list gets the new game's entry for that key; a list without this mark is kept as stored.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyedListAttribute(string keyPath) : Attribute
{
    public string KeyPath { get; } = keyPath;
}
