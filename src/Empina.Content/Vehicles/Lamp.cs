using Empina.Engine.Graphics;

namespace Empina.Content.Vehicles;

/// <param name="Place">At the middle of the lens, facing the way it shines.</param>
/// <param name="Lens">This lamp's own material: it glows in the lens's colour while it is emissive.</param>
public sealed record Lamp(SceneObject Place, Material Lens);
