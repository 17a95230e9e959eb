namespace Empina.Engine.Graphics;

/// <summary>One override of a <see cref="PostVolume"/>. Each starts with values that show.</summary>
public abstract class PostEffect
{
    public bool IsActive { get; set; } = true;
}

/// <summary>A halo around whatever is brighter than the screen can show.</summary>
public sealed class Bloom : PostEffect
{
    public float Intensity { get; set; } = 1;
}

/// <summary>Darkens corners and creases, where less of the sky reaches.</summary>
public sealed class AmbientOcclusion : PostEffect
{
    public float Intensity { get; set; } = 0.8f;

    /// <summary>How far, in metres, one surface shades another.</summary>
    public float Radius { get; set; } = 0.9f;
}

public sealed class ColorAdjustments : PostEffect
{
    /// <summary>In stops: 1 doubles the light.</summary>
    public float Exposure { get; set; } = 0.05f;

    /// <summary>1 changes nothing.</summary>
    public float Contrast { get; set; } = 1.07f;

    /// <summary>0 is grey, 1 changes nothing.</summary>
    public float Saturation { get; set; } = 1.12f;
}

/// <summary>Darkens the picture toward its corners.</summary>
public sealed class Vignette : PostEffect
{
    public float Intensity { get; set; } = 0.35f;
}

/// <summary>Blurs what lies far away.</summary>
public sealed class DepthOfField : PostEffect
{
    public float SharpUpTo { get; set; } = 25;

    public float BlurredFrom { get; set; } = 140;
}

/// <summary>Tints the dark, middle and bright parts of the picture apart. White changes nothing.</summary>
public sealed class ShadowsMidtonesHighlights : PostEffect
{
    public Color Shadows { get; set; } = new(0.95f, 1, 1.12f);

    public Color Midtones { get; set; } = new(1.03f, 1.02f, 1.01f);

    public Color Highlights { get; set; } = new(1.03f, 1.01f, 0.97f);
}

public sealed class WhiteBalance : PostEffect
{
    /// <summary>From −1, cold, to 1, warm.</summary>
    public float Temperature { get; set; } = 0.09f;

    /// <summary>From −1, green, to 1, magenta.</summary>
    public float Tint { get; set; }
}
