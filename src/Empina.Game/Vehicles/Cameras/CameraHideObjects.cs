/*
 * Switches a list of objects off while this component is enabled and returns each to its initial
 * state afterwards.
 */
namespace Empina.Game.Vehicles.Cameras;

/// <summary>Hides what would be in the way while its camera is on.</summary>
public sealed class CameraHideObjects : Component
{
    public SceneObject?[] objetos = [];

    bool[] estadosIniciais = [];

    /// <summary>
    /// Recorded before anything is hidden. Missing objects count as off and keep the indexes
    /// aligned.
    /// </summary>
    protected override void OnCreate() => estadosIniciais = Array.ConvertAll(objetos, hidden => hidden.IsAlive() && hidden.IsSwitchedOn);

    protected override void OnEnable()
    {
        foreach (var hidden in objetos)
            hidden.IfAlive()?.SetActive(false);
    }

    protected override void OnDisable()
    {
        foreach (var (hidden, wasOn) in objetos.Zip(estadosIniciais))
            hidden.IfAlive()?.SetActive(wasOn);
    }
}
