using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Empina.Protocol.Messages;

/// <summary>
/// The messages' JSON form, generated at build time. A missing or null member that is not optional is a malformed message.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Nothing))]
[JsonSerializable(typeof(Reference))]
[JsonSerializable(typeof(SecretCode))]
[JsonSerializable(typeof(Refusal))]
[JsonSerializable(typeof(SignInRequest))]
[JsonSerializable(typeof(SignedIn))]
[JsonSerializable(typeof(Nickname))]
[JsonSerializable(typeof(Statistic))]
[JsonSerializable(typeof(Score))]
[JsonSerializable(typeof(LeaderboardQuery))]
[JsonSerializable(typeof(Leaderboard))]
[JsonSerializable(typeof(NewLobby))]
[JsonSerializable(typeof(LobbyQuery))]
[JsonSerializable(typeof(LobbyPage))]
[JsonSerializable(typeof(Membership))]
[JsonSerializable(typeof(NewAllocation))]
[JsonSerializable(typeof(RelayTicket))]
[JsonSerializable(typeof(string[]))]
public sealed partial class Json : JsonSerializerContext
{
    public static byte[] Write<T>(T message) => JsonSerializer.SerializeToUtf8Bytes(message, Form<T>());

    /// <exception cref="JsonException">The text is not such a message.</exception>
    public static T Read<T>(ReadOnlySpan<byte> text) => JsonSerializer.Deserialize(text, Form<T>()) ?? throw new JsonException();

    static JsonTypeInfo<T> Form<T>() => (JsonTypeInfo<T>)Default.GetTypeInfo(typeof(T))!;
}
