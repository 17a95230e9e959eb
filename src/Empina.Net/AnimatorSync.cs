using Empina.Engine.Animation;

namespace Empina.Net;

/// <summary>
/// Gives the animator on its object the same state and parameters (the first three) on every peer as on the one in authority.
/// </summary>
public class AnimatorSync(bool isServerAuthoritative = true) : NetComponent
{
    // Parameters travel in steps too fine to see, so that one that merely trembles sends nothing.
    const float StepsPerUnit = 20;
    const int MostParameters = 3;

    readonly NetVar<int> state = new(0, isServerAuthoritative ? Writer.Server : Writer.Owner);
    readonly NetVar<Vector3> parameters = new(default, isServerAuthoritative ? Writer.Server : Writer.Owner);
    Animator animator = null!;

    bool HasAuthority => state.Writer == Writer.Server ? IsServer : IsOwner;

    protected override void OnCreate() => animator = SceneObject.Require<Animator>();

    protected override void OnNetworkTick()
    {
        if (!HasAuthority)
            return;

        var values = Vector3.Zero;
        for (int i = 0; i < Math.Min(animator.Parameters.Length, MostParameters); i++)
            values[i] = MathF.Round(animator.Parameters[i] * StepsPerUnit) / StepsPerUnit;
        (state.Value, parameters.Value) = (animator.StateIndex, values);
    }

    protected override void OnFrame()
    {
        if (!IsSpawned || HasAuthority)
            return;

        animator.CrossFade(state.Value);
        for (int i = 0; i < Math.Min(animator.Parameters.Length, MostParameters); i++)
            animator.Parameters[i] = parameters.Value[i];
    }
}
