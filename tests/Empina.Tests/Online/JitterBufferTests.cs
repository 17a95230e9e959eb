/*
 * Feeds encoded voice frames to a JitterBuffer in the wrong order, twice, late or not at all, and
 * checks the sound that comes out. Most tests add frames and read the buffer by hand, one frame of
 * sound at a time. The last one plays it through an audio source and records what a listener
 * hears. All of them use Hum as the voice and share one encoding routine, and fixed seeds make
 * each disorder repeatable.
 */
using Empina.Engine.Audio;
using Empina.Online.Voice;

namespace Empina.Tests.Online;

public sealed class JitterBufferTests
{
    /// <summary>
    /// The first 15 reads are not counted as gaps, since the buffer starts with silence before it
    /// plays.
    /// </summary>
    const int Frames = 100, Settled = 15;

    // Close to where the sequence numbers go round.
    const ushort FirstSequence = ushort.MaxValue - 40;

    static readonly byte[][] Tone = EncodeTone();

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(0.15f, 0, 3)]
    [InlineData(0.15f, 3, 3)]
    public void Disorder_and_copies_leave_no_gap_and_most_losses_are_concealed(float loss, int latestByFrames, int mostGaps)
    {
        var random = new Random(3);
        // Drops some frames, doubles every seventh and gives each copy its own delay. With a delay
        // of up to 3, frame 10 arrives at any step from 10 to 13, perhaps after frame 11.
        var arrivals = Enumerable.Range(0, Frames)
            .Where(_ => !random.Happens(loss))
            .SelectMany(frame => Enumerable.Repeat(frame, frame % 7 == 0 ? 2 : 1))
            .ToLookup(frame => frame + random.Next(latestByFrames + 1));

        var buffer = new JitterBuffer();
        int gaps = 0;
        for (int now = 0; now < Frames; now++)
        {
            // The number wraps in the cast: it starts at 65495, so frame 41 would be 65536 and
            // becomes 0.
            foreach (int frame in arrivals[now])
                buffer.Add((ushort)(FirstSequence + frame), Tone[frame]);
            gaps += PeakOfNextFrame(buffer) < 0.05f && now >= Settled ? 1 : 0;
        }

        Assert.InRange(gaps, 0, mostGaps);
        // Nothing more is added, so the sound must die away to true silence within twenty reads
        // and not go on repeating.
        float[] afterwards = [.. Enumerable.Range(0, 20).Select(_ => PeakOfNextFrame(buffer))];
        Assert.Equal(0, afterwards[^1]);
    }

    [Fact]
    public void A_burst_after_a_stall_is_not_played_out_late_and_rubbish_does_no_harm()
    {
        var (buffer, random) = (new JitterBuffer(), new Random(4));
        for (ushort frame = 0; frame < 500; frame++)
        {
            // From one byte to one less than the longest frame, as the upper bound is exclusive.
            byte[] rubbish = new byte[random.Next(1, VoiceFormat.LongestFrame)];
            random.NextBytes(rubbish);
            buffer.Add(frame, rubbish);
            Assert.InRange(PeakOfNextFrame(buffer), 0, 1);
        }

        // Thirty frames at once, numbered from 0 again after the rubbish. Played in full they
        // would last thirty reads, but after fifteen nothing may be left, so the buffer has to
        // skip ahead.
        for (ushort frame = 0; frame < 30; frame++)
            buffer.Add(frame, Tone[frame]);
        float[] peaks = [.. Enumerable.Range(0, 15).Select(_ => PeakOfNextFrame(buffer))];
        Assert.True(peaks.Max() > 0);
        Assert.Equal(0, peaks[^1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(300)]
    public void Speech_after_a_silence_starts_three_frames_after_its_first_read_however_much_silence_was_read(int silenceRead)
    {
        var buffer = new JitterBuffer();
        // Reads silence before any speech arrives, in two of the rows by an amount that is no
        // whole number of frames, so that the next read starts in the middle of one.
        buffer.Read(new float[VoiceFormat.FrameSamples + silenceRead]);
        for (ushort frame = 0; frame < 6; frame++)
            buffer.Add(frame, Tone[frame]);

        float[] heard = new float[6 * VoiceFormat.FrameSamples];
        buffer.Read(heard);
        // If nothing is ever heard this gives -1, which the range below rejects.
        int silence = Array.FindIndex(heard, sample => MathF.Abs(sample) > 0.01f);
        Assert.InRange(silence, 3 * VoiceFormat.FrameSamples, 3.5 * VoiceFormat.FrameSamples);
    }

    /// <summary>Through the mixer at 60 frames a second, as a listener hears it.</summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0.04f, 0)]
    [InlineData(0.05f, 0.04f, 3)]
    public void A_voice_over_a_lossy_and_jittery_link_is_heard_whole(float loss, float latestBy, int mostFaint)
    {
        const float seconds = 3;
        var buffer = new JitterBuffer();
        using var listener = new Player(PlayerSetup.Stage(scene => scene.Add("Voz").Add(new AudioSource { Stream = buffer })).WithEars());
        var random = new Random(6);
        const int samples = (int)(seconds * VoiceFormat.SampleRate);
        float[] hum = [.. Enumerable.Range(0, samples).Select(sample => Hum(sample / (float)VoiceFormat.SampleRate))];
        var spoken = Encode(hum);
        var arrivals = new PriorityQueue<ushort, float>();
        // A frame can leave only when its 20 ms have been spoken, hence frame + 1. With up to 0.04
        // s on top, the first is due between 0.02 and 0.06 s, and a frame can be overtaken by the
        // next.
        for (ushort frame = 0; frame < spoken.Length; frame++)
        {
            if (!random.Happens(loss))
                arrivals.Enqueue(frame, (frame + 1) * 0.02f + latestBy * random.NextSingle());
        }

        float start = listener.App.Clock.RealTime;
        void Deliver()
        {
            // Hands over what is due by the game's clock, in order of arrival and not of frame
            // number.
            while (arrivals.TryPeek(out ushort frame, out float due) && due <= listener.App.Clock.RealTime - start)
                buffer.Add(arrivals.Dequeue(), spoken[frame]);
        }

        // The start is left out of the recording, as the buffer is still filling then. The two
        // seconds recorded next end half a second before the speech does, so neither end counts as
        // a break.
        listener.Run(0.5f, Deliver);
        var heard = listener.Listen(() => listener.Run(seconds - 1, Deliver));

        // The codec keeps the lower overtones of the hum. A break shows as stretches of 10 ms not half as loud as the whole.
        Assert.Equal(150, heard.StrongestFrequency, 10.0);
        Assert.InRange(heard.LeftLoudness / Loudness(hum), 0.8, 1);
        Assert.InRange(heard.Left.Chunk(Mixer.SampleRate / 100).Count(stretch => Loudness(stretch) < heard.LeftLoudness / 2), 0, mostFaint);
    }

    /// <summary>
    /// The root of the mean square, so the sign of the samples does not matter.
    /// </summary>
    static float Loudness(float[] sound) => MathF.Sqrt(sound.Average(sample => sample * sample));

    /// <summary>
    /// Takes one frame of sound out of the buffer, so each call also moves the playback on.
    /// </summary>
    static float PeakOfNextFrame(JitterBuffer buffer)
    {
        float[] sound = new float[VoiceFormat.FrameSamples];
        buffer.Read(sound);
        return sound.Max(MathF.Abs);
    }

    // A voice's overtones and waver: the codec takes a steady sine for background noise, and spends nothing on protecting that.
    static float Hum(float time)
    {
        // The waver swings the pitch by 3 × 3 = 9 Hz around 150, from 141 to 159.
        float phase = MathF.Tau * 150 * time + 3 * MathF.Sin(MathF.Tau * 3 * time);
        // Twelve overtones, each weaker by its number: 0.2, 0.1, 0.067 and so on.
        return Enumerable.Range(1, 12).Sum(overtone => 0.2f * MathF.Sin(overtone * phase) / overtone);
    }

    static byte[][] EncodeTone() =>
        Encode(Enumerable.Range(0, Frames * VoiceFormat.FrameSamples).Select(sample => Hum(sample / (float)VoiceFormat.SampleRate)));

    static byte[][] Encode(IEnumerable<float> sound)
    {
        // One encoder takes all the frames in order, as one speaker's would. The sound should be a
        // whole number of frames long, or Chunk leaves a short last piece.
        var encoder = VoiceFormat.NewEncoder();
        return
        [
            .. sound
                .Chunk(VoiceFormat.FrameSamples)
                .Select(sound =>
                {
                    byte[] frame = new byte[VoiceFormat.LongestFrame];
                    // Encode returns how many bytes it wrote, and the rest of the buffer is cut
                    // off.
                    return frame[..encoder.Encode(sound, sound.Length, frame, frame.Length)];
                }),
        ];
    }
}
