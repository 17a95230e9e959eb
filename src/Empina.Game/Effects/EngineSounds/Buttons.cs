using Empina.Game.Vehicles.Controls;

namespace Empina.Game.Effects.EngineSounds;

static class Buttons
{
    /// <summary>Whether a button that steps forward, as all but brake and left do, is there and held.</summary>
    public static bool Pressed(this MobileButtonHandler? button) => button is { IsDestroyed: false, buttonPressed: 1 };
}
