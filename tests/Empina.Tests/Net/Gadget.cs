/*
 * Gives the network tests a component whose variables, calls and diary can be compared between
 * copies. The constructor ties each call to what it does on arrival: turnOn sets isOn, while poke
 * and ring write to the Diary.
 */
using Empina.Net;

namespace Empina.Tests.Net;

/// <summary>A vehicle with one of everything that the network carries, and a diary of what it heard.</summary>
sealed class Gadget : NetComponent
{
    public const uint SwitchId = 1, PokeId = 2, RingId = 3;

    /// <summary>
    /// Raw messages in the tests name these variables by place, from gear as 0 to spring as 4. Keep
    /// the order in step with those constants.
    /// </summary>
    public readonly NetVar<int> gear = new(1);
    public readonly NetVar<float> fuel = new();
    public readonly NetVar<bool> isOn = new(false, Writer.Server);
    public readonly NetVar<string> name = NetVar.Text(5);
    public readonly NetVar<float> spring = NetVar.Smooth();

    public readonly ServerCall<bool> turnOn;
    public readonly ServerCall poke;
    public readonly ClientCall<int> ring;

    public Gadget()
    {
        // Only the server may write isOn, so this call is how an owner gets it changed.
        turnOn = new(this, SwitchId, "TurnOn", (_, on) => isOn.Value = on);
        poke = new(this, PokeId, "Poke", sender => Diary.Add($"poked by {sender}")) { OwnerOnly = false };
        ring = new(this, RingId, "Ring", times => Diary.Add($"ring {times}"));
        // Noting the fuel at this moment shows whether a fuel sent in the same tick was already in
        // place when the change of gear was told.
        gear.Changed += (before, now) => Diary.Add($"gear {before}>{now} with fuel {fuel.Value}");
    }

    public static Template Template { get; } = new("Gadget", root =>
    {
        root.With(new NetObject(), new NetPose(), new Gadget());
        root.AddChild("Rider").Add<Gadget>();
    });

    public static PlayerSetup Game => PlayerSetup.RideOn(_ => { }, Template);

    public List<string> Diary { get; } = [];

    /// <summary>
    /// A tuple compares by value, so two gadgets with equal variables have equal states.
    /// </summary>
    public object State => (gear.Value, fuel.Value, isOn.Value, name.Value, spring.Value);

    protected override void OnSpawn() => Diary.Add($"spawn in gear {gear.Value}");

    protected override void OnStart() => Diary.Add("start");

    protected override void OnDespawn() => Diary.Add("despawn");
}
