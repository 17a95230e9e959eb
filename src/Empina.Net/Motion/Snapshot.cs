using Empina.Net.Wire;

namespace Empina.Net.Motion;

/// <summary>An object's poses and smooth variables at one moment.</summary>
sealed class Snapshot(int poseCount, int numberCount)
{
    // At 40 m/s a tenth of a millisecond is 4 mm; four bytes of them last five days.
    const double StampsPerSecond = 10_000;

    // Keeps the difference of any two numbers finite.
    const float LargestNumber = 1e9f;

    /// <summary>In seconds on the owner's clock.</summary>
    public double Time { get; set; }

    /// <summary>Counts the owner's teleports: between snapshots that differ in it there is nothing to blend.</summary>
    public byte Jumps { get; set; }

    public Pose[] Poses { get; } = new Pose[poseCount];

    public float[] Numbers { get; } = new float[numberCount];

    public void Write(WireWriter message)
    {
        message.UInt32((uint)Math.Round(Time * StampsPerSecond)).Byte(Jumps);
        foreach (var pose in Poses)
            message.Pose(pose);
        foreach (float number in Numbers)
            message.Float(number);
    }

    public void Read(ref WireReader message)
    {
        Time = message.UInt32() / StampsPerSecond;
        Jumps = message.Byte();
        for (int i = 0; i < Poses.Length; i++)
            Poses[i] = message.Pose();
        for (int i = 0; i < Numbers.Length; i++)
            Numbers[i] = Math.Clamp(message.Float(), -LargestNumber, LargestNumber);
        message.ExpectEnd();
    }
}
