using Empina.Engine.Graphics;

namespace Empina.Content.Vehicles.TwoWheelers;

public static class TwoWheelerBuilder
{
    /// <summary>Builds the model under <paramref name="root"/>, which still stands at the origin.</summary>
    public static TwoWheelerModel Build(TwoWheelerDesign design, SceneObject root)
    {
        var handlebar = Joint(root, "Handlebar", design.Head);
        var sliders = Joint(handlebar, "ForkSliders", TwoWheelerDesign.FrontAxle);
        var front = sliders.AddChild("FrontWheel");
        var arm = Joint(root, "SwingArm", design.SwingArmPivot);
        var rear = Joint(arm, "RearWheel", TwoWheelerDesign.RearAxle);
        var wheel = new MeshBuilder().Cylinder(new(-0.05f, 0, 0), new(0.05f, 0, 0), 0.3f, Color.Hex(0x202020), 20).Build();
        front.AddChild("Rim").Add(new MeshRenderer(wheel, new()));
        rear.Add(new MeshRenderer(wheel, new()));
        root.AddChild("Frame").Add(new MeshRenderer(new MeshBuilder().Box(new(0, 0.3f, -0.2f), new(0.25f, 0.38f, 1.2f), design.Paint).Build(), new()));
        Vector3 mirror = new(-1, 1, 1);
        return new()
        {
            Design = design,
            Root = root,
            Handlebar = handlebar,
            ForkSliders = sliders,
            FrontWheel = front,
            SwingArm = arm,
            RearWheel = rear,
            Shock = Joint(root, "Shock", new(0, 0.7f, -0.5f)),
            Lamps = new(),
            BagPlace = Joint(root, "BagPlace", design.PillionSeat),
            Fit = new()
            {
                Seat = Joint(root, "Seat", design.Seat),
                LeftGrip = Joint(handlebar, "LeftGrip", design.Grip * mirror),
                RightGrip = Joint(handlebar, "RightGrip", design.Grip),
                LeftPeg = Joint(root, "LeftPeg", design.Peg * mirror),
                RightPeg = Joint(root, "RightPeg", design.Peg),
                PillionSeat = Joint(root, "PillionSeat", design.PillionSeat),
                LeftPillionPeg = Joint(root, "LeftPillionPeg", design.PillionPeg * mirror),
                RightPillionPeg = Joint(root, "RightPillionPeg", design.PillionPeg),
                TailScrape = Joint(root, "TailScrape", new(0, 0.42f, -1.08f)),
                Eye = Joint(root, "Eye", design.Seat + new Vector3(0, 0.76f, 0.24f)),
                TorsoLean = design.TorsoLean,
            },
        };
    }

    static SceneObject Joint(SceneObject parent, string name, Vector3 place) =>
        parent.AddChild(name, parent.ToLocal(place + Vector3.Down * TwoWheelerDesign.WheelRadius));
}
