namespace Brightworks.Backend.Storage;

/// <summary>
/// The schema's history, oldest first. A new step is one more line at the end with the next number; a step
/// that has shipped never changes. All pending steps run in one transaction at start.
/// </summary>
internal static class SchemaMigrations
{
    public static readonly IReadOnlyList<MigrationStep> Steps =
    [
        new(1, "accounts, credentials, sessions, player data, cloud saves, platform and social stand-ins", """
            CREATE TABLE accounts (id TEXT PRIMARY KEY, created_ms BIGINT NOT NULL, display_name TEXT NOT NULL DEFAULT '',
                avatar_path TEXT NOT NULL DEFAULT '', data_version BIGINT NOT NULL DEFAULT 0);
            CREATE TABLE credentials (kind TEXT NOT NULL, key_hash TEXT NOT NULL, account_id TEXT NOT NULL REFERENCES accounts(id),
                created_ms BIGINT NOT NULL, PRIMARY KEY (kind, key_hash));
            CREATE INDEX credentials_account ON credentials (account_id, kind);
            CREATE TABLE sessions (token_hash TEXT PRIMARY KEY, account_id TEXT NOT NULL REFERENCES accounts(id),
                credential_kind TEXT NOT NULL, credential_hash TEXT NOT NULL, created_ms BIGINT NOT NULL, expires_ms BIGINT NOT NULL);
            CREATE INDEX sessions_credential ON sessions (credential_kind, credential_hash, account_id);
            CREATE TABLE player_data (account_id TEXT NOT NULL REFERENCES accounts(id), data_key TEXT NOT NULL, value TEXT NOT NULL,
                updated_ms BIGINT NOT NULL, PRIMARY KEY (account_id, data_key));
            CREATE TABLE cloud_saves (account_id TEXT PRIMARY KEY REFERENCES accounts(id), savegame_id TEXT NOT NULL,
                savegame_version BIGINT NOT NULL, created_ticks BIGINT NOT NULL, last_saved_ticks BIGINT NOT NULL,
                play_time_ticks BIGINT NOT NULL, uploaded_ms BIGINT NOT NULL);
            CREATE TABLE platform_users (player_id TEXT PRIMARY KEY, user_name TEXT NOT NULL UNIQUE, display_name TEXT NOT NULL,
                password_salt TEXT NOT NULL, password_hash TEXT NOT NULL, password_iterations BIGINT NOT NULL, created_ms BIGINT NOT NULL);
            CREATE TABLE platform_refresh (token_hash TEXT PRIMARY KEY, player_id TEXT NOT NULL REFERENCES platform_users(player_id),
                expires_ms BIGINT NOT NULL);
            CREATE TABLE platform_codes (code_hash TEXT PRIMARY KEY, player_id TEXT NOT NULL REFERENCES platform_users(player_id),
                expires_ms BIGINT NOT NULL);
            CREATE TABLE social_tokens (token_hash TEXT PRIMARY KEY, identity_id TEXT NOT NULL, permissions TEXT NOT NULL,
                expires_ms BIGINT NOT NULL)
            """),
        new(2, "economy catalogue and stores", """
            CREATE TABLE catalog_items (item_id TEXT PRIMARY KEY, display_name TEXT NOT NULL, item_class TEXT NOT NULL,
                prices_json TEXT NOT NULL, position BIGINT NOT NULL);
            CREATE TABLE store_items (store_id TEXT NOT NULL, item_id TEXT NOT NULL, prices_json TEXT NOT NULL, position BIGINT NOT NULL,
                PRIMARY KEY (store_id, item_id))
            """),
        // The coupon codes are documented in API.md ("Coupons"); codes are kept upper-case, amounts in super cash.
        new(3, "coupon codes and their redemptions", """
            CREATE TABLE coupons (code TEXT PRIMARY KEY, super_cash BIGINT NOT NULL);
            CREATE TABLE coupon_redemptions (account_id TEXT NOT NULL REFERENCES accounts(id), code TEXT NOT NULL REFERENCES coupons(code),
                redeemed_ms BIGINT NOT NULL, PRIMARY KEY (account_id, code));
            INSERT INTO coupons (code, super_cash) VALUES ('WELCOME100', 100), ('FACTORY500', 500), ('GEARS2500', 2500)
            """),
        new(4, "per-account statistics and friendships", """
            CREATE TABLE statistics (account_id TEXT NOT NULL REFERENCES accounts(id), name TEXT NOT NULL, value BIGINT NOT NULL,
                updated_ms BIGINT NOT NULL, PRIMARY KEY (account_id, name));
            CREATE TABLE friendships (account_id TEXT NOT NULL REFERENCES accounts(id), friend_id TEXT NOT NULL REFERENCES accounts(id),
                created_ms BIGINT NOT NULL, PRIMARY KEY (account_id, friend_id))
            """),
        // Store transactions of the purchase stand-in (API.md "Purchases"); a receipt is signed with a key that never leaves the backend.
        new(5, "store transactions", """
            CREATE TABLE store_transactions (transaction_id TEXT PRIMARY KEY, account_id TEXT NOT NULL REFERENCES accounts(id),
                store_id TEXT NOT NULL, product_type TEXT NOT NULL, period_days BIGINT NOT NULL, purchased_ms BIGINT NOT NULL,
                cancelled_ms BIGINT, acknowledged_ms BIGINT);
            CREATE INDEX store_transactions_account ON store_transactions (account_id, acknowledged_ms)
            """),
        new(6, "analytics hub authorizations, hub events and the outside analytics stand-ins' calls", """
            CREATE TABLE analytics_tokens (token_hash TEXT PRIMARY KEY, expires_ms BIGINT NOT NULL);
            CREATE TABLE analytics_events (event_id TEXT PRIMARY KEY, event_name TEXT NOT NULL, sequence_number BIGINT,
                body TEXT NOT NULL, received_ms BIGINT NOT NULL);
            CREATE TABLE analytics_intake (id TEXT PRIMARY KEY, provider TEXT NOT NULL, event_name TEXT NOT NULL,
                values_json TEXT NOT NULL, received_ms BIGINT NOT NULL)
            """),
        new(7, "platform leaderboard scores", """
            CREATE TABLE platform_leaderboard_scores (leaderboard_id TEXT NOT NULL, player_id TEXT NOT NULL REFERENCES platform_users(player_id),
                score BIGINT NOT NULL, updated_ms BIGINT NOT NULL, PRIMARY KEY (leaderboard_id, player_id))
            """),
        // Every backend over one database must sign and check with the same keys: a check value of each key (never
        // the key itself) is kept by the first start, and a start with another key is refused. The table is kept where
        // it is found (a database whose version rows were set back keeps its check values).
        new(8, "check values of the keys every backend over the database shares", """
            CREATE TABLE IF NOT EXISTS shared_key_checks (name TEXT PRIMARY KEY, check_value TEXT NOT NULL, created_ms BIGINT NOT NULL)
            """),
    ];
}
