using Empina.Engine.Ui;

namespace Empina.Content.Maps;

/// <summary>Lets the wheel over a map, and the magnifiers at the ends of its zoom slider, work that slider.</summary>
sealed class WheelZoom(Slider zoom) : Component, IWheelHandler
{
    const float GrowthPerNotch = 1.15f;

    /// <summary>What one click on a magnifier does: from the least zoom to the most in five.</summary>
    const float NotchesPerStep = 2;

    public void OnWheel(float notches) => zoom.Value *= MathF.Pow(GrowthPerNotch, notches);

    /// <param name="direction">1 to come closer, -1 to see more.</param>
    public void Step(int direction) => OnWheel(direction * NotchesPerStep);
}
