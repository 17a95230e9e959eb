using System.Globalization;
using Empina.Protocol.Messages;
using Empina.Server.Store;

namespace Empina.Server.Services;

/// <summary>Lists the living lobbies, newest first, a page at a time.</summary>
sealed class LobbyList(Database database, TimeProvider time)
{
    public async Task<LobbyPage> Query(LobbyQuery query)
    {
        Require.That(query.Count is >= 1 and <= LobbyQuery.LargestPage, "count");
        string pattern = Containing(Require.NameKey(Require.Text(query.NameContains ?? "", 0, 64, "nameContains")));
        var (before, beforeId) = Resume(query.ContinuationToken);

        // One row more than the page holds tells whether another page follows.
        var rows = await database.Run(sql => sql.All<LobbyRow>(
            $"""
            {LobbyRow.Select}
            where expires_at > @Now and name_key like @pattern escape '!' and (created_at, id) < (@before, @beforeId)
            order by created_at desc, id desc limit @wanted
            """,
            new { time.Now, pattern, before, beforeId, wanted = query.Count + 1 }));

        var page = rows.Take(query.Count).ToArray();
        return new([.. page.Select(row => row.ForAnyone())], rows.Length > page.Length ? Token(page[^1]) : null);
    }

    static string Containing(string text) => "%" + text.Replace("!", "!!").Replace("%", "!%").Replace("_", "!_") + "%";

    // The token is the last row's place in the order, so rooms that open or close between two pages shift nothing.
    static string Token(LobbyRow last) => string.Create(CultureInfo.InvariantCulture, $"{last.CreatedAt}.{last.Id}");

    static (long CreatedAt, string Id) Resume(string? token)
    {
        if (token is null)
            return (long.MaxValue, "");

        string[] parts = Require.Id(token).Split('.');
        Require.That(long.TryParse(parts[0], CultureInfo.InvariantCulture, out long createdAt) && parts.Length == 2, "continuationToken");
        return (createdAt, parts[1]);
    }
}
