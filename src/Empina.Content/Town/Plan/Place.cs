namespace Empina.Content.Town.Plan;

public enum PlaceKind
{
    Shop,
    Home,
    Stop,
    PolicePost,
}

/// <summary>Somewhere to go to. No two are within <see cref="Spacing"/> of each other, whatever their kinds.</summary>
/// <param name="Kerbside">On the road in front of it, facing with the traffic.</param>
public sealed record Place(string Name, PlaceKind Kind, Pose Kerbside)
{
    public const float Spacing = 25;
}
