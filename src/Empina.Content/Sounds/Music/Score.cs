using Empina.Engine.Audio;
using static Empina.Content.Sounds.Synthesis;

namespace Empina.Content.Sounds.Music;

/// <summary>
/// A tune written as parts over a round of chords, one chord to a bar of sixteen steps. In a rhythm, X strikes hard, x softly,
/// - holds and . rests; in a bass line 1, 3, 5 and 8 are the chord's own notes. What rings past the end is laid over the
/// beginning, so a tune loops.
/// </summary>
sealed class Score(float beatsPerMinute, int bars, string chords)
{
    const int StepsPerBar = 16;
    const float Ringing = 0.45f, Loudness = 0.15f, StrumGap = 0.007f;

    static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    readonly int[][] round = [.. chords.Split(' ').Select(Chord)];
    readonly List<(Instrument Instrument, float At, int Pitch, int Steps, float Gain)> notes = [];

    float StepTime => 15 / beatsPerMinute;

    public Score Drum(Instrument drum, float gain, string rhythm, Range? during = null) =>
        EachHit(rhythm, during, (at, steps, mark, _) => notes.Add((drum, at, 0, steps, gain * Force(mark))));

    public Score Bass(Instrument bass, float gain, string line, Range? during = null) => EachHit(line, during, (at, steps, mark, chord) =>
        notes.Add((bass, at, 36 + mark switch { '3' => chord[1], '5' => chord[2], '8' => chord[0] + 12, _ => chord[0] }, steps, gain)));

    /// <summary>The bar's chord, with all its notes within the octave above <paramref name="lowest"/>, as a hand would find them.</summary>
    public Score Strum(Instrument strings, float gain, string rhythm, string lowest, Range? during = null) =>
        EachHit(rhythm, during, (at, steps, mark, chord) => notes.AddRange(chord
            .Select(note => Pitch(lowest) + (note + 120 - Pitch(lowest)) % 12)
            .Order()
            .Select((pitch, i) => (strings, at + i * StrumGap, pitch, steps, gain * Force(mark)))));

    /// <summary>Notes such as "F#4:2", two steps of that pitch, or ".:4", a rest; bar lines are for the reader.</summary>
    public Score Melody(Instrument lead, float gain, string melody, params int[] entersAtBars)
    {
        foreach (int bar in entersAtBars)
        {
            int step = bar * StepsPerBar;
            foreach (string[] note in melody.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
            {
                int steps = int.Parse(note[1]);
                if (note[0] != ".")
                    notes.Add((lead, step * StepTime, Pitch(note[0]), steps, gain));
                step += steps;
            }
        }

        return this;
    }

    public AudioClip Record(string name) => new(name, bars * StepsPerBar * StepTime, Perform, Rate);

    void Perform(float[] tape)
    {
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Pitch, note.Steps)))
        {
            float[] sound = Sound(alike.Key.Instrument, alike.Key.Pitch, alike.Key.Steps * StepTime);
            foreach (var note in alike)
            {
                for (int i = 0, start = (int)(note.At * Rate); i < sound.Length; i++)
                    tape[(start + i) % tape.Length] += note.Gain * sound[i];
            }
        }

        AddRoom(tape);
        Level(tape, Loudness);
    }

    static float[] Sound(Instrument instrument, int pitch, float held)
    {
        var wave = instrument(440 * MathF.Pow(2, (pitch - 69) / 12f), held);
        int length = (int)((held + Ringing) * Rate);
        return [.. Enumerable.Range(0, length).Select(i => wave(i / (float)Rate) * Scalar.Clamp01((length - i) / (0.05f * Rate)))];
    }

    // A few echoes at unrelated delays, each feeding on the last.
    static void AddRoom(float[] tape)
    {
        foreach (float seconds in (float[])[0.037f, 0.061f, 0.097f, 0.149f])
        {
            for (int i = 0, delay = (int)(seconds * Rate); i < tape.Length; i++)
                tape[(i + delay) % tape.Length] += 0.11f * tape[i];
        }
    }

    Score EachHit(string rhythm, Range? during, Action<float, int, char, int[]> play)
    {
        var (firstBar, barCount) = (during ?? ..).GetOffsetAndLength(bars);
        for (int step = firstBar * StepsPerBar; step < (firstBar + barCount) * StepsPerBar; step++)
        {
            int place = step % rhythm.Length;
            int held = 1 + rhythm.Skip(place + 1).TakeWhile(mark => mark == '-').Count();
            if (rhythm[place] is not ('.' or '-'))
                play(step * StepTime, held, rhythm[place], round[step / StepsPerBar % round.Length]);
        }

        return this;
    }

    static float Force(char mark) => mark == 'X' ? 1 : 0.55f;

    /// <summary>Semitones, with middle C ("C4") at 60.</summary>
    static int Pitch(string note) => Letter(note[..^1]) + 12 * (note[^1] - '0' + 1);

    static int Letter(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    static int[] Chord(string name)
    {
        int letters = name is [_, '#' or 'b', ..] ? 2 : 1;
        return [.. ChordShapes[name[letters..]].Select(interval => Letter(name[..letters]) + interval)];
    }
}
