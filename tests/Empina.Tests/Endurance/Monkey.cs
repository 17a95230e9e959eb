/*
 * Plays one game with random input, as many small gestures laid over one another. Act counts a
 * frame, now and then begins a gesture, then posts whatever has fallen due; the gestures post
 * nothing themselves but queue events through Plan for this frame or later ones. LetGo empties
 * that queue at the end. The seed fixes the dice, but what is chosen also depends on the controls
 * the game is showing.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Tests.Endurance;

/// <summary>Does to a game whatever hands and a window can, at random. It lets no frame pass itself, so several can share a room.</summary>
sealed class Monkey(Player player, int seed)
{
    const int Fingers = 3;

    /// <summary>
    /// Enum.GetValues sorts by value, so the range leaves out the lowest key.
    /// </summary>
    static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    static readonly Key[] RidingKeys = [KeyMap.Brake, KeyMap.Left, KeyMap.Right, KeyMap.Wheelie, KeyMap.Drift, KeyMap.Handbrake];
    static readonly Vector2[] Windows = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080), new(640, 360), new(500, 900)];
    static readonly string[] Words = ["a", "Zé", "7", "-1", "1e99", "NaN", "0,5", "#FF00AA", " ", "<b>", "{0}", "😀", new('W', 600)];

    readonly Random random = new(seed);
    /// <summary>
    /// The running number settles ties, because PriorityQueue keeps no order among equal
    /// priorities. Without it a release could overtake a press due in the same frame.
    /// </summary>
    readonly PriorityQueue<InputEvent, (int Frame, int Order)> planned = new();
    readonly Dictionary<string, int> timesAimedAt = [];
    /// <summary>
    /// The frame in which each finger lifts. It is free again only once now has passed that frame.
    /// </summary>
    readonly int[] fingerBusyUntil = new int[Fingers];
    int now, order;

    /// <summary>Call once a frame. About five things are begun in a second, and many of them overlap.</summary>
    public void Act()
    {
        now++;
        if (random.Happens(0.08f))
            BeginSomething();
        // Read after BeginSomething, so that what is planned for 0 frames ahead goes out in this
        // same call.
        while (planned.TryPeek(out _, out var due) && due.Frame <= now)
            player.App.Input.Post(planned.Dequeue());
    }

    /// <summary>Ends at once all that it has begun.</summary>
    public void LetGo()
    {
        // Still in order of due frame, so each press already posted gets its release, and those
        // not yet posted come before theirs.
        while (planned.Count > 0)
            player.App.Input.Post(planned.Dequeue());
    }

    void BeginSomething()
    {
        // The cases are tried from the top, so each one's share is the gap to the bound before it:
        // 10 in 100 for the throttle, 16 for another riding key, 22 for any key. While the
        // question about leaving can be clicked, 90 of the 100 go to Escape instead.
        switch (random.Next(100))
        {
            // Or no ride would last a minute.
            case < 90 when player.CanClick("ConfirmarSaida"):
                Hold(Key.Escape, 1);
                break;
            case < 10:
                Hold(KeyMap.Throttle, random.Next(60, 300));
                break;
            case < 26:
                Hold(random.Pick(RidingKeys), random.Next(5, 90));
                break;
            case < 48:
                Hold(random.Pick(AllKeys), random.Next(1, 10));
                break;
            case < 74:
                Click(SomeControl());
                break;
            case < 78:
                Click(Anywhere());
                break;
            case < 83:
                Drag(SomeControl(), Anywhere());
                break;
            case < 93:
                Touch(random.Happens(0.7f) ? SomeControl() : Anywhere());
                break;
            case < 96:
                Plan(0, new InputEvent.WheelTurned(random.Between(-5, 5)));
                break;
            case < 99:
                Plan(0, new InputEvent.Typed(random.Pick(Words)));
                break;
            default:
                MeddleWithWindow();
                break;
        }
    }

    void Hold(Key key, int frames)
    {
        Plan(0, new InputEvent.KeyDown(key));
        Plan(frames, new InputEvent.KeyUp(key));
    }

    void Click(Vector2 point)
    {
        // Planned before the press, so the pointer is already at the point when the button goes
        // down.
        Plan(0, new InputEvent.PointerMoved(point, point - player.App.Input.PointerPosition));
        Hold(Key.MouseLeft, random.Next(1, 4));
        // The button is up after 3 frames at most, so text sent after 5 arrives when the click is
        // over and may land in a field it has opened.
        if (random.Happens(0.3f))
            Plan(5, new InputEvent.Typed(random.Pick(Words)));
    }

    void Drag(Vector2 from, Vector2 to)
    {
        const int Frames = 8;
        // Nine moves, in frames 0 to 8; the one in frame 4 is halfway.
        for (int frame = 0; frame <= Frames; frame++)
            Plan(frame, new InputEvent.PointerMoved(Vector2.Lerp(from, to, frame / (float)Frames), (to - from) / Frames));
        // Planned after the moves: the press shares frame 0 with the first move but follows it,
        // and the release in frame 9 comes after the last.
        Hold(Key.MouseLeft, Frames + 1);
    }

    void Touch(Vector2 point)
    {
        // Half the touches are taps of 2 frames, too short for the loop below to add a move. The
        // others last 10 to 89 frames.
        int finger = Array.FindIndex(fingerBusyUntil, frame => frame < now), frames = random.Happens(0.5f) ? 2 : random.Next(10, 90);
        if (finger < 0)
            return;

        // Begun in frame 100 for 2 frames, the finger lifts in 102 and can be taken again from
        // 103, so two touches never share a finger.
        fingerBusyUntil[finger] = now + frames;
        Plan(0, new InputEvent.FingerDown(finger, point));
        // Each move shifts the point itself, so the finger wanders on from where it was and lifts
        // at its last place.
        for (int frame = 4; frame < frames; frame += 4)
            Plan(frame, new InputEvent.FingerMoved(finger, point += new Vector2(random.Between(-40, 40), random.Between(-40, 40))));
        Plan(frames, new InputEvent.FingerUp(finger, point));
    }

    void MeddleWithWindow()
    {
        InputEvent[] mishaps =
            [new InputEvent.Resized(random.Pick(Windows)), new InputEvent.Deserted(), new InputEvent.FocusChanged(false)];
        Plan(0, random.Pick(mishaps));
        // Focus comes back after 1 to 29 frames whichever mishap was picked, or the game could
        // stay without it for the rest of the run.
        Plan(random.Next(1, 30), new InputEvent.FocusChanged(true));
    }

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * player.App.Input.ScreenSize;

    /// <summary>A point on a control in reach. One seldom tried is likelier, or it would never get far from the first page.</summary>
    Vector2 SomeControl()
    {
        // The lowest product wins. A control aimed at 9 times draws from 0 to 10 and an untried
        // one from 0 to 1, so the new one is likelier but not certain. Reach is tested last, and
        // only until one control passes.
        var chosen = player.Scene.FindAll<Control>()
            .Where(control => control is { IsRunning: true, Box: { Canvas: not null, VisibleArea.IsEmpty: false } })
            .OrderBy(control => (timesAimedAt.GetValueOrDefault($"{control.SceneObject}") + 1) * random.NextSingle())
            .FirstOrDefault(IsInReach);
        if (chosen is null)
            return Anywhere();

        // Counted by the object's text, not the object, so a control that is built anew under the
        // same text keeps its count.
        timesAimedAt[$"{chosen.SceneObject}"] = timesAimedAt.GetValueOrDefault($"{chosen.SceneObject}") + 1;
        return chosen.Box.WindowPointAt(new(random.Between(0.1f, 0.9f), 0.5f));
    }

    /// <summary>
    /// Whatever the interface finds at the middle of the visible area must be the control or
    /// something inside it. A control covered by a dialog fails, as does one where no box is found.
    /// </summary>
    bool IsInReach(Control control) =>
        player.App.Ui.BoxAt(control.Box.VisibleArea.Center)?.SceneObject.IsWithin(control.SceneObject) == true;

    void Plan(int inFrames, InputEvent happening) => planned.Enqueue(happening, (now + inFrames, order++));
}
