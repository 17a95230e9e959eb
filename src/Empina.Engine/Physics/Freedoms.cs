using Jitter2.Dynamics;

namespace Empina.Engine.Physics;

/// <summary>The ways a body can move along and turn about the world's axes.</summary>
[Flags]
public enum Freedoms
{
    None = 0,
    MoveX = MotionAxes.LinearX,
    MoveY = MotionAxes.LinearY,
    MoveZ = MotionAxes.LinearZ,
    TurnX = MotionAxes.AngularX,
    TurnY = MotionAxes.AngularY,
    TurnZ = MotionAxes.AngularZ,
    Turns = TurnX | TurnY | TurnZ,
    All = MoveX | MoveY | MoveZ | Turns,
}
