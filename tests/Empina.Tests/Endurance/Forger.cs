using System.Buffers.Binary;
using System.Reflection;
using Empina.Net;
using Empina.Net.Wire;

namespace Empina.Tests.Endurance;

/// <summary>
/// Makes what a doctored game would send. Bytes changed blindly seldom get past the reader, so most of its messages are well formed and
/// carry absurd values, which the game's own handlers then have to bear.
/// </summary>
sealed class Forger(int seed)
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly float[] Numbers = [0, 1, -1, 0.5f, 1e-40f, 300, -300, 1e9f, -1e9f, 1e20f, float.MaxValue, float.MinValue];
    static readonly int[] Integers = [0, 1, 2, 3, 5, 8, -1, -2, 100, int.MaxValue, int.MinValue];

    static readonly string[] Scraps =
        ["", "0", "3", "-1", "99999999999", "NaN", ",", ";", ":", "|", "{", "}", "[", "\"", "null", "<b>", "\n", "\0", "😀", "\u202E"];

    readonly Random random = new(seed);
    readonly List<byte[]> overheard = [];

    public static byte[] Mutate(byte[] genuine, Random random)
    {
        byte[] mutant = [.. genuine];
        switch (random.Next(4))
        {
            case 0:
                return mutant[..random.Next(1, mutant.Length + 1)];
            case 1 when mutant.Length > sizeof(float):
                // Numbers come last in what has any.
                int fromEnd = sizeof(float) * random.Next(1, mutant.Length / sizeof(float) + 1);
                BinaryPrimitives.WriteSingleLittleEndian(mutant.AsSpan(^fromEnd), random.Happens(0.1f) ? float.NaN : random.Pick(Numbers));
                return mutant;
            default:
                for (int changes = random.Next(1, 3); changes > 0; changes--)
                    mutant[random.Next(mutant.Length)] = (byte)random.Next(256);
                return mutant;
        }
    }

    public void Overhear(byte[] packet)
    {
        for (var messages = new WireReader(packet); !messages.IsAtEnd;)
            overheard.Add(messages.Block().ToArray());
    }

    /// <summary>A message about one of these objects, or a mutant of one that was overheard.</summary>
    public byte[] Next(IReadOnlyList<NetObject> objects) => random.Next(10) switch
    {
        < 4 => Mutate(random.Pick(overheard), random),
        < 5 => Mutate(Change(random.Pick(objects)), random),
        < 6 => Call(random.Pick(objects)),
        _ => Change(random.Pick(objects)),
    };

    byte[] Change(NetObject target)
    {
        var message = new WireWriter().Byte((byte)Message.Changes).Packed(target.Id);
        if (target.Variables.Count > 0)
        {
            int place = random.Next(target.Variables.Count);
            WriteAbsurd(message.Packed((ulong)place), target.Variables[place].GetType().GenericTypeArguments[0]);
        }

        return message.Written.ToArray();
    }

    byte[] Call(NetObject target)
    {
        var message = new WireWriter().Byte((byte)Message.Call).Packed(target.Id);
        if (target.SceneObject.AllInChildren<NetComponent>(includeInactive: true).SelectMany(part => part.Calls).ToList() is [_, ..] calls)
        {
            var call = random.Pick(calls);
            message.Packed(target.PlaceOf(call.Holder)).UInt32(call.Id);
            Array.ForEach(call.GetType().GenericTypeArguments, arguments => WriteAbsurd(message, arguments));
        }

        return message.Written.ToArray();
    }

    /// <summary>Vectors, colours and records all travel as their fields, in order.</summary>
    void WriteAbsurd(WireWriter message, Type type)
    {
        if (type == typeof(bool))
            message.Bool(random.Happens(0.5f));
        else if (type == typeof(int))
            message.PackedInt(random.Pick(Integers));
        else if (type == typeof(ulong))
            message.Packed((ulong)random.Pick(Integers));
        else if (type == typeof(float))
            message.Float(random.Pick(Numbers));
        else if (type == typeof(string))
            message.Text(string.Concat(random.GetItems(Scraps, random.Next(12))));
        else
            Array.ForEach(type.GetFields(Fields), field => WriteAbsurd(message, field.FieldType));
    }
}
