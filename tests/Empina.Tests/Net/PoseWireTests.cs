/*
 * Checks the byte form of poses and smooth numbers by writing values and reading them back, and by
 * reading handmade bytes. The two sides treat bad values differently. The writer turns a number
 * that is not finite into 0, while the reader throws on bytes that hold one.
 */
using Empina.Net.Motion;
using Empina.Net.Wire;

namespace Empina.Tests.Net;

public class PoseWireTests
{
    public static TheoryData<float, float, float> Turns => new()
    {
        { 0, 0, 0 },
        { 180, 0, 0 },
        { -90, 35, -12 },
        { 1e-4f, -179.99f, 0.5f },
        { 45, 45, 45 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_pose_arrives_within_two_millimetres_and_a_hundredth_of_a_degree(float yaw, float pitch, float roll)
    {
        // Euler takes the pitch first, unlike the test data, which start with the yaw.
        var sent = new Pose(new(-1234.5678f, 3.21f, 8000.001f), Rotations.Euler(pitch, yaw, roll));
        var reader = new WireReader(new WireWriter().Pose(sent).Written);
        var heard = reader.Pose();

        Assert.InRange(Vector3.Distance(sent.Position, heard.Position), 0, 0.002);
        Assert.InRange(Rotations.Angle(sent.Rotation, heard.Rotation), 0, 0.01);
    }

    /// <summary>
    /// Numbers travel as 16-bit floats, whose largest finite value is 65504, so 1e6 is held at
    /// that. NaN and infinity arrive as 0.
    /// </summary>
    [Theory]
    [InlineData(0.197713f, 0.197713f)]
    [InlineData(-35.2f, -35.2f)]
    [InlineData(8123.4f, 8123.4f)]
    [InlineData(1e6f, 65504)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.NegativeInfinity, 0)]
    public void A_smooth_number_arrives_with_three_figures_and_finite(float sent, float expected)
    {
        var reader = new WireReader(new WireWriter().Number(sent).Written);
        // One part in a thousand of the expected value, so about 8 for 8123.4, and no leeway at
        // all where 0 is expected.
        Assert.Equal(expected, reader.Number(), tolerance: Math.Abs(expected) / 1000);
    }

    [Theory]
    [InlineData(new byte[] { 0xFD, 0xFF, 0xFE, 0x7F, 0xFF, 0x3F })]
    [InlineData(new byte[] { 0x01, 0x00, 0x01, 0x80, 0x00, 0x40 })]
    public void Rotation_bytes_that_make_no_rotation_are_refused(byte[] rotation)
    {
        // Three parts of the largest size either way, which leave nothing for the fourth.
        byte[] pose = [0, 0, 0, 0, 0, 0, 0, 0, 0, .. rotation];
        // The position before it is all zeros and valid, so it is the rotation that gets refused.
        Assert.Throws<BadMessageException>(() =>
        {
            var reader = new WireReader(pose);
            reader.Pose();
        });
    }

    /// <summary>
    /// The bits of a 16-bit infinity and of a NaN, sent low byte first.
    /// </summary>
    [Theory]
    [InlineData((ushort)0x7C00)]
    [InlineData((ushort)0xFE00)]
    public void A_number_that_is_not_finite_is_refused(ushort half)
    {
        byte[] bytes = [(byte)half, (byte)(half >> 8)];
        Assert.Throws<BadMessageException>(() =>
        {
            var reader = new WireReader(bytes);
            reader.Number();
        });
    }
}
