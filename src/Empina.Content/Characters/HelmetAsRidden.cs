using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Helmet;
using Empina.Net;

namespace Empina.Content.Characters;

/// <summary>The walker is another figure than the rider. This lets the local player get off with his helmet as he had it.</summary>
sealed class HelmetAsRidden(IReadOnlyList<HelmetParts> helmets) : NetComponent
{
    protected override void OnEnable()
    {
        if (!IsOwner || Vehicle.Owner?.SceneObject is not { } bike)
            return;

        foreach (var (walked, ridden) in helmets.Zip(bike.AllInChildren<HelmetController>(includeInactive: true)))
        {
            foreach (var (part, original) in walked.Root.Children.Zip(ridden.SceneObject.Children))
            {
                part.LocalRotation = original.LocalRotation;
                part.SetActive(original.IsSwitchedOn);
            }
        }
    }
}
