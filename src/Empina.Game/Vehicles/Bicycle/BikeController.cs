using Empina.Game.Vehicles.Motorcycle;
using Empina.Net;

namespace Empina.Game.Vehicles.Bicycle;

/// <summary>
/// A bicycle's physics step. The inputs, the settings and the state of the ride are those of the <see cref="MotoController"/> beside
/// it, which calls the step. It goes after that component, so that it is the one that ends up as <see cref="Vehicle.Owner"/>.
/// </summary>
public sealed partial class BikeController : Vehicle
{
    public readonly NetVar<bool> verified = new();

    public required MotoController motoController;
    public BikeConfig bikeConfig;
    public BikePhysicsConfig? bikePhysicsConfig;
    public bool loggedValidationOnce;

    internal BikePhysicsConfig Tuning
    {
        get
        {
            if (bikePhysicsConfig is null)
                Log.Warning("BikeController: bikePhysicsConfig is null. Creating default configuration.");
            return bikePhysicsConfig ??= new();
        }
    }

    /// <summary>Whether the bicycle has all four of its wheel objects, once the missing ones have been looked for.</summary>
    public bool ValidateComponents()
    {
        TryAutoBindMotoGeometry();
        bool isWhole = motoController.motoGeometry is
        {
            rVisualWheel: not null, fVisualWheel: not null, rPhysicsWheel: not null, fPhysicsWheel: not null,
        };
        loggedValidationOnce |= !isWhole;
        return isWhole;
    }

    public void TryAutoBindMotoGeometry()
    {
        var geometry = motoController.motoGeometry;
        geometry.rPhysicsWheel ??= Bind(nameof(geometry.rPhysicsWheel),
            "R_PhysicsWheel", "RearPhysicsWheel", "Rear_Wheel_Physics", "Wheel_R_Physics", "BackWheel_Physics", "rPhysicsWheel")!;
        geometry.fPhysicsWheel ??= Bind(nameof(geometry.fPhysicsWheel),
            "F_PhysicsWheel", "FrontPhysicsWheel", "Front_Wheel_Physics", "Wheel_F_Physics", "FrontWheel_Physics", "fPhysicsWheel")!;
        geometry.rVisualWheel ??= Bind(nameof(geometry.rVisualWheel),
            "R_VisualWheel", "RearWheel_Visual", "Wheel_R_Visual", "rVisualWheel", "RearWheel")!;
        geometry.fVisualWheel ??= Bind(nameof(geometry.fVisualWheel),
            "F_VisualWheel", "FrontWheel_Visual", "Wheel_F_Visual", "fVisualWheel", "FrontWheel");
    }

    /// <summary>The first of the names that is a path under the root; failing that, anything that is named like a physics wheel.</summary>
    public static SceneObject? FindByCommonNames(SceneObject root, params string[] names) =>
        names.Select(root.Child).FirstOrDefault(found => found is not null)
        ?? root.Branch(includeInactive: true).FirstOrDefault(IsNamedPhysicsWheel);

    protected override void OnStart()
    {
        base.OnStart();
        (bikePhysicsConfig, loggedValidationOnce) = (Tuning, false);
        if (!ValidateComponents())
            Log.Error("BikeController: component validation failed at start. Some features may not work correctly.");
    }

    static bool IsNamedPhysicsWheel(SceneObject candidate) =>
        candidate.Name.ToLowerInvariant() is var name
        && name.Contains("wheel") && name.Contains("phys") && (name.Contains("rear") || name.Contains("front"));

    SceneObject? Bind(string slot, params string[] names)
    {
        var found = FindByCommonNames(SceneObject, names);
        if (found is not null)
            Log.Info($"[BikeController] AutoBind: {slot} <- '{found.Name}'");
        return found;
    }
}
