using Empina.Engine.Input;

namespace Empina.Driver;

/// <summary>A finger that is on the screen until it is lifted or disposed.</summary>
public sealed class Finger : IDisposable
{
    readonly Player player;
    readonly int number;
    Vector2 position;

    public Finger(Player player, Vector2 position)
    {
        (this.player, this.position) = (player, position);
        foreach (var touch in player.App.Input.Touches)
            number = Math.Max(number, touch.Finger + 1);
        player.Send(new InputEvent.FingerDown(number, position));
    }

    /// <summary>In window pixels, y up.</summary>
    public void MoveBy(float x, float y) => player.Send(new InputEvent.FingerMoved(number, position += new Vector2(x, y)));

    public void Lift() => player.Send(new InputEvent.FingerUp(number, position));

    public void Dispose() => Lift();
}
