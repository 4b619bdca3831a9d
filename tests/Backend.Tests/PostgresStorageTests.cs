using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

public sealed class PostgresStorageTests
{
    [PostgresFact] public Task Session_tokens_missing_wrong_expired_or_revoked_are_refused() => StorageScenarios.SessionTokensAsync(StorageKind.Postgres);
    [PostgresFact] public Task A_forced_device_link_moves_the_device_and_revokes_its_old_session() => StorageScenarios.DeviceLinkMovesTheCredentialAsync(StorageKind.Postgres);
    [PostgresFact] public Task A_token_touches_only_its_own_account_whatever_the_request_names() => StorageScenarios.TokensActOnTheirOwnAccountAsync(StorageKind.Postgres);
    [PostgresFact] public Task Cloud_save_uploads_downloads_and_reports_its_metadata() => StorageScenarios.CloudSaveRoundTripAsync(StorageKind.Postgres);
    [PostgresFact] public Task Platform_and_social_links_prove_possession_and_report_conflicts() => StorageScenarios.PlatformAndSocialLinksAsync(StorageKind.Postgres);
    [PostgresFact] public Task Older_databases_migrate_on_start_and_newer_ones_are_refused() => StorageScenarios.MigrationsAsync(StorageKind.Postgres);
    [PostgresFact] public Task A_failing_migration_step_leaves_the_database_as_it_was() => StorageScenarios.FailedStepChangesNothingAsync(StorageKind.Postgres);
    [PostgresFact] public Task Concurrent_first_logins_make_one_account_and_an_auth_code_serves_once() => StorageScenarios.ConcurrentFirstUsesAgreeAsync(StorageKind.Postgres);
    [PostgresFact] public Task Economy_queries_read_the_catalogue_and_a_store() => StorageScenarios.EconomyQueriesAsync(StorageKind.Postgres);
    [PostgresFact] public Task Texts_holding_a_nul_character_are_refused_before_the_storage() => StorageScenarios.TextsWithNulAreRefusedAsync(StorageKind.Postgres);
    [PostgresFact] public Task Texts_that_cannot_be_decoded_are_refused_on_every_route() => StorageScenarios.UndecodableTextsAreRefusedOnEveryRouteAsync(StorageKind.Postgres);
}
