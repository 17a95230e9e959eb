/*
 * Brings a database to the form the services expect: it makes the missing tables and indexes, then
 * fills in the likeness of each nickname that lacks one. ServicesHost.Start runs it at each start,
 * before the host is built. One transaction covers it all, so a failure leaves nothing half made.
 */
namespace Empina.Server.Store;

static class Schema
{
    /// <summary>
    /// Must be valid for both SQLite and PostgreSQL. An existing table is skipped whole, so a
    /// column added here does not reach a database that already has the table. Deleting a lobby
    /// takes its members along, and deleting an allocation its seats; code elsewhere relies on
    /// these cascades. Many accounts may have a null nickname_key, since unique lets nulls repeat.
    /// The scores_by_rank index follows the leaderboard's order.
    /// </summary>
    const string Tables = """
        create table if not exists accounts (
            id text primary key,
            device_hash text not null unique,
            nickname text,
            nickname_key text unique);

        create table if not exists tokens (
            hash text primary key,
            player_id text not null,
            expires_at bigint not null);
        create index if not exists tokens_by_expiry on tokens (expires_at);

        create table if not exists scores (
            player_id text primary key,
            score integer not null,
            achieved_at bigint not null);
        create index if not exists scores_by_rank on scores (score desc, achieved_at, player_id);

        create table if not exists score_counts (
            shift integer not null,
            bucket integer not null,
            players integer not null,
            primary key (shift, bucket));

        create table if not exists lobbies (
            id text primary key,
            code text not null unique,
            host_id text not null unique,
            name text not null,
            name_key text not null,
            capacity integer not null,
            data text not null,
            created_at bigint not null,
            expires_at bigint not null);
        create index if not exists lobbies_by_age on lobbies (created_at, id);

        create table if not exists members (
            lobby_id text not null references lobbies on delete cascade,
            player_id text not null,
            expires_at bigint not null,
            primary key (lobby_id, player_id));
        create index if not exists members_by_player on members (player_id);

        create table if not exists allocations (
            id text primary key,
            host_id text not null unique,
            join_code text not null unique,
            connections integer not null,
            relay_id text not null,
            relay_host text not null,
            relay_port integer not null,
            expires_at bigint not null);
        create index if not exists allocations_by_relay on allocations (relay_id);

        -- A seat holds its key until the handshake that uses it; one without a key is connected.
        create table if not exists seats (
            id text primary key,
            allocation_id text not null references allocations on delete cascade,
            player_id text not null,
            purpose integer not null,
            handshake_key text,
            expires_at bigint not null,
            unique (allocation_id, player_id, purpose));
        """;

    public static Task Create(Database database) => database.InTransaction(async sql =>
    {
        // The lock comes first, so that on PostgreSQL a second instance waits before it looks for
        // tables; on SQLite it is empty. Each piece ends in a semicolon, which lets them be
        // joined.
        await sql.Execute(database.SchemaLock + Tables + Likenesses.Table);
        // Reads accounts and writes likenesses, so both tables must exist by now.
        await Likenesses.Fill(sql);
        return true;
    });
}
