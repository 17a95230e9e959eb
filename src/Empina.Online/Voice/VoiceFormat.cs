using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Concentus;
using Concentus.Enums;

namespace Empina.Online.Voice;

/// <summary>Speech on the wire: <c>[place][sequence][position][20 ms of Opus]</c>, wide-band mono.</summary>
public static class VoiceFormat
{
    public const int SampleRate = 16000, FrameSamples = SampleRate / 50;

    /// <summary>Four times what the bit rate needs on average.</summary>
    public const int LongestFrame = 240;

    internal const int HeaderLength = PositionAt + 3 * sizeof(float);

    const int SequenceAt = 1, PositionAt = SequenceAt + sizeof(ushort);

    static VoiceFormat() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    /// <summary>Each frame also carries a coarse copy of the one before, from which a single loss is made good.</summary>
    public static IOpusEncoder NewEncoder()
    {
        var encoder = OpusCodecFactory.CreateEncoder(SampleRate, numChannels: 1, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.Bitrate = 24_000;
        encoder.Complexity = 5;
        encoder.UseInbandFEC = true;
        encoder.PacketLossPercent = 10;
        return encoder;
    }

    internal static IOpusDecoder NewDecoder() => OpusCodecFactory.CreateDecoder(SampleRate, numChannels: 1);

    internal static void WriteHeader(Span<byte> packet, ushort sequence, Vector3 position)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(packet[SequenceAt..], sequence);
        MemoryMarshal.Write(packet[PositionAt..], position);
    }

    /// <summary>
    /// False for a packet that no honest game sends. The position is not read: where a voice is heard from is the listener's to say.
    /// </summary>
    internal static bool ReadHeader(ReadOnlySpan<byte> packet, out ushort sequence)
    {
        sequence = 0;
        if (packet.Length is <= HeaderLength or > HeaderLength + LongestFrame)
            return false;

        sequence = BinaryPrimitives.ReadUInt16LittleEndian(packet[SequenceAt..]);
        return true;
    }
}
