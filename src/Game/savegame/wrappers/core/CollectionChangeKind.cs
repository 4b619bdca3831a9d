namespace _Scripts.Services.Savegame.Wrappers.Core;

/// <summary>What happened to an observable list.</summary>
public enum CollectionChangeKind
{
    Add,
    Remove,
    Replace,
    Move,
    Reset,
}
