using System.Diagnostics.CodeAnalysis;

namespace _Scripts.Core.Savegame.Data;

/// <summary>
/// Base of every stored save-game record. A record is a plain class of public fields only; its
/// fields, in declaration order, are its JSON keys. Records hold no logic.
/// </summary>
// The save game's completion walks the records' fields by reflection: a program compiled ahead of time keeps the
// public fields of every record class for that.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)]
public abstract class AbstractSavegameData
{
}
