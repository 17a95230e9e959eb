using System.Security.Cryptography;
using System.Text;
using Empina.Engine.Storage;

namespace Empina.Online;

/// <summary>What identifies this device to the services: a random secret in the data folder. Whoever has it has the account.</summary>
static class DeviceSecret
{
    const string FileName = "device-secret", DraftName = FileName + ".new";
    const int Length = 64;

    /// <exception cref="IOException">The secret cannot be kept, and an account made with it would be lost at the next start.</exception>
    public static string ReadOrCreate(IFolder data)
    {
        string kept = data.Has(FileName) ? Encoding.ASCII.GetString(data.Read(FileName)).Trim() : "";
        if (kept.Length == Length && kept.All(char.IsAsciiHexDigit))
            return kept;

        string secret = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        data.Write(DraftName, Encoding.ASCII.GetBytes(secret));
        data.Move(DraftName, FileName);
        return secret;
    }
}
