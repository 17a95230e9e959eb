using static Empina.Content.Sounds.Synthesis;

namespace Empina.Content.Sounds.Engines;

/// <summary>
/// An engine, one sample at a time: each firing sends a puff of gas down a pipe that rings and through a silencer,
/// over the hiss of the intake and the tick of the valves.
/// </summary>
sealed class EngineModel(EngineVoice voice)
{
    const float SpeedOfSoundInExhaust = 480;

    // A puff peaks this many crank degrees after its valve opens; an idling engine's is kept short, as gas leaves at its own pace.
    const float PuffDegrees = 16, LongestPuff = 0.0011f;

    // An open end sends a wave back upside down, which gives a pipe its odd harmonics.
    const float Reflection = -0.62f;

    readonly Random random = new(voice.Firings.Length);
    readonly float[] sinceFiring = [.. voice.Firings.Select(_ => 1f)], strength = new float[voice.Firings.Length];
    readonly float[] pipe = new float[(int)(2 * voice.PipeLength / SpeedOfSoundInExhaust * Rate)];
    readonly Func<float, float>[] chambers = [.. voice.Chambers.Select(chamber => BandPass(chamber.Hertz, chamber.Sharpness))];
    readonly Func<float, float> wall = LowPass(2200), silencer = LowPass(voice.Openness), outlet = HighPass(45);
    readonly Func<float> turbulence = Noise(LowPass(3500));
    readonly Func<float> air = Noise(BandPass(750, 0.9f), seed: 2), steel = Noise(BandPass(4300, 2), seed: 3);
    double crank;
    int pipeHead;
    float lastInPipe;

    /// <param name="load">0 with the throttle shut, 1 wide open.</param>
    /// <param name="sparks">False while the limiter, or the key, cuts the ignition.</param>
    public float Next(float rpm, float load, bool sparks = true)
    {
        Turn(rpm, load, sparks);
        float puffTime = MathF.Min(PuffDegrees / (6 * rpm), LongestPuff);
        float pressure = 0, ticks = 0;
        for (int cylinder = 0; cylinder < strength.Length; cylinder++)
        {
            float age = sinceFiring[cylinder] / puffTime;
            pressure += strength[cylinder] * age * MathF.Exp(1 - age);
            ticks += Decay(sinceFiring[cylinder] - 18 / rpm, 0.0012f);
        }

        float exhaust = Silence(Resound(pressure * (1 + voice.Rasp * 3 * turbulence())));
        float breath = 0.5f + 0.5f * Sine((float)(crank / 720) * strength.Length);
        float intake = voice.Intake * load * breath * 2 * air(), valves = voice.Clatter * (ticks + 0.1f) * 3 * steel();
        return outlet(MathF.Tanh(exhaust * (0.8f + load)) + intake + valves);
    }

    void Turn(float rpm, float load, bool sparks)
    {
        double turn = 6.0 * rpm / Rate;
        for (int cylinder = 0; cylinder < strength.Length; cylinder++)
        {
            sinceFiring[cylinder] += 1f / Rate;
            double ahead = (voice.Firings[cylinder] - crank + 720) % 720;
            if (ahead < turn)
                Fire(cylinder, late: (float)(1 - ahead / turn) / Rate, load, sparks);
        }

        crank = (crank + turn) % 720;
    }

    // No two firings are alike, least of all on a thin mixture. One without a spark still pumps a little air.
    void Fire(int cylinder, float late, float load, bool sparks)
    {
        float burn = sparks ? (0.4f + 0.6f * load) * (1 + (0.3f - 0.18f * load) * random.Between(-1, 1)) : 0.07f;
        strength[cylinder] = burn * (1 - voice.Unevenness * (cylinder * 0.618f % 1) * 2);
        sinceFiring[cylinder] = late;
    }

    float Resound(float pressure)
    {
        float inPipe = pressure + Reflection * wall(pipe[pipeHead]);
        pipe[pipeHead] = inPipe;
        pipeHead = (pipeHead + 1) % pipe.Length;
        return inPipe;
    }

    float Silence(float inPipe)
    {
        // A small opening radiates the change of pressure better than the pressure itself: that is the bark.
        float rung = 0.4f * inPipe + 7 * (inPipe - lastInPipe);
        lastInPipe = inPipe;
        for (int i = 0; i < chambers.Length; i++)
            rung += voice.Chambers[i].Gain * chambers[i](inPipe);
        return silencer(rung);
    }
}
