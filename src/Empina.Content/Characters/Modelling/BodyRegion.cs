namespace Empina.Content.Characters.Modelling;

/// <summary>The stretches of a body that clothes can cover. A covered stretch is left out of the mesh, so it cannot poke through.</summary>
[Flags]
public enum BodyRegion
{
    None = 0,
    Hair = 1 << 0,
    Chest = 1 << 1,
    Belly = 1 << 2,
    Arms = 1 << 3,
    Pelvis = 1 << 4,
    Thighs = 1 << 5,
    Shins = 1 << 6,
    Feet = 1 << 7,
    Ears = 1 << 8,
}
