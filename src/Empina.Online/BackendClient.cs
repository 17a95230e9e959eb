using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Online;

/// <summary>The player's account, nickname and scores.</summary>
public sealed class BackendClient(OnlineServices services)
{
    public bool IsLoggedIn { get; private set; }

    /// <summary>
    /// Logs in as this device, whose first log-in creates the account. Answers with the nickname, if one has been chosen.
    /// </summary>
    public async Task<string?> LogIn()
    {
        var account = await services.SignInAfresh();
        IsLoggedIn = true;
        return account.Nickname;
    }

    /// <summary>Answers with the name as it was stored.</summary>
    public async Task<string> SetNickname(string name) => (await services.Call(Calls.SetNickname, new(name)).ConfigureAwait(false)).Name;

    /// <summary>The backend keeps each player's highest value.</summary>
    public Task SubmitScore(string statistic, int value) => services.Call(Calls.SubmitScore, new(statistic, value));

    public Task<Leaderboard> Top(string statistic, int start, int count) => services.Call(Calls.TopScores, new(statistic, start, count));

    /// <summary>The player's own entry alone, or no entry.</summary>
    public Task<Leaderboard> OwnPlace(string statistic) => services.Call(Calls.OwnPlace, new(statistic));
}
