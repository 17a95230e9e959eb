using Empina.Content.Vehicles.TwoWheelers;

namespace Empina.Content.Vehicles;

/// <summary>The designs of all vehicles.</summary>
public static class Fleet
{
    public static TwoWheelerDesign Street { get; } = new() { Name = "Sabiá 160", Paint = Color.Hex(0xC8141E), Accent = Color.Hex(0xF2F2EE) };
}
