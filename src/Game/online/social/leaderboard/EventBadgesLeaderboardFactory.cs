/*
 * Builds the event-badges leaderboard from view pools and turns fetched persons into ranked rows.
 * CreateEventBadgesLeaderboardVcBundle wires the board, its controller and the player's own row;
 * the controller later calls back into CreatePersonLeaderboardItemBundles with the fetched
 * persons. That method ranks them, makes a pair of models for each and fills one row per pair.
 * Models, controllers and views are all tied to SceneDisposer, so they end with the scene.
 * SetupViewPools has to run before any view is requested.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Online.Social.Panel;
using _Scripts.Services.Online.Statistics;
using Engine;
using R3;

namespace _Scripts.Services.Online.Social.Leaderboard;

/// <summary>
/// Makes the event-badges leaderboard of a scene from its pools: the view with the player's own row, its controller,
/// and the ranked rows (standard competition ranking: 9, 7, 7, 4 rank 1, 2, 2, 4; among equal totals the player first,
/// then by name).
/// </summary>
public sealed class EventBadgesLeaderboardFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
    ISocialAccountLinkService links, ILeaderboardService leaderboard, IBackendAuthService auth, SocialFactory social, ILoggerFactory loggers)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot), IEventBadgesLeaderBoardItemFactory
{
    /// <summary>
    /// The pools stay null until SetupViewPools runs; Ready turns a too early use into a clear
    /// error.
    /// </summary>
    private ViewPool<EventBadgesLeaderboardView>? _boards;
    private ViewPool<LeaderboardItemView>? _rows;
    private ViewPool<LocalLeaderboardItemView>? _localRows;

    protected override void SetupViewPools()
    {
        _boards = CreateViewPool(parent => EventBadgesLeaderboardTemplates.Board.Instantiate(parent));
        _rows = CreateViewPool(parent => EventBadgesLeaderboardTemplates.Row.Instantiate(parent));
        _localRows = CreateViewPool(parent => EventBadgesLeaderboardTemplates.LocalRow.Instantiate(parent));
    }

    private static T Ready<T>(T? pool) where T : class => pool ?? throw new InvalidOperationException("The leaderboard factory is used before its pools were set up.");

    public (EventBadgesLeaderboardView View, EventBadgesLeaderboardController Controller) CreateEventBadgesLeaderboardVcBundle(SceneObject parent,
        SocialStatusModel statusModel, ReadOnlyReactiveProperty<int> totalEventBadges, PersonItemModel localPerson)
    {
        var view = GetView(Ready(_boards));
        view.SetParent(parent.Transform);
        var controller = CreateEventBadgesLeaderboardController();
        // The properties of the board and of the local row are all assigned before the Initialize
        // calls at the end, so that neither view starts up without its models.
        view.StatusModel = statusModel;
        view.Controller = controller;
        var local = GetView(Ready(_localRows));
        // The board's template has to supply LocalProfileParent, as the player's own row hangs
        // there, apart from the ranked rows.
        local.SetParent(view.LocalProfileParent!.Transform);
        local.TotalEventBadges = totalEventBadges;
        local.Config = social.Config;
        local.LocalPerson = localPerson;
        local.Initialize(SceneDisposer);
        view.Initialize(SceneDisposer);
        return (view, controller);
    }

    public EventBadgesLeaderboardController CreateEventBadgesLeaderboardController()
    {
        // The factory passes itself as the row builder. Nothing is fetched yet: that begins when
        // CreatePersonLeaderboardItemViews is called on the controller and the account is linked.
        var controller = new EventBadgesLeaderboardController(links, leaderboard, this, social.Config.MaxNumberOfEventLeaderboardEntries);
        SceneDisposer.Add(controller);
        return controller;
    }

    public void CreatePersonLeaderboardItemBundles(SceneObject parent, IReadOnlyList<PersonDto> persons)
    {
        foreach (var bundle in CreatePersonLeaderboardModelBundles(persons))
        {
            var row = GetView(Ready(_rows));
            row.SetParent(parent.Transform);
            row.Model = bundle.LeaderboardItemModel;
            row.Config = social.Config;
            row.Initialize(SceneDisposer);
            // The person part of a row is a second view on the same scene object, so the row
            // template must carry a PersonItemView.
            social.SetupPersonItemView(row.SceneObject.GetComponent<PersonItemView>()!, bundle.PersonItemModel);
        }
    }

    /// <summary>
    /// ToList creates and registers all the models in one go, before the first row is taken from
    /// the pool.
    /// </summary>
    public List<PersonLeaderboardModelBundle> CreatePersonLeaderboardModelBundles(IReadOnlyList<PersonDto> persons) =>
        Rank(persons, IsLocalPlayer).Select(r => new PersonLeaderboardModelBundle(Add(new PersonItemModel(r.Person)),
            Add(new LeaderboardItemModel(r.Rank, r.Person.TotalAmountOfBadges, r.IsLocal)))).ToList();

    /// <summary>By badges, highest first; among equal totals the player first, then by name; equal totals share a rank.</summary>
    public static List<(PersonDto Person, int Rank, bool IsLocal)> Rank(IEnumerable<PersonDto> persons, Func<PersonDto, bool> isLocal)
    {
        // isLocal is evaluated once per person and carried along in the tuple, so sorting does not
        // call it again. Names are compared without regard to case.
        var ordered = persons.Select(p => (Person: p, IsLocal: isLocal(p))).OrderByDescending(p => p.Person.TotalAmountOfBadges)
            .ThenByDescending(p => p.IsLocal).ThenBy(p => p.Person.Name, StringComparer.OrdinalIgnoreCase).ToList();
        var ranked = new List<(PersonDto, int, bool)>();
        int rank = 1, previous = -1;
        for (var i = 0; i < ordered.Count; i++)
        {
            // The rank moves only when the total drops, and then jumps to the position in the
            // list. With 9, 7, 7, 4 the second row drops and gets 2, the third equals it and keeps
            // 2, and the fourth drops at index 3 and gets 4. The first row has rank 1 from the
            // start value.
            if (ordered[i].Person.TotalAmountOfBadges < previous) rank = i + 1;
            previous = ordered[i].Person.TotalAmountOfBadges;
            ranked.Add((ordered[i].Person, rank, ordered[i].IsLocal));
        }
        return ranked;
    }

    /// <summary>
    /// Runs for each person ranked, so a missing backend id logs one warning per person.
    /// </summary>
    public bool IsLocalPlayer(PersonDto person)
    {
        var own = auth.AuthenticationId.CurrentValue;
        if (string.IsNullOrEmpty(own)) loggers.CreateLogger("LeaderBoard").Warning("The backend id is not set yet: no row is the player's own.");
        // The second test matters while the own id is empty: without it, a person whose id is
        // empty too would be marked as the player.
        return person.BackendId == own && !string.IsNullOrEmpty(own);
    }

    /// <summary>
    /// Returns its argument so that a model can be created and registered for disposal within one
    /// expression.
    /// </summary>
    private T Add<T>(T disposable) where T : IDisposable
    {
        SceneDisposer.Add(disposable);
        return disposable;
    }
}
