/*
 * Runs the camera while the workshop page is open. OnEnable switches the showroom's own orbit off
 * and starts the rig from the orbit's angle, and OnDisable switches the orbit on again.
 * StartSwing, run on opening and whenever the menu lists anew, picks a target bearing, and OnFrame
 * eases the rig toward it. OnFrame also handles the wheel and the boot lid.
 */
using Empina.Engine.Cameras;
using Empina.Game.Garage.Workshop;

namespace Empina.Content.Garage;

/// <summary>Takes the camera over while the workshop is open, and swings it round to the side from which the open slot shows.</summary>
sealed class WorkshopView(Showroom showroom, FreeLookCamera rig, OficinaMenu menu) : Component
{
    const float Rate = 7, ZoomPerNotch = 0.1f, OpenLidPitch = -70;
    const string BootSlot = "Som";

    /// <summary>Each slot's own <see cref="Showroom.BestBearing"/>: 0 is from behind, −90 from the right.</summary>
    static readonly Dictionary<string, float> Bearings = new()
    {
        ["Pintura"] = -105,
        ["Quadro"] = -100,
        ["Rodas"] = -98,
        ["Escapamento"] = -58,
        ["Placa"] = -28,
        ["Selim"] = -70,
        ["Retrovisores"] = -150,
        ["Para-choques"] = -150,
        ["Aerofólio"] = -42,
        [BootSlot] = -14,
    };

    SceneObject? bootLid;
    float bearing, lidPitch;

    protected override void OnCreate() => menu.Listed += StartSwing;

    protected override void OnEnable()
    {
        showroom.Orbit.Enabled = false;
        (rig.RestingAngle, rig.HorizontalAxis, lidPitch) = (showroom.Orbit.yaw, 0, 0);
        // Looked up at each opening, since another vehicle may be on show. It stays null for one
        // without a lid.
        bootLid = Scene.Find<OficinaController>()?.SceneObject.Descendant("BootLid");
        StartSwing();
    }

    protected override void OnDisable() => showroom.Orbit.Enabled = true;

    protected override void OnFrame()
    {
        // At 60 frames a second this is about 0.12, so each frame covers that part of the way
        // still left.
        float share = Rate * Clock.RealFrameTime;
        rig.RestingAngle = Scalar.BlendAngle(rig.RestingAngle, showroom.Heading + bearing, share);
        (rig.Bottom, rig.Top) = (rig.Middle with { Height = -0.1f }, new(rig.Middle.Radius, rig.Middle.Radius / 2));
        // The wheel is ignored over the interface, so that it does not zoom while the pointer is
        // on the page's lists.
        if (Input.WheelNotches != 0 && !App.Ui.IsOver(Input.PointerPosition))
            rig.DistanceScale = Math.Clamp(rig.DistanceScale - Input.WheelNotches * ZoomPerNotch, 0.7f, 1.6f);

        // The lid eases open while the boot slot is open and eases shut for any other slot or
        // none.
        lidPitch = Scalar.Blend(lidPitch, menu.OpenSlot?.categoryName == BootSlot ? OpenLidPitch : 0, share);
        bootLid.IfAlive()?.LocalRotation = Rotations.Euler(lidPitch, 0, 0);
    }

    /// <summary>It sets off from wherever the player has dragged the camera.</summary>
    void StartSwing()
    {
        bearing = Bearings.GetValueOrDefault(menu.OpenSlot?.categoryName ?? "", Showroom.BestBearing);
        // The player's drag is folded into the resting angle before the axis is zeroed, so the
        // view does not jump: 100 with a drag of 30 becomes 130 with 0.
        rig.RestingAngle += rig.HorizontalAxis;
        (rig.HorizontalAxis, rig.VerticalAxis, rig.DistanceScale) = (0, 0.5f, 1);
    }
}
