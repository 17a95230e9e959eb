using Empina.Content.Screens;

namespace Empina.Driver.Rides;

/// <summary>Balances a wheelie as a person does: sees the angle late and roughly, and changes keys only a few times a second.</summary>
public sealed class WheelieRider(Player player, int seed = 1)
{
    const float Misjudgement = 5, BrakesAbove = 25, RateWindow = 0.1f;

    readonly Random random = new(seed);
    readonly List<float> seen = [];
    float untilNextChoice;

    /// <summary>The reaction time, in seconds.</summary>
    public float Delay { get; init; } = 0.2f;

    /// <summary>How many seconds ahead the rider judges the angle. A beginner only reacts.</summary>
    public float Foresight { get; init; }

    /// <summary>The angle below which the rider pulls.</summary>
    public float Aim { get; init; } = 42;

    /// <summary>
    /// Lifts the front wheel and keeps it up for that long at most. Returns how long it stayed up; the keys stay as they are.
    /// </summary>
    public float Hold(float seconds)
    {
        const float LongestLift = 5, Looped = 89;

        var bike = player.Bike;
        for (float waited = 0; waited < LongestLift && !bike.isOnWheelie; waited += player.FrameLength)
            Frame();

        float held = 0;
        for (; held < seconds && !bike.fWheelColl.isColliding && bike.wheelieAngle < Looped; held += player.FrameLength)
            Frame();
        return held;
    }

    /// <summary>Lets go of the keys, and waits for the front wheel to come down.</summary>
    public void Land()
    {
        player.Release(KeyMap.Throttle, KeyMap.Wheelie, KeyMap.Brake);
        player.RunUntil(() => player.Bike.fWheelColl.isColliding);
    }

    void Frame()
    {
        seen.Add(player.Bike.wheelieAngle);
        untilNextChoice -= player.FrameLength;
        if (untilNextChoice <= 0)
            ChooseKeys();
        player.Frame();
    }

    void ChooseKeys()
    {
        untilNextChoice = random.Between(0.08f, 0.2f);
        float rate = (AngleAgo(Delay) - AngleAgo(Delay + RateWindow)) / RateWindow;
        float guess = AngleAgo(Delay) + rate * Foresight + random.Between(-Misjudgement, Misjudgement);
        player.HoldIf(guess < Aim, KeyMap.Wheelie);
        player.HoldIf(guess < Aim + BrakesAbove, KeyMap.Throttle);
        player.HoldIf(guess >= Aim + BrakesAbove, KeyMap.Brake);
    }

    float AngleAgo(float seconds) => seen[Math.Max(seen.Count - 1 - (int)MathF.Round(seconds / player.FrameLength), 0)];
}
