/*
 * Builds the opening poster, with its caption laid over the dark road band, and the question about
 * personalised ads. The Loading component is made first because the question's three buttons call
 * its methods, and it then receives the finished question through GDPR_Popup.
 */
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Interface.Ads;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The poster that the game opens with, and the question about ads that a first start asks.</summary>
static class StartScreen
{
    public static void Add(Scene scene)
    {
        var loading = scene.Add("Inicio").Add(new Loading { privacyPolicyLink = Links.PrivacyPolicy });
        scene.Add(Layer("Abertura", Depth.Screen,
            Sundown.Poster(),
            Logo.At(600).At(Anchor.Top, -280, -50),
            Column(
                Text("Na rua de verdade, as duas rodas ficam no chão.", Theme.Loud).FontSize(24),
                Note("Manobra é só no jogo. Use capacete e respeite quem divide a via com você.").FontSize(17))
                .Aligned(Align.Center, Align.Center).At(Anchor.Bottom).Tall(Sundown.RoadHeight)));

        // Escape is bound to the refusing button, so the key answers no and can't be taken for
        // consent. Only the popup's SceneObject is handed over, so loading must already exist
        // here, both to receive it and to supply the handlers.
        loading.GDPR_Popup = scene.Add(Question("Consentimento", "Antes de acelerar",
            Prose("Empina é grátis e se mantém com anúncios. Você aceita que eles sejam personalizados?"),
            Note("O jogo é o mesmo com qualquer resposta, e você pode mudar de ideia depois, no menu."),
            Row(LinkButton("Privacidade", "Ler a política de privacidade", loading.OnUserClickPrivacyPolicy)),
            Actions(
                PlainButton("Recusar", "Não, obrigado", loading.OnUserClickCancel).OnKey(Key.Escape),
                PrimaryButton("Aceitar", "Aceitar", loading.OnUserClickAccept, "check")))).SceneObject;
    }
}
