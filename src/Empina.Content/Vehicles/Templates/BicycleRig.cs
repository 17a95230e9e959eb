using Empina.Content.Vehicles.TwoWheelers;
using Empina.Game.Vehicles.Bicycle;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Net;

namespace Empina.Content.Vehicles.Templates;

/// <summary>Turns a rigged two-wheeler that has a crank into a bicycle.</summary>
static class BicycleRig
{
    public static void Add(TwoWheelerModel model, MotoController moto, SceneObject crank)
    {
        (moto.isBike, moto.fuelConsumptionRate, moto.engineSettings.reversingSpeed) = (true, 0, 1);

        // The step turns the crank about its left axis, which is forward on an axle that faces the back.
        var axle = model.Root.AddChild("CrankAxle", crank.LocalPosition, Rotations.Euler(0, 180, 0));
        axle.AddChild(crank).LocalPose = new(Vector3.Zero, heading: 180);
        var pedals = new PedalsLogic { LeftPedal = model.LeftPedal, RightPedal = model.RightPedal };
        axle.With(pedals, new NetPose { IsLocal = true });

        model.Root.Add(new BikeController
        {
            motoController = moto,
            bikeConfig = new(pedals),
            bikePhysicsConfig = new() { driftRearFriction = 0.12f, driftFrontFriction = 1, driftSidewaysForce = 400 },
        });
    }
}
