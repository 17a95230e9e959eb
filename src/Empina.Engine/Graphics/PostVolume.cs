namespace Empina.Engine.Graphics;

/// <summary>Treats the scene's whole picture with its active effects, for as long as it runs.</summary>
public sealed class PostVolume(params PostEffect[] effects) : Component
{
    public IReadOnlyList<PostEffect> Effects => effects;

    /// <summary>Every effect, with the ambient ones and the depth of field inactive. The quick options go by this order.</summary>
    public static PostVolume Usual() => new(
        new Bloom(),
        new AmbientOcclusion { IsActive = false },
        new ColorAdjustments(),
        new Vignette { IsActive = false },
        new DepthOfField { IsActive = false },
        new ShadowsMidtonesHighlights(),
        new WhiteBalance());

    public static PostVolume? RunningIn(Scene scene)
    {
        foreach (var volume in scene.Every<PostVolume>())
        {
            if (volume.IsRunning)
                return volume;
        }

        return null;
    }

    public T? Effect<T>() where T : PostEffect
    {
        foreach (var effect in effects)
        {
            if (effect is T found)
                return found;
        }

        return null;
    }

    public T? Active<T>() where T : PostEffect => Effect<T>() is { IsActive: true } effect ? effect : null;
}
