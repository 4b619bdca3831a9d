namespace _Scripts.Core.Savegame.Data;

/// <summary>
/// Base of every stored save-game record. A record is a plain class of public fields only; its
/// fields, in declaration order, are its JSON keys. Records hold no logic.
/// </summary>
public abstract class AbstractSavegameData
{
}
