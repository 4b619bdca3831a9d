#if DEBUG_TOOLS
using _Scripts.Services.Debug.Ads;
using _Scripts.Services.Debug.Barriers;
using _Scripts.Services.Debug.Boosts;
using _Scripts.Services.Debug.CloudSave;
using _Scripts.Services.Debug.Console;
using _Scripts.Services.Debug.Currency;
using _Scripts.Services.Debug.Events;
using _Scripts.Services.Debug.GameFlow;
using _Scripts.Services.Debug.Log;
using _Scripts.Services.Debug.Notifications;
using _Scripts.Services.Debug.Profiler;
using _Scripts.Services.Debug.Progress;
using _Scripts.Services.Debug.Savegame;
using _Scripts.Services.Debug.Settings;
using _Scripts.Services.Debug.Shop;
using _Scripts.Services.Debug.Social;
using _Scripts.Services.Debug.Time;
using _Scripts.Services.Debug.Workers;
using _Scripts.Services.Debug.Workstations;
#endif

namespace _Scripts.Services.Debug.Pages;

/// <summary>
/// The page of cheat pages: each entry shows its page (or pages, together) in place of the ones shown. A cheat page is
/// made when it is first shown, so the start-up builds none of them.
/// </summary>
public sealed class ToggleDebugPage : IDebugOptionContainer
{
    /// <summary>One entry of the page: its label and priority and the pages it shows, in order.</summary>
    public sealed record Target(string Label, int Sort, params Type[] Pages);

    public ToggleDebugPage(CheatsConfig config, MainDebugPage main, Func<Type, IDebugOptionContainer> page)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(main);
        ArgumentNullException.ThrowIfNull(page);
        Entries = Targets(config).Select(t => DebugEntry.Button(config.CheatsCategory, t.Label, () =>
        {
            if (t.Pages.Length == 1)
                main.AddContainer(page(t.Pages[0]));
            else
            {
                main.AddContainer(page(t.Pages[0]));
                main.ShowAllContainers(t.Pages.Skip(1).Select(page));
            }
        }, t.Sort)).ToList();
    }

    public IReadOnlyList<DebugEntry> Entries { get; }

    /// <summary>The pages the console offers, by entry.</summary>
    public static IReadOnlyList<ToggleDebugPage.Target> Targets(CheatsConfig config) =>
    [
        new(config.CurrencyCategory, 10, typeof(CurrencyDebugPage)),
        new(config.QuickSaveCategory, 20, typeof(SavegameDebugPage)),
        new(config.BarrierCategory, 30, typeof(BarrierDebugPage)),
        new(config.EventSeasonCategory, 40, typeof(EventSeasonDebugPage)),
        new(config.EventFactoryCategory, 41, typeof(EventFactoryDebugPage)),
        new(config.UnlockFactoryCategory, 50, typeof(UnlockFactoryDebugPage)),
        new(config.SkillsCategory, 60, typeof(SkillDebugPage)),
        new(config.WorkerCategory, 70, typeof(WorkerDebugPage)),
        new(config.ConsumableItemsCategory, 70, typeof(ConsumableItemsDebugPage)),
        new(config.DailyRewardCategory, 80, typeof(DailyRewardDebugPage)),
        new(config.IapCategory, 90, typeof(IapDebugPage)),
        new(config.PushNotificationCategory, 100, typeof(PushNotificationDebugPage)),
        new(config.RecipeUpgradeCategory, 110, typeof(RecipeUpgradeDebugPage)),
        new(config.SocialCategory, 130, typeof(SocialDebugPage)),
        new(config.StatisticsCategory, 140, typeof(StatisticsDebugPage)),
        new(config.TimeCategory, 150, typeof(TimeDebugPage)),
        new(config.WorkstationCategory, 160, typeof(WorkstationDebugPage)),
        new(config.MiscCategory, 170, typeof(GameFlowDebugPage), typeof(AdSwitchesDebugPage)),
        new(config.AdBoost, 190, typeof(AdBoostDebugPage)),
        new(config.ProfilerCategory, 190, typeof(ProfilerDebugPage)),
        new(config.IdleCategory, 200, typeof(IdleCashDebugPage)),
        new(config.LocalizationCategory, 210, typeof(LanguageDebugPage)),
        new(config.LogCategory, 220, typeof(LogDebugPage)),
        new(config.PlayerPrefsCategory, 230, typeof(StoredSettingsDebugPage)),
        new(config.CloudSaveRestore, 240, typeof(CloudSaveDebugPage)),
        new(config.CrashReporter, 250, typeof(CrashReporterDebugPage)),
        new(config.InSessionGoals, 260, typeof(InSessionGoalsDebugPage)),
    ];
}
