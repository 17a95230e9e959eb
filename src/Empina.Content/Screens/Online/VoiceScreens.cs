using Empina.Engine.Ui;
using Empina.Game.Interface;
using Empina.Game.Session.Voice;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Online;

/// <summary>What a player sees of voice chat.</summary>
static class VoiceScreens
{
    /// <summary>The question about the microphone, across a page.</summary>
    public static StackLayout Banner(MicrophoneQuestion question) => Asking(question, Row(
        Symbol("microphone", 26).Colored(Theme.Sky),
        Column(
            Text("O jogo pode usar o seu microfone?", Theme.Strong),
            Note("Nas salas, quem está por perto ouve você. Em Ajustes, dá para falar só segurando a tecla V.")).Spaced(2).Growing(),
        Answers(question)).Spaced(16).Padded(20, 12));

    /// <summary>
    /// The same question during a ride, and the button to talk with. The question lies over every page and dialog, as it may open
    /// whatever is on the screen, and it keeps below the player list, which leaves room for it.
    /// </summary>
    public static MicrophoneQuestion AddTo(Scene scene, Hud hud)
    {
        var question = new MicrophoneQuestion();
        var panel = Row(Text("O jogo pode usar o seu microfone?", Theme.Strong), Answers(question)).Spaced(16).Padded(20, 8);
        scene.Add(Layer("Microfone", Depth.Popup, Asking(question, panel).At(Anchor.Bottom, 0, Hud.Edge / 2)));

        // Above the dialogs, for the switch in the player list is one way to try the microphone.
        var reason = Text("", Theme.Strong);
        var refusal = Badge(Symbol("microphone-slash", 18).Colored(Theme.Alarm), reason).At(Anchor.Bottom, 0, Hud.Edge).Hidden();
        question.refusalNotice = refusal.SceneObject.Add(new BriefNotice(reason, seconds: 5));
        hud.Canvas.SceneObject.Scene!.Add(Layer("SemMicrofone", Depth.Popup, refusal));

        var button = hud[HudButton.Voice];
        button.With(new VoiceChatUI
        {
            buttonImage = button.Emblem,
            spriteAtivo = Icon.Named("microphone"),
            spriteDesativado = Icon.Named("microphone-slash"),
            corNormal = Theme.Paper,
            corFalando = Theme.Leaf,
        });
        return question;
    }

    /// <summary>Puts the voice on a player's object, with an icon that shows over their own head while they are heard.</summary>
    public static void AddTo(SceneObject player)
    {
        var disc = Centred(Symbol("volume-high", 18).Colored(Theme.Leaf)).Sized(40, 40).On(Plate.Round, Theme.Smoke);
        var icon = NamePlates.Floating("IconeVoz", height: 1.6f, disc);
        player.With(new FollowsLocalPlayer(), new VoiceAudioHandler
        {
            iconeVoz = player.AddChild(icon.Hidden().SceneObject),
            talkKeys = [KeyMap.Voice, KeyMap.OtherVoice],
        });
    }

    static StackLayout Answers(MicrophoneQuestion question) => Row(
        Chip("RecusarMicrofone", "Não", () => question.Answer(isYes: false)),
        Chip("PermitirMicrofone", "Permitir", () => question.Answer(isYes: true), "check"));

    static StackLayout Asking(MicrophoneQuestion question, StackLayout panel)
    {
        question.panel = panel.SceneObject;
        return panel.Named("PerguntaMicrofone").On(Theme.Rimmed, Theme.Asphalt).Blocking().Hidden();
    }
}
