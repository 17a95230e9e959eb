using Empina.Engine.Ui;

namespace Empina.Content.Maps;

/// <summary>Lets the wheel over a map work the map's zoom slider.</summary>
sealed class WheelZoom(Slider zoom) : Component, IWheelHandler
{
    const float GrowthPerNotch = 1.15f;

    public void OnWheel(float notches) => zoom.Value *= MathF.Pow(GrowthPerNotch, notches);
}
