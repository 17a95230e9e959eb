namespace Empina.Game.Vehicles.Helmet;

/// <summary>In which space a hand finds its way back from the helmet.</summary>
public enum ReturnSpace
{
    World,
    LocalToOriginalParent,
}
