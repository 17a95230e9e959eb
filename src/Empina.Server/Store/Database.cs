using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Empina.Server.Store;

/// <summary>Where the services keep everything. The same SQL runs on SQLite, for one instance, and on PostgreSQL, for any number.</summary>
public abstract class Database : IAsyncDisposable
{
    public const string FileName = "services.db";

    /// <summary>A file in this folder, which is made if need be, for the user's eyes only.</summary>
    public static Database InFolder(string folder)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if (!File.Exists(path))
            File.Open(path, options).Dispose();
        return new Sqlite(path);
    }

    public static Database InMemory() => new Sqlite(":memory:");

    public static Database OnPostgres(string connectionString) => new Postgres(connectionString);

    /// <summary>Runs before the tables are made, in the same transaction.</summary>
    internal virtual string SchemaLock => "";

    /// <summary>Holds off, until the end of the transaction, anyone else who takes the same lock. SQLite's one connection does that.</summary>
    internal virtual Task Lock(Sql sql, int key) => Task.CompletedTask;

    /// <summary>Each statement stands alone.</summary>
    public abstract Task<T> Run<T>(Func<Sql, Task<T>> work);

    /// <summary>All of the statements hold, or, if the work throws, none.</summary>
    public Task<T> InTransaction<T>(Func<Sql, Task<T>> work) => Run(async sql =>
    {
        await using var transaction = await sql.Connection.BeginTransactionAsync();
        var result = await work(sql with { Transaction = transaction });
        await transaction.CommitAsync();
        return result;
    });

    public abstract ValueTask DisposeAsync();

    /// <summary>Whether a statement failed because a unique column already holds the value.</summary>
    internal static bool IsDuplicate(DbException failure) =>
        failure is SqliteException { SqliteExtendedErrorCode: SQLitePCL.raw.SQLITE_CONSTRAINT_UNIQUE }
        || failure.SqlState == PostgresErrorCodes.UniqueViolation;

    /// <summary>
    /// One connection, taken in turns: SQLite has one writer anyway, and a second would sleep 150 ms between its attempts.
    /// </summary>
    sealed class Sqlite : Database
    {
        readonly SqliteConnection connection;
        readonly SemaphoreSlim turn = new(1);

        public Sqlite(string path)
        {
            var settings = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true, Pooling = false };
            connection = new(settings.ToString());
            connection.Open();

            // A commit reaches the operating system before it is acknowledged, so it survives the process, but does not wait for the disk.
            using var command = new SqliteCommand("pragma journal_mode = wal; pragma synchronous = normal;", connection);
            command.ExecuteNonQuery();
        }

        public override async Task<T> Run<T>(Func<Sql, Task<T>> work)
        {
            await turn.WaitAsync();
            try
            {
                return await work(new(connection));
            }
            finally
            {
                turn.Release();
            }
        }

        public override async ValueTask DisposeAsync() => await Run(async _ =>
        {
            await connection.DisposeAsync();
            return true;
        });
    }

    sealed class Postgres(string connectionString) : Database
    {
        readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

        // Two instances that start together would otherwise both find a table missing, and one would fail to make it.
        internal override string SchemaLock => "select pg_advisory_xact_lock(27016);";

        internal override Task Lock(Sql sql, int key) => sql.Execute("select pg_advisory_xact_lock(@key)", new { key });

        public override async Task<T> Run<T>(Func<Sql, Task<T>> work)
        {
            await using var connection = await source.OpenConnectionAsync();
            return await work(new(connection));
        }

        public override ValueTask DisposeAsync() => source.DisposeAsync();
    }
}
