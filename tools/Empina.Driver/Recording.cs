using Empina.Engine.Audio;
using NWaves.Audio;
using NWaves.Signals;
using NWaves.Transforms;

namespace Empina.Driver;

/// <summary>A stretch of the mixer's output, and what can be measured on it. Loudness is the root mean square.</summary>
public sealed class Recording(float[] interleaved)
{
    public float[] Left { get; } = [.. interleaved.Where((_, i) => i % 2 == 0)];

    public float[] Right { get; } = [.. interleaved.Where((_, i) => i % 2 == 1)];

    public float Loudness => RootMeanSquare(interleaved);

    public float LeftLoudness => RootMeanSquare(Left);

    public float RightLoudness => RootMeanSquare(Right);

    public float Peak => interleaved.Max(MathF.Abs);

    /// <summary>The largest jump from one sample to the next: a click shows here.</summary>
    public float SharpestStep => Left.Zip(Left.Skip(1), (before, after) => MathF.Abs(after - before)).Max();

    /// <summary>In hertz.</summary>
    public float StrongestFrequency => Spectrum().MaxBy(line => line.Power).Frequency;

    /// <summary>The frequency, in hertz, below which half the sound's power lies.</summary>
    public float MedianFrequency
    {
        get
        {
            var spectrum = Spectrum();
            float remaining = spectrum.Sum(line => line.Power) / 2;
            return spectrum.First(line => (remaining -= line.Power) <= 0).Frequency;
        }
    }

    public void SaveAsWave(string path)
    {
        using var file = File.Create(path);
        new WaveFile([new DiscreteSignal(Mixer.SampleRate, Left), new DiscreteSignal(Mixer.SampleRate, Right)]).SaveTo(file);
    }

    (float Frequency, float Power)[] Spectrum()
    {
        int size = 1 << BitOperations.Log2((uint)Left.Length);
        float[] windowed = [.. Enumerable.Range(0, size).Select(i => (Left[i] + Right[i]) * (1 - MathF.Cos(MathF.Tau * i / size)))];
        float[] power = new float[size / 2 + 1];
        new RealFft(size).PowerSpectrum(windowed, power);
        return [.. power.Select((value, line) => (line * (float)Mixer.SampleRate / size, value))];
    }

    static float RootMeanSquare(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
