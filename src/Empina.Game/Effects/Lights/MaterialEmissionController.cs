/*
 * Steps through a list of materials in an endless routine, lighting one and darkening the rest at
 * each interval.
 */
using Empina.Engine.Graphics;

namespace Empina.Game.Effects.Lights;

/// <summary>Chaser lights: lights its materials one at a time, round and round.</summary>
public sealed class MaterialEmissionController : Component
{
    public List<Material> materials = [];
    public Color emissionColor = Color.White;
    public float interval = 1;

    int currentMaterialIndex = -1;

    protected override void OnStart()
    {
        // An empty list must not start the routine, as the remainder by a count of zero would
        // throw.
        if (materials.Count > 0)
            Run(ActivateMaterialsInOrder());
    }

    IEnumerable<Wait> ActivateMaterialsInOrder()
    {
        while (true)
        {
            // Starting from -1, three materials give 0, 1, 2 and then 0 again.
            currentMaterialIndex = (currentMaterialIndex + 1) % materials.Count;
            for (int i = 0; i < materials.Count; i++)
                (materials[i].IsEmissive, materials[i].Emission) = i == currentMaterialIndex ? (true, emissionColor) : (false, Color.Black);
            yield return Wait.Seconds(interval);
        }
    }
}
