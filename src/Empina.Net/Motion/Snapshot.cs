using Empina.Net.Wire;

namespace Empina.Net.Motion;

/// <summary>An object's poses and smooth variables at one moment.</summary>
sealed class Snapshot(int poseCount, int numberCount)
{
    // At 40 m/s a tenth of a millisecond is 4 mm; four bytes of them last five days.
    const double StampsPerSecond = 10_000;

    // One byte holds both: the teleports are only ever compared.
    const byte JumpBits = 0x7F, ExactBit = 0x80;

    // Keeps the difference of any two numbers finite.
    const float LargestNumber = 1e9f;

    /// <summary>In seconds on the owner's clock.</summary>
    public double Time { get; set; }

    /// <summary>Counts the owner's teleports: between snapshots that differ in it there is nothing to blend.</summary>
    public byte Jumps { get; set; }

    /// <summary>
    /// The numbers go whole, and not with three figures: when they have come to rest, so that every copy ends with the owner's values.
    /// </summary>
    public bool IsExact { get; set; }

    /// <summary>
    /// One bit for each of the first 64 numbers that the message leaves out, because it has not changed for a while: the copy takes
    /// it from the snapshot before.
    /// </summary>
    public ulong Left { get; set; }

    public Pose[] Poses { get; } = new Pose[poseCount];

    public float[] Numbers { get; } = new float[numberCount];

    public void Write(WireWriter message)
    {
        message.UInt32((uint)Math.Round(Time * StampsPerSecond)).Byte((byte)(Jumps & JumpBits | (IsExact ? ExactBit : 0)));
        foreach (var pose in Poses)
            message.Pose(pose);
        if (Numbers.Length == 0)
            return;

        message.Packed(Left);
        for (int i = 0; i < Numbers.Length; i++)
        {
            if (IsExact)
                message.Float(Numbers[i]);
            else if (!IsLeft(i))
                message.Number(Numbers[i]);
        }
    }

    public void Read(ref WireReader message)
    {
        Time = message.UInt32() / StampsPerSecond;
        byte marks = message.Byte();
        (Jumps, IsExact) = ((byte)(marks & JumpBits), (marks & ExactBit) != 0);
        for (int i = 0; i < Poses.Length; i++)
            Poses[i] = message.Pose();

        Left = Numbers.Length > 0 ? message.Packed() : 0;
        if (Numbers.Length < 64 && Left >> Numbers.Length != 0 || IsExact && Left != 0)
            throw new BadMessageException("números ausentes inválidos");

        for (int i = 0; i < Numbers.Length; i++)
        {
            if (IsExact)
                Numbers[i] = Fit(message.Float());
            else if (!IsLeft(i))
                Numbers[i] = message.Number();
        }

        message.ExpectEnd();
    }

    /// <summary>What a copy may blend: its own value, which anyone may have written, is not checked as a message is.</summary>
    public static float Fit(float number) => float.IsFinite(number) ? Math.Clamp(number, -LargestNumber, LargestNumber) : 0;

    public bool IsLeft(int number) => number < 64 && (Left >> number & 1) != 0;
}
