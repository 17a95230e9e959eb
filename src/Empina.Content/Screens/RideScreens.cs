/*
 * Assembles the HUD for a riding world. Add creates the Hud, then passes it to the online, rider,
 * settings and photo screens, which hang their own buttons and panels on it. HUD buttons get their
 * actions through Offer, mostly straight from components already in the scene. For that reason the
 * session and the cameras must be in the scene before Add is called.
 */
using Empina.Content.Screens.Online;
using Empina.Content.Screens.Rider;
using Empina.Content.Screens.Settings;
using Empina.Content.Sounds;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Audio;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Interface.Buttons;
using Empina.Game.Session;
using Empina.Game.Vehicles.Cameras;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The HUD with all that any riding world puts on it. The scene's session and cameras come first.</summary>
public static class RideScreens
{
    public static Hud Add(Scene scene)
    {
        SceneInterface.Add(scene);
        var hud = new Hud(scene);
        // The session is required: the leave question and SessionScreens are built around it. The
        // search takes in inactive objects, so it may still be switched off.
        var session = scene.Find<RelaySession>(includeInactive: true)!;
        hud.Offer(HudButton.Leave, scene.Add(LeaveQuestion(session)).Show);
        SessionScreens.Add(scene, hud, session);
        hud.Controller.nivelController = scene.Add("CanvasConfig").AddChild("Opcoes").AddChild("NIVEL").With(Difficulties.Controller());
        hud.Readouts.Holding(Row(SkinScreen.ProfilePicture(), Purse.Readout(Hud.ReadoutFontSize)).Spaced(6));
        // The phone came with the Hud, so apps can be added as soon as that exists.
        hud.Phone.AddApp("AppTeclas", "Teclas", "keyboard", Theme.Kerb, Scrolling(KeyList.Make().Spaced(4)));
        OfferCameras(scene, hud);
        OfferHorn(hud);
        RiderDrawers.Add(scene, hud);
        EffectButtons.Add(scene, hud);
        RiderButtons.Add(scene, hud);
        SettingsScreens.Add(scene, hud);
        PhotoScreen.Add(scene, hud);
        return hud;
    }

    static void OfferCameras(Scene scene, Hud hud)
    {
        // These two cameras are optional. Where one is missing its button is not offered an
        // action, and the check is made once, while the HUD is built.
        if (scene.Find<CameraController>(includeInactive: true) is { } cameras)
            hud.Offer(HudButton.Camera, cameras.OnUIButtonChangeCamera);
        if (scene.Find<InverseCamPositioner>(includeInactive: true) is { } front)
            hud.Offer(HudButton.FrontView, front.SwitchCam);
        // The tail view is looked up at each press instead, so a camera that appears later is
        // found. A press while there is none does nothing.
        hud.Offer(HudButton.TailView, () => TrocarCamera.OwnIn(scene)?.SwitchCamera());
    }

    static void OfferHorn(Hud hud)
    {
        // One source is both attached to the button and given to the component that plays the
        // clip, so the volume set here is the horn's.
        var horn = new AudioSource { Volume = 0.7f };
        hud.Offer(HudButton.Horn)
            .With(horn, new SoundAndDisableScriptButton { audioSource = horn, audioClip = Sfx.Horn, key = KeyMap.Horn });
    }

    /// <summary>
    /// "Continuar" just closes the dialog, while "Sair", also on Enter, leaves the game through the
    /// session and closes it.
    /// </summary>
    static Canvas LeaveQuestion(RelaySession session) => Dialog("SairDoRole", "Encerrar o rolê?",
        Prose("Você volta para o menu. Seu dinheiro e seu recorde ficam guardados."),
        Actions(
            PlainButton("Continuar", "Continuar").Closing(),
            PrimaryButton("ConfirmarSaida", "Sair", session.LeaveGame, "door-open").OnKey(Key.Enter).Closing()));
}
