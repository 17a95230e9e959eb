namespace Empina.Engine.Ui;

/// <summary>Lets a panel snap open from slightly smaller each time it is shown, in real time.</summary>
public sealed class Entrance : Component
{
    const float Duration = 0.14f, FirstScale = 0.94f;

    protected override void OnEnable() => Run(Opening());

    IEnumerable<Wait> Opening()
    {
        for (float left = 1; left > 0; left -= Clock.RealFrameTime / Duration)
        {
            SceneObject.LocalScale = new(Scalar.Blend(1, FirstScale, left * left));
            yield return Wait.Frame;
        }

        SceneObject.LocalScale = Vector3.One;
    }
}
