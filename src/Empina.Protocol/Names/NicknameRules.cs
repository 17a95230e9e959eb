using Empina.Protocol.Messages;

namespace Empina.Protocol.Names;

/// <summary>What makes a nickname fit to be chosen. The game checks them before it asks, and the services again before they store.</summary>
public static class NicknameRules
{
    /// <summary>A name that has one of these anywhere in it is refused, innocent or not.</summary>
    public static IReadOnlyList<string> BannedTerms { get; } =
    [
        "pcc", "cv", "tcp", "facção", "faccao", "milícia", "milicia", "tráfico", "trafico", "traficante", "bandido", "ladrão", "ladrao",
        "assassino", "estupr", "pedofil", "nazi", "terrorista", "droga", "maconha", "cocaína", "cocaina", "crack",
        "polícia", "policia", "delegado", "governo", "prefeito", "presidente",
        "adm", "administrador", "moderador", "moderator", "desenvolvedor", "developer", "suporte", "support", "dono", "owner",
        "servidor", "server", "sistema", "system", "staff", "oficial",
        "hack", "cheat", "xiter", "exploit", "bot", "script",
        "fdp", "pqp", "vsf", "puta", "porra", "merda", "bosta", "caralho", "buceta", "cuzão", "cuzao",
        "viado", "arrombad", "otário", "otario",
        "idiota", "retardad", "vagabund", "foda", "fuck", "shit", "bitch", "asshole",
    ];

    public static bool HasFitLength(string name) => name.Length is >= Nickname.Shortest and <= Nickname.Longest;

    /// <summary>
    /// Whether a term is in the name, in any case, with or without its accents, or spelt with look-alike letters of another script.
    /// </summary>
    public static bool HasBannedTerm(string name, IEnumerable<string> terms)
    {
        var (lower, likeness) = (name.ToLowerInvariant(), Likeness.Of(name));
        return terms.Any(term => lower.Contains(term) || likeness.Contains(Likeness.Of(term)));
    }

    /// <summary>Spaces around a name, or letters that draw as nothing in it, would make a name that only looks like another.</summary>
    public static bool IsAllSeen(string name) => name == name.Trim() && !name.EnumerateRunes().Any(Likeness.IsInvisible);
}
