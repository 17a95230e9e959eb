/*
 * Signs devices in, tells whose a token is and gives players their nicknames. SignIn turns a
 * device secret into an account, made on first use, and a fresh token; Authenticate later turns
 * that token back into the player's id. Secret and token go into the database's queries only as
 * hashes, so the plain token exists nowhere but in the reply. SetNickname checks a name first and
 * then claims it under one database lock, and ForgetExpired clears out tokens that no longer
 * count.
 */
using System.Data.Common;
using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Protocol.Names;
using Empina.Server.Store;

namespace Empina.Server.Services;

/// <summary>Accounts by device, their tokens and their nicknames.</summary>
sealed class Accounts(Database database, TimeProvider time)
{
    // 128 bits in hexadecimal: whatever is shorter cannot be a random secret.
    const int ShortestSecret = 32;
    /// <summary>
    /// The key of the lock that SetNickname holds from the likeness check to the write; other code
    /// that changes names must take the same one.
    /// </summary>
    const int NamesLock = 27017;

    /// <summary>
    /// Adds a token and leaves the account's earlier ones, so signing in again does not sign out a
    /// game that is already running.
    /// </summary>
    public Task<SignedIn> SignIn(SignInRequest request)
    {
        string deviceHash = Secrets.Hash(Require.Text(request.DeviceSecret, ShortestSecret, 256, "deviceSecret"));
        string token = Secrets.NewToken();
        return database.InTransaction(async sql =>
        {
            var account = await Find(sql, deviceHash) ?? await Create(sql, deviceHash);
            await sql.Execute(
                "insert into tokens (hash, player_id, expires_at) values (@hash, @Id, @expiry)",
                new { hash = Secrets.Hash(token), account.Id, expiry = time.After(Lifetimes.Token) });
            return new SignedIn(account.Id, token, account.Nickname);
        });
    }

    /// <summary>The id of the player who was given this token.</summary>
    public async Task<string> Authenticate(string token) =>
        await database.Run(sql => sql.First<string>(
            "select player_id from tokens where hash = @hash and expires_at > @Now", new { hash = Secrets.Hash(token), time.Now }))
        ?? throw new ServiceException(ErrorCode.NotSignedIn, "É preciso entrar primeiro.");

    public async Task<Nickname> SetNickname(string playerId, Nickname wanted)
    {
        string name = Require.Text(wanted.Name, Nickname.Shortest, Nickname.Longest, "name");
        Require.That(NicknameRules.IsAllSeen(name), "name");
        if (NicknameRules.HasBannedTerm(name, NicknameRules.BannedTerms))
            throw new ServiceException(ErrorCode.BadRequest, "Este nome contém termos não permitidos.");

        string likeness = Likeness.Of(name);
        try
        {
            await database.InTransaction(async sql =>
            {
                // Two players who ask for look-alike names at once are taken one at a time.
                await database.Lock(sql, NamesLock);
                if (await Likenesses.IsTaken(sql, likeness, playerId))
                    throw Taken();
                await sql.Execute(
                    "update accounts set nickname = @name, nickname_key = @key where id = @playerId",
                    new { name, key = Require.NameKey(name), playerId });
                // Kept in the same transaction as the name, so that a name is not stored without
                // the likeness that guards it.
                await Likenesses.Keep(sql, playerId, likeness);
                return true;
            });
            return wanted;
        }
        catch (DbException failure) when (Database.IsDuplicate(failure))
        {
            // A unique key broken during the transaction gets the same answer as a look-alike
            // found by the check.
            throw Taken();
        }
    }

    /// <summary>
    /// The exact opposite of Authenticate's condition: a token that expires at Now is already
    /// refused there, and is deleted here.
    /// </summary>
    public Task ForgetExpired() => database.Run(sql => sql.Execute("delete from tokens where expires_at <= @Now", new { time.Now }));

    static ServiceException Taken() => new(ErrorCode.NameNotAvailable, "Esse nick já está em uso.");

    /// <summary>
    /// Null for a device not seen before, upon which SignIn goes on to Create.
    /// </summary>
    static Task<Account?> Find(Sql sql, string deviceHash) =>
        sql.First<Account>("select id, nickname from accounts where device_hash = @deviceHash", new { deviceHash });

    // A starting game signs in more than once at a time: whichever call comes second gets the account that the first one made.
    static async Task<Account> Create(Sql sql, string deviceHash) => (await sql.First<Account>(
        """
        insert into accounts (id, device_hash) values (@id, @deviceHash)
        on conflict (device_hash) do update set device_hash = excluded.device_hash
        returning id, nickname
        """,
        new { id = Secrets.NewId(), deviceHash }))!;

    sealed class Account
    {
        public required string Id { get; init; }

        /// <summary>
        /// Null until the player has chosen one: Create inserts only the id and the device hash.
        /// </summary>
        public string? Nickname { get; init; }
    }
}
