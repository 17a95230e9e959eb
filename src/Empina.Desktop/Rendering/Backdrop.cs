using Empina.Desktop.Rendering.Gpu;

namespace Empina.Desktop.Rendering;

/// <summary>What the interface is painted over, once it is ready: the world's picture, or a plain colour where the world is hidden.</summary>
interface IBackdrop
{
    /// <summary>Stays the same for as long as the picture does.</summary>
    long Revision { get; }

    /// <summary>Puts the picture into a target of the frame's size, unless it is there already.</summary>
    void Lay(Target target);

    /// <summary>Whether this frame's picture was drawn straight into the target, over whatever it held.</summary>
    bool HasDrawnInto(Target target);
}

/// <summary>The colour behind a page that hides the world.</summary>
sealed class PlainBackdrop(GL gl, Color color) : IBackdrop
{
    public long Revision => -1;

    public bool HasDrawnInto(Target target) => false;

    public void Lay(Target target)
    {
        target.Bind(gl);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear((uint)GLEnum.ColorBufferBit);
    }
}
