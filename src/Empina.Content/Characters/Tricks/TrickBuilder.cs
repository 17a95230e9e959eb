using Empina.Content.Characters.Riding;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Game.Vehicles.Tricks;

namespace Empina.Content.Characters.Tricks;

/// <summary>Fits the <see cref="Repertoire"/> to a bike and to those who sit on it.</summary>
static class TrickBuilder
{
    public static void Add(TwoWheelerModel model, SeatedRig rider, SeatedRig pillion)
    {
        // One level down, because other players' copies switch on every child of the root.
        var holder = model.Root.AddChild("Tricks");
        var tricks = Repertoire.All.Select(design => Fit(design, design.IsForPillion ? pillion : rider, model.Design, holder));
        model.Root.Add(new TricksController { tricks = [.. tricks] });
    }

    /// <param name="holder">Has the bike's origin and axes.</param>
    public static Trick Fit(TrickDesign design, SeatedRig performer, TwoWheelerDesign bike, SceneObject holder)
    {
        var marks = holder.AddChild(design.Name);
        marks.SetActive(false);
        var stance = new Stance(performer, bike, marks);
        design.Pose(stance);
        return marks.Add(new Trick
        {
            limbs = stance.Limbs,
            mode = design.Mode,
            start = design.Start,
            end = design.End ?? design.Start,
            willDisableHandles = design.Handlebar is not null,
            handleRotationWhenDisabled = design.Handlebar ?? 0,
            willDisableOnRL = true,
            isDriverTrick = !design.IsForPillion,
        });
    }
}
