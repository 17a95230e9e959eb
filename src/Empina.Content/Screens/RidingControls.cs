/*
 * Lays out the touch pads and sticks for riding, driving and walking, each set in a group that
 * fills the screen. Every pad comes from Hold, which makes a MobileButtonHandler, hangs it on the
 * pad and hands it out. ForMotorcycle and ForCar store those handlers in the UIController's
 * fields, while OnFoot returns its stick and run handler to the caller.
 */
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Controls;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The HUD's bottom corners: steering on the left, pedals on the right, a set for two wheels and a set for four.</summary>
static class RidingControls
{
    const float Edge = Hud.Edge, Gap = 12;

    /// <summary>
    /// Widths and heights. Neighbours' offsets are worked out from these, so a wider Throttle also
    /// pushes the brake, handbrake, drift and wheelie pads further left.
    /// </summary>
    static readonly Vector2 Steer = new(104, 96), Throttle = new(104, 108), Brake = new(96, 96), Extra = new(72, 60);

    /// <summary>Both control modes: the bike shows either the joystick or the three buttons that it stands for.</summary>
    public static Box ForMotorcycle(UIController ui) => Group("Moto",
        WheelieStick().At(Anchor.BottomLeft),
        Left(out ui.mtLeft),
        Right(out ui.mtRight),
        Hold("Grau", "Grau", "angles-up", KeyMap.Wheelie, Brake, out ui.mtWheelie)
            .At(Anchor.BottomRight, -Edge - Throttle.X - Brake.X - 2 * Gap, Edge),
        Backward(out ui.mtBackward),
        Forward(out ui.mtForward),
        Handbrake(KeyMap.Handbrake, out ui.mtHandbrake),
        Hold("Drift", "Drift", "wind", KeyMap.Drift, Extra, out ui.mtDriftButton)
            .At(Anchor.BottomRight, -Edge - Throttle.X - Extra.X - 2 * Gap, UpperRow),
        Hold("Corte", "Corte", "fire", KeyMap.RevLimiter, Extra with { X = Throttle.X, Y = 48 }, out ui.mtCorte)
            .At(Anchor.BottomRight, -Edge, Edge + Throttle.Y + Gap)).Filling();

    /// <summary>
    /// The stick gets Key.None for down, since a car has no wheelie to pull. The speed badge stands
    /// left of both pedals, 104 + 96 + 3 × 12 = 236 beyond the edge margin.
    /// </summary>
    public static Box ForCar(UIController ui) => Group("Carro",
        SteeringStick(down: Key.None).At(Anchor.BottomLeft),
        Left(out ui.carLeft),
        Right(out ui.carRight),
        Backward(out ui.carBackward),
        Forward(out ui.carForward),
        Handbrake(KeyMap.CarHandbrake, out ui.carHandbrake),
        Badge(ui.carSpeed = Text("0", Theme.Loud).FontSize(30).Centered().Wide(62), Text("km/h", Theme.Tag)).Named("Velocimetro").Tall(48)
            .At(Anchor.BottomRight, -Edge - Throttle.X - Brake.X - 3 * Gap, Edge)).Filling();

    /// <summary>
    /// The caller hides this set and switches between it and the riding controls.
    /// </summary>
    public static Box OnFoot(out Joystick stick, out MobileButtonHandler run)
    {
        // Walking forward and back uses the same keys as throttle and brake, so the key caps below
        // must name the same four keys as this binding.
        stick = Stick("Andar", new(KeyMap.Left, KeyMap.Right, Down: KeyMap.Brake, Up: KeyMap.Throttle)).Sized(260, Hud.SteeringHeight);
        stick.Ring.At(Anchor.Center, -10, 10).Holding(
            KeyCap(KeyMap.Left).At(Anchor.Left, -9),
            KeyCap(KeyMap.Right).At(Anchor.Right, 9),
            KeyCap(KeyMap.Throttle).At(Anchor.Top, 0, 9),
            KeyCap(KeyMap.Brake).At(Anchor.Bottom, 0, -9));
        return Group("APe",
            stick.At(Anchor.BottomLeft),
            Hold("Correr", "Correr", "person-running", KeyMap.Run, Throttle, out run).At(Anchor.BottomRight, -Edge, Edge)).Filling();
    }

    /// <summary>
    /// Bottom of the row above the brake: 96 + 12 = 108 above the edge margin. It follows the
    /// brake's height, not the taller throttle's, so only pads left of the throttle can use it.
    /// </summary>
    static float UpperRow => Edge + Brake.Y + Gap;

    static Pad Left(out MobileButtonHandler handler) =>
        Hold("Esquerda", "Esquerda", "chevron-left", KeyMap.Left, Steer, out handler, direction: -1).At(Anchor.BottomLeft, Edge, Edge);

    static Pad Right(out MobileButtonHandler handler) =>
        Hold("Direita", "Direita", "chevron-right", KeyMap.Right, Steer, out handler).At(Anchor.BottomLeft, Edge + Steer.X + Gap, Edge);

    static Pad Forward(out MobileButtonHandler handler) =>
        Hold("Acelerar", "Acelera", "gauge-high", KeyMap.Throttle, Throttle, out handler).At(Anchor.BottomRight, -Edge, Edge);

    /// <summary>
    /// Direction is -1 here and 1 on Forward, as it is on Left against Right, so the two handlers
    /// of a pair differ in sign as well as in key.
    /// </summary>
    static Pad Backward(out MobileButtonHandler handler) =>
        Hold("Frear", "Freio · Ré", "angles-down", KeyMap.Brake, Brake, out handler, direction: -1)
            .At(Anchor.BottomRight, -Edge - Throttle.X - Gap, Edge);

    static Pad Handbrake(Key key, out MobileButtonHandler handler) =>
        Hold("FreioDeMao", "Breque", "hand", key, Extra, out handler).At(Anchor.BottomRight, -Edge - Throttle.X - Gap, UpperRow);

    /// <summary>
    /// The key is given twice, to the pad and to the handler as buttonPress, so both work from one
    /// binding. The handler is assigned inside the call, which makes the one on the pad and the one
    /// handed out the same object.
    /// </summary>
    static Pad Hold(string name, string caption, string icon, Key key, Vector2 size, out MobileButtonHandler handler, int direction = 1) =>
        HudPad(name, caption, icon, key, size).With(handler = new() { buttonPress = key, direction = direction });

    static Joystick SteeringStick(Key down)
    {
        var stick = Stick("Joystick", new(KeyMap.Left, KeyMap.Right, Down: down)).Sized(260, Hud.SteeringHeight);
        stick.Ring.At(Anchor.Center, -10, 10).Holding(KeyCap(KeyMap.Left).At(Anchor.Left, -9), KeyCap(KeyMap.Right).At(Anchor.Right, 9));
        return stick;
    }

    /// <summary>
    /// Adds a third cap, for the wheelie, below the left and right ones that SteeringStick has
    /// already put on the ring.
    /// </summary>
    static Joystick WheelieStick()
    {
        var stick = SteeringStick(down: KeyMap.Wheelie);
        stick.Ring.Holding(
            Row(KeyCap(KeyMap.Wheelie), Text("Grau", Theme.Tag).Colored(Theme.Sun)).Spaced(6).Padded(new Padding(4, 4, 8, 5))
                .On(Theme.Tile with { Radius = 7 }, Theme.Ink).At(Anchor.Bottom, 0, -14));
        return stick;
    }
}
