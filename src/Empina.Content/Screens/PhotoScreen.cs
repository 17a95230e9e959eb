/*
 * Sets up photo mode and the widgets that steer it. Add creates the PhotoMode component first,
 * since the buttons call its methods, and then hands it the finished canvases and the HUD's
 * button. Viewfinder stores the sticks and the lens slider in the component while it builds them.
 * RideViewPause is told when the mode begins and ends.
 */
using Empina.Engine.Graphics;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Interface.Panels;
using Empina.Game.Interface.Photo;
using Empina.Game.Vehicles.Cameras;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>Photo mode's viewfinder: two sticks, the lens, and a button that clears them all from the picture.</summary>
static class PhotoScreen
{
    // A notch of the wheel lasts one frame: 0.1 × 2400 / 60 makes it four degrees.
    const float WheelZoomSpeed = 2400;

    public static void Add(Scene scene, Hud hud)
    {
        // One object serves both callbacks, so that End can undo what its own Begin did.
        var views = new RideViewPause(scene);
        // The camera is looked up once, here, so the scene's CameraController must exist by now;
        // without one the field is null. It is found even while inactive.
        var photo = scene.Add("PhotoMode").Add(new PhotoMode
        {
            gameplayCamera = scene.Find<CameraController>(includeInactive: true)?.MainCameraObj?.Get<Camera>(),
            gameplayCanvases = [hud.Controls.SceneObject],
            extraEnableOnPhoto = [scene.Add("CortinaDaFoto").With(new Curtain(Depth.Popup))],
            toggleKey = KeyMap.PhotoMode,
            moveSpeed = 5,
            scrollZoomSpeed = WheelZoomSpeed,
            OnEnterPhotoMode = views.Begin,
            OnExitPhotoMode = views.End,
        });

        // Made after the component, whose method it calls, and kept in a variable because the
        // callback below rewrites its wording and icon.
        var hide = HudTile("OcultarFoto", "Ocultar", "eye-slash", Key.H, photo.TogglePhotoUI);
        // The tile names what the next press will do: while the widgets are shown it says
        // "Ocultar", and once they are hidden it says "Mostrar". The tile is built with the first
        // pair, to match widgets that start out shown.
        photo.OnPhotoUIShown = isShown => (hide.Wording.Text, hide.Emblem.Sprite) = isShown
            ? ("Ocultar", Icon.Named("eye-slash"))
            : ("Mostrar", Icon.Named("eye"));
        photo.photoCanvases = [scene.Add(Viewfinder(photo)).SceneObject];
        // The tile has a layer of its own, outside photoCanvases. Inside the viewfinder it would
        // vanish with the rest, and nothing would be left on screen to bring them back.
        photo.photoUIHideButton = scene.Add(Layer("BotaoDaFoto", Depth.Popup, hide.At(Anchor.TopRight, -Hud.Edge, -Hud.Edge))).SceneObject;
        // The HUD's button, and the viewfinder's back button with Escape, run the same toggle.
        hud[HudButton.PhotoMode].Wired = photo.PublicToggle;
        hud.Controller.photoMode = photo.photoModeButton = hud[HudButton.PhotoMode].SceneObject;
    }

    /// <summary>
    /// Building this sets photo.leftJoystick, photo.rightJoystick and photo.fovSlider, so it must
    /// be given the component that was added to the scene.
    /// </summary>
    static Canvas Viewfinder(PhotoMode photo) => Layer("VisorDaFoto", Depth.Popup,
        Thirds(),
        Row(
            HudTile("SairDaFoto", "Voltar", "arrow-left", Key.Escape, photo.PublicToggle),
            Badge(Symbol("camera", 17).Colored(Theme.Sun), Text("Modo foto", Theme.Loud)))
                .Spaced(16).At(Anchor.TopLeft, Hud.Edge, -Hud.Edge),
        Captioned(photo.leftJoystick = Stick("Voar"), "Voar").At(Anchor.BottomLeft),
        Captioned(photo.rightJoystick = Stick("Olhar"), "Olhar").At(Anchor.BottomRight),
        Column(
            Row(
                Symbol("magnifying-glass-plus", 18),
                photo.fovSlider = SliderBar("Lente", onChange: photo.SetFOV01),
                Symbol("magnifying-glass-minus", 18)),
            Row(
                Legend("voa", Key.W, Key.A, Key.S, Key.D),
                Legend("acelera", Key.LeftShift),
                Legend("Arraste para olhar, role para o zoom")).Spaced(18))
            .Spaced(6).Aligned(Align.Center).Padded(new Padding(20, 10, 20, 14)).On(Theme.Rimmed, Theme.Smoke).Blocking()
            .At(Anchor.Bottom, 0, Hud.Edge));

    /// <summary>
    /// The caption hangs on the ring, so it moves with the stick's ring and not with the larger
    /// area that is sized here.
    /// </summary>
    static Joystick Captioned(Joystick stick, string caption)
    {
        stick.Ring.Holding(Text(caption, Theme.Tag).At(Anchor.Bottom, 0, 18));
        return stick.Sized(240, Hud.SteeringHeight);
    }

    /// <summary>
    /// Key caps come first, then the words: "voa" follows the caps of W, A, S and D. With no keys
    /// the row holds just the text, as in the hint about dragging.
    /// </summary>
    static StackLayout Legend(string text, params Key[] keys) => Row([.. keys.Select(KeyCap), Text(text, Theme.Small)]).Spaced(4);

    /// <summary>The photographer's grid.</summary>
    static Box Thirds()
    {
        // The f makes this a division of floats; 1 / 3 in whole numbers would be 0. The values
        // then give two upright lines and two level ones, at a third and two thirds of the
        // picture.
        float[] thirds = [1 / 3f, 2 / 3f];
        return Group("Tercos",
        [
            .. thirds.Select(x => Line().Between(new(x, 0), new(x, 1)).Wide(1)),
            .. thirds.Select(y => Line().Between(new(0, y), new(1, y)).Tall(1)),
        ]).Filling();

        static Image Line() => Figure(Plate.Plain).Colored(Theme.Paper with { A = 0.25f });
    }
}
