/*
 * Draws the score on the label that FindText looks up by name. Enter, Pulse and Drop are step
 * sequences that are handed to Run, and each is built on Animate. While Animate steps,
 * estaAnimandoEspecial is up and Count leaves the label alone; otherwise Count calls ShowScore
 * each frame. Position, scale and transparency are computed from the resting place and the
 * progress, not from the frame before.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Vehicles.Wheelie;

// The score on the HUD: it fades in, breathes, jumps at milestones, and drops away when the wheelie ends.
public sealed partial class SistemaDeGrau
{
    public const string TextName = "TextoPontuacaoGrau";

    public Color corBase = Color.White, corRespiracao = new(0.8f, 1, 1), corFogo = new(1, 0.5f, 0), corErroFinal = Color.Red;

    /// <summary>Radians per second.</summary>
    public float suavidadePulsoBreathing = 4;

    public float duracaoFadeEntrada = 0.25f;
    public float escalaPuloMilestone = 1.3f;
    public float duracaoCaindoErro = 0.5f, distanciaQueda = 100;

    Label textoPontos = null!;
    FadeGroup? canvasGroup;
    Vector2 posicaoOriginalDefinidaPeloUsuario;
    int ultimaPontuacaoMostrada = -1;
    bool estaAnimandoEspecial;

    float TextScale
    {
        set => textoPontos.SceneObject.LocalScale = new(value);
    }

    void FindText()
    {
        // Without the text canvasGroup stays null, and OnFrame then returns at once, so no points
        // are counted either.
        if (Scene.Find(TextName, includeInactive: true) is not { } text)
            return;

        textoPontos = text.Require<Label>();
        posicaoOriginalDefinidaPeloUsuario = textoPontos.Box.Position;
        canvasGroup = text.GetOrAdd<FadeGroup>();
        // Made transparent before the object is switched on, so that the text does not flash up at
        // the start.
        canvasGroup.Alpha = 0;
        text.SetActive(true);
    }

    void ShowScore()
    {
        // The sine runs from -1 to 1, so breath runs from 0 to 1. At 4 radians a second one breath
        // takes about 1.6 seconds.
        float breath = (MathF.Sin(Clock.Time * suavidadePulsoBreathing) + 1) / 2;
        canvasGroup!.Alpha = 1;
        textoPontos.Color = IsScraping ? Color.Blend(corFogo, Color.Red, breath) : Color.Blend(corBase, corRespiracao, breath);
        if (Points == ultimaPontuacaoMostrada)
            return;

        ultimaPontuacaoMostrada = Points;
        textoPontos.Text = IsScraping ? $"<size=110%>» 2X «</size>\n{Points} <size=70%>PTS</size>" : $"{Points} <size=70%>PTS</size>";
    }

    IEnumerable<Wait> Enter()
    {
        // There is no yield in this method, so the place is restored as soon as it is called,
        // while the fade waits to be stepped through.
        textoPontos.Box.Position = posicaoOriginalDefinidaPeloUsuario;
        return Animate(duracaoFadeEntrada, progress => (canvasGroup!.Alpha, TextScale) = (progress, Scalar.Blend(0.7f, 1, progress)));
    }

    IEnumerable<Wait> Pulse()
    {
        const float HalfPulse = 0.15f;

        // With the defaults the text grows to 1.3 in 0.15 seconds and shrinks back in as many, 0.3
        // in all.
        return Animate(HalfPulse, progress => TextScale = Scalar.Blend(1, escalaPuloMilestone, progress))
            .Concat(Animate(HalfPulse, progress => TextScale = Scalar.Blend(escalaPuloMilestone, 1, progress)));
    }

    IEnumerable<Wait> Drop()
    {
        foreach (var wait in Animate(duracaoCaindoErro, Fall))
            yield return wait;

        // Also clears the last whole points and the last milestone, which the reset in OnFrame
        // leaves alone. If 340 stayed behind, the next wheelie would have no pulse at 100, 200 or
        // 300.
        ForgetWheelie();
        (textoPontos.Box.Position, TextScale) = (posicaoOriginalDefinidaPeloUsuario, 1);

        void Fall(float progress)
        {
            (textoPontos.Color, canvasGroup!.Alpha) = (corErroFinal, 1 - progress);
            textoPontos.Box.Position = posicaoOriginalDefinidaPeloUsuario - new Vector2(0, distanciaQueda * progress);
        }
    }

    /// <summary>
    /// The text stands still during an animation, so it is brought up to date first: else the last wheelie's would fade in.
    /// </summary>
    IEnumerable<Wait> Animate(float seconds, Action<float> show)
    {
        ShowScore();
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.FrameTime)
        {
            // Raised at every step and not just once, because another animation that ends
            // meanwhile lowers it.
            estaAnimandoEspecial = true;
            show(Scalar.Smooth(elapsed / seconds));
            yield return Wait.Frame;
        }

        // The loop ends before progress is shown as 1, so the final state is set here exactly.
        show(1);
        estaAnimandoEspecial = false;
    }
}
