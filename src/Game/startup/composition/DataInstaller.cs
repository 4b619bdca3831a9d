using _Scripts.Core.Balancing;
using _Scripts.Core.Composition;
using _Scripts.Entities.Ui.Languages;
using _Scripts.Services.Localization.Importer;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Services.Startup.Composition;

/// <summary>
/// The balancing data, terms and configuration assets of the project context: every shipped balancing table
/// (loaded now, so a table that fails stops the context with its file, row and column), bound by the data-asset
/// installer; the term importer, created eagerly and initialized by the container; and the configuration assets
/// that the scenes' factories read.
/// </summary>
public sealed class DataInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<BalancingTableSet>())
            c.BindInstance(new BalancingTableLoader(c.Resolve<GameHost>().Assets).OnDemand(LocalizationImporter.FirstReads));
        c.Install<DataAssetInstaller>();
        // The table is first read with the English texts and the languages' names only; the importer keeps the English
        // and the current language's texts, and the first language other than English and a switch read the table again.
        c.BindInterfacesAndSelfTo<LocalizationImporter>().FromMethod(ctx =>
        {
            var tables = ctx.Container.Resolve<BalancingTableSet>();
            return LocalizationImporter.ReadingLanguages(ctx.Container.Resolve<_Scripts.Core.Balancing.Tables.LocalizationEntity>(),
                language => tables.ReadAgain<_Scripts.Core.Balancing.Tables.LocalizationEntity>(LocalizationImporter.TextsKeptFor(language)));
        }).AsSingle().Eager();

        if (c.Unbound<LocalizationConfig>())
            c.Bind<LocalizationConfig>().FromMethod(ctx => ctx.Container.Resolve<GameHost>().Assets.LoadConfig<LocalizationConfig>(LocalizationConfig.ResourcePath)).AsSingle();
    }
}
