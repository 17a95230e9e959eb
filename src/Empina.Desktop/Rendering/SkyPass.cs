using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>Paints the sky wherever nothing solid was drawn.</summary>
sealed class SkyPass(Device device)
{
    // In repeats of the noise a second: a cloud overhead takes some minutes to pass.
    const float Wind = 0.0012f;

    readonly Task<byte[]> makingNoise = Task.Run(CloudNoise.Make);
    uint? noise;

    public void Draw(Sky sky, in View view, float time)
    {
        var shader = device.Use("sky", sky.Stars > 0 ? ShaderFeatures.Stars : 0);
        shader.Set("uLens", Matrix4x4.CreateScale(new Vector3(view.Spread, 1)) * Matrix4x4.CreateFromQuaternion(view.Pose.Rotation));
        shader.Set("uCloudColor", sky.CloudColor.Rgb);
        shader.Set("uWeather", new Vector3(sky.Clouds.Within(0, 1), time * Wind % 1, sky.Stars.Within(0, 1)));
        device.Bind(TextureSlot.Picture, noise ??= Upload(device.Gl, makingNoise.Result));
        // Wherever the depth is still that of a cleared buffer, whatever was drawn before.
        var gl = device.Gl;
        gl.Disable(GLEnum.CullFace);
        device.Switch(GLEnum.Blend, false);
        gl.Enable(GLEnum.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        device.CoverTarget();
    }

    static uint Upload(GL gl, byte[] pixels)
    {
        const uint Side = CloudNoise.Side;
        uint texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, Side, Side, 0, GLEnum.Rgba, GLEnum.UnsignedByte, in pixels[0]);
        gl.SetSampling(GLEnum.Texture2D, GLEnum.Linear, GLEnum.Repeat);
        return texture;
    }
}
