using _Scripts.Services.Savegame.SavegameData;
using R3;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>A sales modifier that is owned or not.</summary>
public sealed class PermanentSalesModifierSavegame : AbstractSavegame
{
    public PermanentSalesModifierSavegame(PermanentSalesModifierSavegameData? data)
        : base(data)
    {
        var d = data!;
        OwnershipSavegame = new OwnershipSavegame(d.OwnershipSavegameData);
        SalesModifierName = SavegameProperty.BindEnum<SalesModifierName>(d.SalesModifierName, v => d.SalesModifierName = v);
    }

    public OwnershipSavegame OwnershipSavegame { get; }

    public ReactiveProperty<SalesModifierName> SalesModifierName { get; }
}
