using System.Security.Cryptography;
using System.Text;
using Empina.Protocol.Relay;

namespace Empina.Server.Services;

static class Secrets
{
    // No 0 or O, 1 or I: a code is read out loud and typed. 32 letters in 6 places make a thousand million codes.
    const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static string NewId() => RandomNumberGenerator.GetHexString(Places.PlayerIdLength, lowercase: true);

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string NewLobbyCode() => RandomNumberGenerator.GetString(CodeLetters, 6);

    /// <summary>Tokens and device secrets are long and random, so a slow or salted hash would add nothing.</summary>
    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
