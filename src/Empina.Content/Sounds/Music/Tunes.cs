/*
 * Composes tunes as chains of Score calls: each part adds its notes to one score, and Record turns
 * that into a clip under the tune's title. Ranges such as 4.. and the numbers after a melody count
 * bars from 0. Melody bar lines are dropped in parsing, so the steps between two of them must add
 * up to 16, or the rest of that entry shifts against the chords. Gains only balance the parts,
 * since the finished mix is scaled to a fixed loudness.
 */
using Empina.Engine.Audio;
using static Empina.Content.Sounds.Music.Instruments;

namespace Empina.Content.Sounds.Music;

public sealed record Tune(string Artist, AudioClip Clip)
{
    /// <summary>
    /// Read from the clip, so the name given to Record is the one place where a title is set.
    /// </summary>
    public string Title => Clip.Name;
}

/// <summary>The game's own music.</summary>
public static class Tunes
{
    /// <summary>For the menu: an unhurried bossa.</summary>
    public static Tune Menu { get; } = new("Trio da Oficina", new Score(118, bars: 16, "Fmaj7 Dm7 Gm7 C7 Am7 D7 Gm7 C7")
        .Strum(Guitar, 0.3f, "X--x--X---x--x--X-x---X--x--x---", lowest: "G3")
        .Bass(Bass, 0.42f, "1-----5-5-----1-")
        .Drum(Shaker, 0.1f, "X.xxX.xx")
        .Drum(Rim, 0.12f, "X.....X.....X.......X.....X.....")
        .Melody(Flute, 0.2f, """
            .:2 A4:2 C5:2 E5:6 D5:2 C5:2 | D5:6 A4:6 .:4 | .:2 Bb4:2 D5:2 F5:6 E5:2 D5:2 | E5:6 G4:6 .:4
            .:2 G5:4 E5:2 C5:4 E5:4 | F#5:6 D5:2 C5:4 A4:4 | Bb4:4 D5:2 F5:4 D5:2 A4:4 | G4:10 .:6
            """, 0)
        .Melody(Keys, 0.26f, """
            C5:3 A4:3 E5:4 G5:2 E5:4 | F5:3 D5:3 A4:6 .:2 C5:2 | D5:3 Bb4:3 F5:4 A5:2 G5:4 | E5:6 Bb4:6 .:4
            C5:3 E5:3 G5:4 E5:2 B4:4 | C5:3 F#5:3 A5:6 .:4 | G5:3 F5:3 D5:4 Bb4:2 A4:4 | G4:4 Bb4:4 E4:6 .:2
            """, 8)
        .Record("Fim de Tarde"));

    /// <summary>For the phone's music app.</summary>
    public static Tune[] Playlist { get; } =
        [new("MC Pneu Careca", Funk()), new("Zefa do Fole", Baiao()), new("Grupo Marcha Lenta", Samba())];

    /// <summary>
    /// The four-bar round of chords runs five times. Both melodies last four bars and enter on
    /// multiples of four, so they meet the same chords each time; they sound together only from bar
    /// 16. The range ..^2 ends the strummed chords after bar 17.
    /// </summary>
    static AudioClip Funk() => new Score(130, bars: 20, "Am Am F E")
        .Drum(Kick, 0.9f, "X..x..X...X.....", 2..)
        .Drum(Clap, 0.45f, "...X..X...x.X...")
        .Drum(Conga, 0.4f, "........X.x...Xx", 4..)
        .Drum(Shaker, 0.14f, "X.x.", 4..)
        .Bass(Bass, 0.5f, "1--1--1---8-5---", 4..)
        .Strum(Keys, 0.1f, "X--x--X-........", lowest: "E4", ..^2)
        .Melody(Keys, 0.36f, """
            A5:3 E5:3 A5:2 C6:2 B5:2 A5:2 E5:2 | G5:3 E5:3 D5:2 E5:6 .:2
            F5:3 C5:3 F5:2 A5:2 G5:2 F5:2 C5:2 | E5:3 G#5:3 B5:2 G#5:6 .:2
            """, 4, 8, 16)
        .Melody(Flute, 0.24f, """
            E5:2 E5:1 E5:3 C5:2 A4:6 .:2 | C5:2 D5:1 E5:3 G5:2 E5:6 .:2
            F5:2 F5:1 F5:3 C5:2 A4:6 .:2 | B4:3 D5:3 G#4:2 B4:6 .:2
            """, 12, 16)
        .Record("Grau na Avenida");

    /// <summary>
    /// The eight-bar melody fills bars 0 to 15, and the last line closes the tune in bars 16 and
    /// 17. Those fall on the round's first two chords, both D7, and lead back to the D7 of bar 0.
    /// </summary>
    static AudioClip Baiao() => new Score(108, bars: 18, "D7 D7 G D7 C G A7 D7")
        .Drum(Surdo, 0.7f, "X..x....")
        .Drum(Rim, 0.2f, "..x...X.")
        .Drum(Triangle, 0.1f, "xxX-")
        .Bass(Bass, 0.38f, "1--5--8-")
        .Strum(Accordion, 0.1f, "..Xx..X.", lowest: "F#3")
        .Melody(Accordion, 0.36f, """
            D4:1 F#4:1 A4:1 C5:3 A4:2 B4:1 A4:1 F#4:1 A4:3 .:2 | C5:1 C5:1 B4:1 A4:2 F#4:1 A4:2 D5:6 .:2
            B4:1 D5:1 G5:1 D5:3 B4:2 C5:1 B4:1 G4:1 B4:3 .:2 | A4:1 C5:1 A4:1 F#4:2 E4:1 F#4:2 D4:6 .:2
            E5:2 E5:1 G5:2 E5:1 C5:2 E5:1 D5:1 C5:1 G4:3 .:2 | D5:2 D5:1 G5:2 D5:1 B4:2 D5:1 C5:1 B4:1 G4:3 .:2
            C#5:1 E5:1 G5:1 E5:2 C#5:1 A4:2 B4:1 C#5:1 E5:1 G4:3 E4:2 | F#4:1 A4:1 C5:1 A4:2 F#4:1 E4:2 D4:6 .:2
            """, 0, 8)
        .Melody(Accordion, 0.36f, "D5:1 C5:1 A4:1 F#4:2 A4:1 C5:2 D5:1 C5:1 A4:1 F#4:2 E4:1 F#4:2 | D4:3 A4:3 D5:8", 16)
        .Record("Baião da Ladeira");

    /// <summary>
    /// The guitar plays the bass line here: over the opening G, the marks 8, 5 and 3 become pitches
    /// 55, 50 and 47.
    /// </summary>
    static AudioClip Samba() => new Score(98, bars: 16, "G E7 Am D7 Bm7 E7 Am7 D7")
        .Drum(Surdo, 0.75f, "x...X..x")
        .Drum(Shaker, 0.2f, "XxxX")
        .Drum(Rim, 0.16f, "X.X.XX.X.X.X.XX.", 4..)
        .Bass(Guitar, 1.1f, "8--55--38--55-3-")
        .Strum(Cavaquinho, 0.2f, "X-xX-xX-xX-xX-Xx", lowest: "D4")
        .Melody(Flute, 0.26f, """
            .:1 D5:2 B4:1 D5:2 G5:3 F#5:2 E5:1 D5:4 | .:1 E5:2 D5:1 B4:2 G#4:3 B4:2 D5:1 E5:4
            .:1 C5:2 A4:1 C5:2 E5:3 A5:2 G5:1 E5:4 | F#5:3 E5:3 C5:2 A4:6 .:2
            .:1 B4:2 D5:1 F#5:2 A5:3 F#5:2 D5:1 F#5:4 | G#5:3 E5:3 D5:2 B4:6 .:2
            .:1 C5:2 E5:1 G5:2 E5:3 C5:2 B4:1 A4:4 | D5:3 F#5:3 A5:2 F#5:6 .:2
            """, 0, 8)
        .Record("Domingo na Garupa");
}
