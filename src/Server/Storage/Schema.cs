/*
 * Holds the whole database layout as one block of SQL, meant to run as part of a store's Setup
 * before other work uses the tables. Every statement is CREATE ... IF NOT EXISTS, so running the
 * block again on a filled database changes nothing, and equally a column added here does not reach
 * a table that already exists. No table declares a foreign key, so the database does not remove or
 * refuse rows whose player_id or group_id has no match; the code that writes them has to keep them
 * in step.
 */
namespace CoreIsles.Server.Storage;

/// <summary>The tables, created on first start.</summary>
internal static class Schema
{
    /// <summary>
    /// The keys carry rules the callers rely on. In sign_ins a (kind, key) pair belongs to one
    /// player, and a player has at most one sign-in of each kind. In user_data read_only is part of
    /// the key, so one name can hold both a read-only and a writable value. A second insert of the
    /// same reward into rewards_paid fails, which bars paying it twice. display_name may be NULL
    /// for many players, but names differing only in case collide. NOCASE is built into SQLite; on
    /// PostgreSQL it is the collation PostgresStore.Setup creates first, so the players table must
    /// be created after that.
    /// </summary>
    public const string Sql = """
        CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY,
            display_name TEXT UNIQUE COLLATE NOCASE,
            avatar_url TEXT NOT NULL DEFAULT '0',
            created TEXT NOT NULL,
            last_login TEXT NOT NULL,
            city TEXT NOT NULL DEFAULT '',
            country TEXT NOT NULL DEFAULT '',
            is_bot INTEGER NOT NULL DEFAULT 0,
            initiated INTEGER NOT NULL DEFAULT 0,
            army TEXT NOT NULL DEFAULT '',
            chests TEXT NOT NULL DEFAULT '',
            base TEXT NOT NULL DEFAULT '',
            attack_log TEXT NOT NULL DEFAULT '',
            defend_log TEXT NOT NULL DEFAULT '');
        CREATE TABLE IF NOT EXISTS sign_ins (
            kind TEXT NOT NULL, key TEXT NOT NULL, player_id TEXT NOT NULL,
            label TEXT NOT NULL DEFAULT '',
            PRIMARY KEY (kind, key), UNIQUE (player_id, kind));
        CREATE TABLE IF NOT EXISTS sessions (
            ticket_hash TEXT PRIMARY KEY, player_id TEXT NOT NULL, expires TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS user_data (
            player_id TEXT NOT NULL, read_only INTEGER NOT NULL, key TEXT NOT NULL,
            value TEXT NOT NULL, updated TEXT NOT NULL,
            PRIMARY KEY (player_id, read_only, key));
        CREATE TABLE IF NOT EXISTS statistics (
            player_id TEXT NOT NULL, name TEXT NOT NULL, value INTEGER NOT NULL,
            PRIMARY KEY (player_id, name));
        CREATE INDEX IF NOT EXISTS statistics_by_value ON statistics (name, value);
        CREATE TABLE IF NOT EXISTS inventory (
            instance_id TEXT PRIMARY KEY, player_id TEXT NOT NULL, seq INTEGER NOT NULL,
            item_id TEXT NOT NULL, catalog_version TEXT NOT NULL, item_class TEXT NOT NULL,
            display_name TEXT NOT NULL, custom_data TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS inventory_by_player ON inventory (player_id, seq);
        CREATE TABLE IF NOT EXISTS currencies (
            player_id TEXT NOT NULL, code TEXT NOT NULL, amount INTEGER NOT NULL,
            PRIMARY KEY (player_id, code));
        CREATE TABLE IF NOT EXISTS friends (
            player_id TEXT NOT NULL, friend_id TEXT NOT NULL, PRIMARY KEY (player_id, friend_id));
        CREATE TABLE IF NOT EXISTS reports (
            id INTEGER PRIMARY KEY AUTOINCREMENT, reporter TEXT NOT NULL, reportee TEXT NOT NULL,
            comment TEXT NOT NULL, created TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS push_registrations (
            player_id TEXT PRIMARY KEY, token TEXT NOT NULL, registered TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS rewards_paid (
            player_id TEXT NOT NULL, reward TEXT NOT NULL, PRIMARY KEY (player_id, reward));
        CREATE TABLE IF NOT EXISTS title_data (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS news (
            id INTEGER PRIMARY KEY AUTOINCREMENT, title TEXT NOT NULL, body TEXT NOT NULL,
            timestamp TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS stand_in_identities (
            provider TEXT NOT NULL, user_id TEXT NOT NULL, secret_hash TEXT NOT NULL,
            name TEXT NOT NULL DEFAULT '', PRIMARY KEY (provider, user_id));
        CREATE TABLE IF NOT EXISTS stand_in_credentials (
            credential_hash TEXT PRIMARY KEY, provider TEXT NOT NULL, user_id TEXT NOT NULL,
            single_use INTEGER NOT NULL, expires TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS entity_groups (
            id TEXT PRIMARY KEY, name TEXT NOT NULL, admin_id TEXT NOT NULL, created TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS group_members (
            group_id TEXT NOT NULL, entity_id TEXT NOT NULL, joined TEXT NOT NULL, PRIMARY KEY (group_id, entity_id));
        CREATE TABLE IF NOT EXISTS group_requests (
            group_id TEXT NOT NULL, entity_id TEXT NOT NULL, kind TEXT NOT NULL, created TEXT NOT NULL,
            PRIMARY KEY (group_id, entity_id, kind));
        """;
}
