using Empina.Game.Vehicles;

namespace Empina.Game.World.Jobs;

/// <summary>A list of job cards, priced by distance, and the jobs that the player has accepted from it.</summary>
public abstract class JobBoard<TJob> : Component where TJob : Job
{
    /// <summary>With one usable type in ten, a fill gives up too early about once in 40,000 cards.</summary>
    const int MostEmptyAttempts = 100;

    /// <summary>The warning that no more jobs can be accepted.</summary>
    public SceneObject? limiteMaximo;
    public float valuePerMeter;

    private protected readonly List<TJob> listed = [], active = [];

    /// <summary>A job was done, and this is what it paid.</summary>
    public event Action<float>? Paid;

    private protected abstract Terms Offer { get; }

    protected override void OnStart() => limiteMaximo?.SetActive(false);

    internal void Complete(TJob job)
    {
        active.Remove(job);
        limiteMaximo?.SetActive(false);
        Paid?.Invoke(job.payment);
    }

    private protected void Fill()
    {
        int emptyAttempts = 0;
        while (listed.Count + active.Count < Offer.Amount && emptyAttempts < MostEmptyAttempts)
            emptyAttempts = Generate() ? 0 : emptyAttempts + 1;
    }

    private protected bool Generate()
    {
        if (Offer is not { Card: { } template, List: { } list, Types: { Length: > 0 } types })
            return false;

        var type = App.Random.Pick(types);
        if (GetClosestPoint(type.PickUps) is not { } pickUp || GetRandomPoint(type.DropOffs) is not { } dropOff)
            return false;
        if (template.Build().Get<TJob>() is not { } job)
            return false;

        job.Describe(type, pickUp, dropOff, Vector3.Distance(pickUp.Position, dropOff.Position) * valuePerMeter);
        list.AddChild(job.SceneObject).SiblingIndex = 0;
        listed.Add(job);
        return true;
    }

    private protected void Accept(TJob? job)
    {
        if (!job.IsAlive() || active.Contains(job))
            return;

        bool isRefused = active.Count >= Offer.AtOnce;
        limiteMaximo?.SetActive(isRefused);
        if (isRefused)
            return;

        GetPackageManager.Instance?.Reset();
        listed.Remove(job);
        active.Add(job);
        job.StartDelivery();
    }

    private protected void RebuildMarkers()
    {
        foreach (var job in active)
            job.IfAlive()?.GetPackage();
    }

    static SceneObject? GetClosestPoint(SceneObject?[]? points) => Vehicle.Owner?.SceneObject.Position is { } here
        ? Existing(points).MinBy(point => Vector3.Distance(point.Position, here))
        : Existing(points).FirstOrDefault();

    SceneObject? GetRandomPoint(SceneObject?[]? points) => Existing(points) is { Length: > 0 } places ? App.Random.Pick(places) : null;

    static SceneObject[] Existing(SceneObject?[]? points) => [.. (points ?? []).Where(point => point.IsAlive())!];

    /// <param name="Amount">Listed and active jobs after a fill.</param>
    /// <param name="AtOnce">The most active jobs.</param>
    private protected readonly record struct Terms(SceneObject? List, Template? Card, JobType[]? Types, int Amount, int AtOnce);
}
