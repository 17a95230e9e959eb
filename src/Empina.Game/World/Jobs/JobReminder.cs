using Empina.Engine.Ui;

namespace Empina.Game.World.Jobs;

/// <summary>A line of the HUD that says what one of a board's active jobs wants next, and where.</summary>
public sealed class JobReminder(IReadOnlyList<Job> activeJobs, int index) : Component
{
    public required SceneObject line;
    public required Image icon;
    public required Label step, place;
    public required (string Words, Color Color) pickUp, dropOff;

    SceneObject? shownPlace;
    Job? shownJob;

    protected override void OnLateFrame()
    {
        var job = index < activeJobs.Count ? activeJobs[index] : null;
        if (job == shownJob && job?.NextPlace == shownPlace)
            return;

        (shownJob, shownPlace) = (job, job?.NextPlace);
        line.SetActive(job is not null);
        if (job is null)
            return;

        (step.Text, step.Color) = job.IsUnderWay ? dropOff : pickUp;
        (icon.Sprite, icon.Color, place.Text) = (job.Type?.icon, step.Color, job.NextPlace.Name);
    }
}
