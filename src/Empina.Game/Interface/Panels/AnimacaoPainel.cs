/*
 * AlternarPainel flips the wanted state and replaces any running slide with a new one, which moves
 * the panel a little each frame until it arrives.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Panels;

public enum EixoAnimacao
{
    X,
    Y,

    /// <summary>Into the screen, where nothing is seen to move.</summary>
    Z,
}

/// <summary>Slides a panel in and out along one axis, in real time.</summary>
public sealed class AnimacaoPainel : Component
{
    const float Arrived = 0.5f;

    public Box? painel;
    public EixoAnimacao eixoDoMovimento = EixoAnimacao.Y;
    public float posicaoVisivel, posicaoEscondido = -1000, velocidadeAnimacao = 10;
    public bool estaVisivel;

    Routine? animacaoAtual;

    public void AlternarPainel()
    {
        estaVisivel = !estaVisivel;
        // Two slides left running together would pull the panel towards opposite ends.
        animacaoAtual?.Stop();
        if (painel is not null)
            animacaoAtual = Run(Slide(painel, estaVisivel ? posicaoVisivel : posicaoEscondido));
    }

    IEnumerable<Wait> Slide(Box panel, float destination)
    {
        // The other coordinates keep their present values. For Z the target is the present
        // position, so the loop below ends at once.
        var target = eixoDoMovimento switch
        {
            EixoAnimacao.X => panel.Position with { X = destination },
            EixoAnimacao.Y => panel.Position with { Y = destination },
            _ => panel.Position,
        };
        // Each step covers a share of what is left, a fifth at speed 10 and a 0.02 s frame, so the
        // panel slows as it nears and the last half unit is jumped.
        while (Vector2.Distance(panel.Position, target) > Arrived)
        {
            panel.Position = Scalar.Blend(panel.Position, target, Clock.RealFrameTime * velocidadeAnimacao);
            yield return Wait.Frame;
        }

        panel.Position = target;
    }
}
