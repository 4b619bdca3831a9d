/*
 * Keeps a single factory choice as an observable enum over its stored value.
 */
using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>The factory that was open last.</summary>
public sealed class OpenFactorySavegame : AbstractSavegame
{
    public OpenFactorySavegame(OpenFactorySavegameData? data)
        : base(data)
    {
        var d = data!;
        // Assigning the property runs the lambda, which updates the record given to the
        // constructor, so that record must be the one that gets saved.
        LastOpenFactory = SavegameProperty.BindEnum<Factory>(d.LastOpenFactory, v => d.LastOpenFactory = v);
    }

    public ReactiveProperty<Factory> LastOpenFactory { get; }
}
