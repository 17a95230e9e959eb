using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>
/// A driver compiles a shader, and a texture is uploaded, when first drawn with, which takes longer than a frame. So that this does not
/// happen as a headlight comes on or sparks first fly, every material in the scene is drawn beforehand, unseen, a little in each picture.
/// Once a new scene has been gone round, the shaders that nothing has drawn with since it came, such as the garage's, are freed: with
/// a software driver each holds a megabyte or more, and the scene that needs them rehearses them again.
/// </summary>
sealed class Rehearsal(Device device, SurfacePass surfaces)
{
    const int LooksPerPicture = 100;

    readonly HashSet<ShaderFeatures> rehearsed = [];
    ShaderFeatures? look;
    WeakReference<Scene>? scene;
    long sceneCameAt;
    int next, lookedInVain;
    bool isSceneRehearsed;

    /// <summary>Before anything is drawn with the surfaces' present look.</summary>
    public void FollowSettings()
    {
        if (look is not null && look != surfaces.Look)
            StartOver();
        look = surfaces.Look;
    }

    /// <summary>Goes round and round the scene, since things come into it and the settings change.</summary>
    public void Continue(Scene scene)
    {
        if (this.scene?.TryGetTarget(out var known) != true || known != scene)
            Begin(scene);

        var meshes = scene.Every<MeshRenderer>();
        var quads = scene.Every<QuadRenderer>();
        for (int look = 0; look < Math.Min(LooksPerPicture, meshes.Length + quads.Length); look++, next++)
        {
            next %= meshes.Length + quads.Length;
            if (next < meshes.Length ? Rehearse(meshes[next]) : Rehearse(quads[next - meshes.Length].Material, ShaderFeatures.Quads))
            {
                lookedInVain = 0;
                return;
            }

            if (!isSceneRehearsed && ++lookedInVain >= meshes.Length + quads.Length)
            {
                device.ForgetUnusedSince(sceneCameAt);
                isSceneRehearsed = true;
            }
        }
    }

    // What the scenes before it drew with counts as rehearsed only once this one has drawn with it too.
    void Begin(Scene coming)
    {
        (scene, sceneCameAt, lookedInVain, isSceneRehearsed) = (new(coming), device.Pictures, 0, false);
        rehearsed.Clear();
    }

    // The shaders for other settings will not be drawn with again.
    void StartOver()
    {
        device.Forget("surface");
        SpareMemory.GiveBack();
        rehearsed.Clear();
    }

    bool Rehearse(MeshRenderer renderer) =>
        Rehearse(renderer.Material, surfaces.FeaturesOf(renderer, isInLamplight: false), renderer)
        || Rehearse(renderer.Material, surfaces.FeaturesOf(renderer, isInLamplight: true), renderer);

    // Tells whether there was anything to do.
    bool Rehearse(Material material, ShaderFeatures features, MeshRenderer? renderer = null)
    {
        // One that is not painted yet is of the many on offer, such as a wardrobe's, and may never be seen.
        bool hasNewTexture = material.Texture is { IsPainted: true } texture && !device.Textures.Holds(texture);
        if (!rehearsed.Add(SurfacePass.FeaturesOf(material, features)) && !hasNewTexture)
            return false;

        device.Gl.Enable(GLEnum.ScissorTest);
        device.Gl.Scissor(0, 0, 0, 0);
        if (renderer is null)
            surfaces.Draw(material, new Vertex[3]);
        else
            surfaces.Draw(renderer, features);
        device.Gl.Disable(GLEnum.ScissorTest);
        return true;
    }
}
