namespace Empina.Engine.Cameras;

/// <summary>Where a virtual camera wants the real one, and with what lens.</summary>
public readonly record struct Shot(Pose Pose, float FieldOfView, float NearClip);
