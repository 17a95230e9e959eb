using Empina.Engine.Ui;

namespace Empina.Game.World.Jobs;

/// <summary>A kind of job, with the places where it may begin and end.</summary>
public abstract record JobType(Sprite? icon, string name, SceneObject?[]? PickUps, SceneObject?[]? DropOffs);

public sealed record DeliveryType(Sprite? icon, string name, SceneObject?[]? GetPackagePoints, SceneObject?[]? DeliverPackagePoints)
    : JobType(icon, name, GetPackagePoints, DeliverPackagePoints);

public sealed record MotoTaxiType(Sprite? icon, string name, SceneObject?[]? GetPassengerPoints, SceneObject?[]? DropPassengerPoints)
    : JobType(icon, name, GetPassengerPoints, DropPassengerPoints);
