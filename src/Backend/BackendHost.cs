using System.Data.Common;
using System.Net;
using Brightworks.Backend.Api;
using Brightworks.Backend.Faults;
using Brightworks.Backend.Functions;
using Brightworks.Backend.Purchases;
using Brightworks.Backend.Security;
using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brightworks.Backend;

/// <summary>
/// Starts the backend on 127.0.0.1: opens and migrates the database (refusing a newer one), seeds the
/// platform stand-in's guest account, and serves the routes of API.md. The game hosts it in-process; the
/// standalone program runs the same.
/// </summary>
public static class BackendHost
{
    public const long MaxRequestBodyBytes = 8 * 1024 * 1024;
    public const string GuestPasswordFileName = "platform-guest-password";
    public const string AnalyticsAccessCodeFileName = "analytics-access-code";

    public static async Task<RunningBackend> StartAsync(BackendHostOptions options, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (string.IsNullOrWhiteSpace(options.DataDirectory)) throw new ArgumentException("DataDirectory is required.", nameof(options));
        var loggerFactory = options.LoggerFactory ?? NullLoggerFactory.Instance;
        var log = loggerFactory.CreateLogger("Backend");

        var database = Database.Create(options.DataDirectory, options.ConnectionString);
        try
        {
            // Refused before anything is written: a newer build's database keeps its journal mode and its bytes.
            await Migrator.RefuseNewerAsync(database, SchemaMigrations.Steps, cancellationToken);
            await database.PrepareAsync(cancellationToken);
            await Migrator.ApplyAsync(database, SchemaMigrations.Steps, options.TimeProvider, cancellationToken);
            var platform = new PlatformStore(database, options.TimeProvider);
            await SeedGuestAsync(platform, options);

            var services = new BackendServices(
                new AccountStore(database, options.TimeProvider, options.SessionLifetime),
                new PlayerDataStore(database, options.TimeProvider),
                platform,
                new SocialStore(database, options.TimeProvider, options.SocialTokenLifetime),
                new EconomyStore(database),
                CloudFunctions.CreateRegistry(options.DevelopmentMode),
                options.TimeProvider,
                new CouponStore(database, options.TimeProvider),
                new FriendsStore(database, options.TimeProvider),
                new LeaderboardStore(database, options.TimeProvider));
            var signer = ReceiptSigner.Create(options.ReceiptKey, options.DataDirectory);
            await SharedKeyChecks.RequireSameAsync(database, SharedKeyChecks.ReceiptKey, signer.CheckKey,
                "the ReceiptKey option, BRIGHTWORKS_BACKEND_RECEIPT_KEY for the program", options.TimeProvider);
            var purchases = new PurchaseServices(StoreCatalogue.LoadShipped(), new PurchaseStore(database, options.TimeProvider), signer);
            var faults = options.DevFaults ? new BackendFaults() : null;
            var accessCode = await AnalyticsAccessCodeAsync(options);
            await SharedKeyChecks.RequireSameAsync(database, SharedKeyChecks.AnalyticsAccessCode, System.Text.Encoding.UTF8.GetBytes(accessCode),
                "the AnalyticsAccessCode option, BRIGHTWORKS_BACKEND_ANALYTICS_CODE for the program", options.TimeProvider);
            var analytics = new Analytics.AnalyticsRecords(new Analytics.AnalyticsStore(database, options.TimeProvider), accessCode);
            var app = Build(options, loggerFactory, services, purchases, faults, log, analytics);
            try
            {
                await app.StartAsync(cancellationToken);
            }
            catch (IOException e)
            {
                await app.DisposeAsync();
                throw new BackendStartException($"The backend could not listen on 127.0.0.1:{options.Port}: {e.Message}", e);
            }
            var address = new Uri(app.Urls.First().TrimEnd('/') + "/");
            log.LogInformation("Backend listening on {Address} ({Storage})", address, database.IsPostgres ? "PostgreSQL" : "SQLite");
            return new RunningBackend(app, database, address, faults) { Analytics = analytics };
        }
        catch (Exception e) when (e is not BackendStartException)
        {
            await database.DisposeAsync();
            if (e is DbException) throw new BackendStartException("The backend's database could not be opened or migrated: " + e.Message, e);
            throw;
        }
        catch
        {
            await database.DisposeAsync();
            throw;
        }
    }

    private static WebApplication Build(BackendHostOptions options, ILoggerFactory loggerFactory, BackendServices services, PurchaseServices purchases,
        BackendFaults? faults, ILogger log, Analytics.AnalyticsRecords analytics)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.ClearProviders();
        builder.Services.AddSingleton<ILoggerFactory>(new StartFailureLogFilter(loggerFactory));
        // Whoever hosts the backend decides when it stops: the default console lifetime would take the process's
        // SIGINT, SIGTERM and SIGQUIT, swallow them and stop nothing.
        builder.Services.AddSingleton<IHostLifetime, HostedByCaller>();
        // Registered after the server's own pool factory, so the server and its socket transport take this one.
        if (options.KeepIdleBuffers) builder.Services.AddSingleton<IMemoryPoolFactory<byte>, KeptBufferPoolFactory>();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.Port);
            kestrel.Limits.MaxRequestBodySize = MaxRequestBodyBytes;
            kestrel.AddServerHeader = false;
        });
        builder.Services.ConfigureHttpJsonOptions(json => JsonBody.Configure(json.SerializerOptions));
        builder.Services.AddSingleton(services.Accounts);
        builder.Services.AddAuthentication().AddScheme<AuthenticationSchemeOptions, SessionAuthentication>(SessionAuthentication.SchemeName, null);
        builder.Services.AddAuthorizationBuilder().AddPolicy(SessionAuthentication.Policy,
            policy => policy.AddAuthenticationSchemes(SessionAuthentication.SchemeName).RequireAuthenticatedUser());
        var app = builder.Build();

        app.Use(async (context, next) =>
        {
            try
            {
                await next(context);
            }
            catch (Exception e)
            {
                await AnswerFailureAsync(context, e, log);
            }
        });
        app.Use((context, next) =>
        {
            // Refused before a byte of the body is read; a body without a length is cut off by Kestrel's limit.
            if (context.Request.ContentLength > MaxRequestBodyBytes)
                throw new ApiException(ApiError.RequestTooLarge, $"The body is larger than {MaxRequestBodyBytes} bytes.");
            return next(context);
        });
        if (faults != null)
            app.Use(async (context, next) =>
            {
                if (!await FaultEndpoints.ApplyAsync(context, faults)) await next(context);
            });
        app.UseStatusCodePages(async pages =>
        {
            var status = pages.HttpContext.Response.StatusCode;
            var error = status switch
            {
                StatusCodes.Status404NotFound => ApiError.NotFound,
                StatusCodes.Status405MethodNotAllowed => ApiError.MethodNotAllowed,
                StatusCodes.Status413PayloadTooLarge => ApiError.RequestTooLarge,
                _ => ApiError.ForCode(status, status >= 500 ? ApiError.InternalError.Code : ApiError.InvalidRequest.Code),
            };
            await JsonBody.WriteErrorAsync(pages.HttpContext, error, status == 404 ? "No such route." : "The request was refused.");
        });
        // Routing, then the session sign-in of the groups that require it (before any body is read), then the routes.
        app.UseRouting();
        app.UseAuthentication();
        app.UseAuthorization();

        // Every request record is checked once bound, before its handler runs.
        var routes = app.MapGroup("").AddEndpointFilterFactory(RequestValidation.Filter);
        AccountEndpoints.Map(routes, services);
        LinkEndpoints.Map(routes, services);
        DataEndpoints.Map(routes, services);
        PlatformEndpoints.Map(routes, services);
        SocialEndpoints.Map(routes, services);
        AvatarEndpoints.Map(routes);
        EconomyEndpoints.Map(routes, services);
        CouponEndpoints.Map(routes, services);
        PurchaseEndpoints.Map(routes, purchases);
        FriendsEndpoints.Map(routes, services);
        Analytics.AnalyticsEndpoints.Map(routes, analytics.Store, analytics.AccessCode, options.GeoCountry, options.AnalyticsAuthorizationLifetime);
        PlatformLeaderboardEndpoints.Map(routes, services);
        if (faults != null) FaultEndpoints.Map(routes, faults);
        return app;
    }

    /// <summary>Turns an exception into the error answer. Logs name the failure's type and route, never a body or a header.</summary>
    private static async Task AnswerFailureAsync(HttpContext context, Exception e, ILogger log)
    {
        if (context.RequestAborted.IsCancellationRequested) return;
        (ApiError Error, string Message) answer = e switch
        {
            ApiException api => (api.Error, api.Message),
            BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } =>
                (ApiError.RequestTooLarge, $"The body is larger than {MaxRequestBodyBytes} bytes."),
            BadHttpRequestException => (ApiError.InvalidRequest, "The request could not be read."),
            DbException => (ApiError.ServiceUnavailable, "Storage is unavailable; try again later."),
            _ => (ApiError.InternalError, "The server failed."),
        };
        if (answer.Error == ApiError.ServiceUnavailable || answer.Error == ApiError.InternalError)
            log.LogError("{Method} {Path} failed: {Type}", context.Request.Method, context.Request.Path, e.GetType().FullName);
        if (context.Response.HasStarted) return;
        context.Response.Clear();
        await JsonBody.WriteErrorAsync(context, answer.Error, answer.Message);
    }

    /// <summary>
    /// The guest account exists once: with the configured password, else with a random one written to a
    /// user-only file in the data folder. Only its salted hash goes into the database.
    /// </summary>
    private static async Task SeedGuestAsync(PlatformStore platform, BackendHostOptions options)
    {
        if (await platform.UserExistsAsync(PlatformStore.GuestUserName)) return;
        var password = options.GuestPassword;
        if (!string.IsNullOrEmpty(password))
        {
            await platform.RegisterAsync(PlatformStore.GuestUserName, "Guest", password);
            return;
        }

        // The password is written aside before the account is made (so it is never lost) and kept only when this start
        // made the account: another backend over the same database may have made it a moment before, with its own.
        password = Secrets.NewToken()[..20];
        var file = Path.Combine(options.DataDirectory, GuestPasswordFileName);
        var aside = file + ".new";
        Directory.CreateDirectory(options.DataDirectory);
        var creation = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        await using (var stream = new FileStream(aside, creation))
        await using (var writer = new StreamWriter(stream))
            await writer.WriteAsync(password);
        if (await platform.RegisterAsync(PlatformStore.GuestUserName, "Guest", password) != null) File.Move(aside, file, overwrite: true);
        else File.Delete(aside);
    }

    /// <summary>The configured access code, else the one kept in the data folder, else a new random one written there user-only.</summary>
    private static async Task<string> AnalyticsAccessCodeAsync(BackendHostOptions options)
    {
        if (!string.IsNullOrEmpty(options.AnalyticsAccessCode)) return options.AnalyticsAccessCode;
        var file = Path.Combine(options.DataDirectory, AnalyticsAccessCodeFileName);
        if (File.Exists(file))
        {
            var kept = (await File.ReadAllTextAsync(file)).Trim();
            if (kept.Length > 0) return kept;
        }
        var code = Secrets.NewToken();
        Directory.CreateDirectory(options.DataDirectory);
        var creation = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        await using (var stream = new FileStream(file, creation))
        await using (var writer = new StreamWriter(stream))
            await writer.WriteAsync(code);
        return code;
    }
}

/// <summary>A host lifetime that waits for nothing and takes no signals: the backend stops when its owner disposes it.</summary>
internal sealed class HostedByCaller : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
