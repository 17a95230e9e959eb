namespace Empina.Engine.Cameras;

/// <summary>Where all free-look cameras get their axes from.</summary>
public static class CameraInput
{
    static readonly PerApp<Func<string, float>> axis = new(name => App.Current.Input.Axis(name));

    /// <summary>The app's input axes, until someone who steers the cameras by hand replaces it.</summary>
    public static Func<string, float> Axis
    {
        get => axis.Value!;
        set => axis.Value = value;
    }
}
