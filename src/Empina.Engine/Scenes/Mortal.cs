using System.Diagnostics.CodeAnalysis;

namespace Empina.Engine.Scenes;

/// <summary>An object or a component: destroyed at the end of a frame, and read as missing from then on.</summary>
public abstract class Mortal
{
    private protected Mortal()
    {
    }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Takes effect at the end of the frame; at once on something that is not in an open scene.</summary>
    public abstract void Destroy();
}

public static class Mortals
{
    public static bool IsAlive([NotNullWhen(true)] this Mortal? mortal) => mortal is { IsDestroyed: false };

    /// <summary>The reference itself, or none once it is destroyed: for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? mortal) where T : Mortal => mortal.IsAlive() ? mortal : null;
}
